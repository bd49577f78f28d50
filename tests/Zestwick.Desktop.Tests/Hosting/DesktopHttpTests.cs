/*
 * Runs DesktopHttp against loopback sockets and checks that a request is answered exactly once,
 * whether it succeeds or fails. Fetch starts the request and steps a headless engine while it
 * waits, collecting the answers in a list on which the tests call Assert.Single. OneAnswerServer
 * plays the other side: it accepts one client, reads the request headers and sends a prepared
 * response. A test must start its server before fetching and dispose it afterwards.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zestwick.Desktop.Hosting;
using Zestwick.Platform;
using Zestwick.Platform.Services;

namespace Zestwick.Desktop.Tests.Hosting;

public sealed class DesktopHttpTests
{
    /// <summary>
    /// Upper limit on waiting for an answer, not a fixed delay: the loop in Fetch ends as soon as
    /// one arrives.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Steps a headless engine until the answer arrived, then a little longer to see that no second one follows.</summary>
    private static List<HttpResult> Fetch(string url, int maxResponseBytes = DesktopHttp.DefaultMaxResponseBytes)
    {
        var engine = new Engine();
        var host = new HeadlessHost(engine);
        using var http = new DesktopHttp(() => engine, maxResponseBytes);
        var answers = new List<HttpResult>();
        http.Get(url, answers.Add);
        var deadline = DateTime.UtcNow + Patience;
        // If the deadline passes, the list is still empty and the caller's Assert.Single fails, so
        // a lost answer does not hang the run.
        while (answers.Count == 0 && DateTime.UtcNow < deadline)
        {
            host.Frame();
            Thread.Sleep(2);
        }
        // Twenty more frames, at least 40 ms in all, give a repeated callback time to add a second
        // entry, which Assert.Single would reject.
        for (int i = 0; i < 20; i++)
        {
            host.Frame();
            Thread.Sleep(2);
        }
        return answers;
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/settings.json")]
    [InlineData("file:///etc/hostname")]
    [InlineData("not an address")]
    [InlineData("")]
    public void An_address_that_is_not_http_or_https_fails_once(string url)
    {
        var answer = Assert.Single(Fetch(url));
        Assert.False(answer.Ok);
        Assert.Contains("http and https", answer.Error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1_000, 4_096, true)]
    [InlineData(50_000, 4_096, false)]
    public void An_answer_is_taken_up_to_the_cap_and_refused_past_it(int bodyBytes, int cap, bool ok)
    {
        // The letter "a" is one byte in UTF-8, so the string length equals the body size that is
        // held against the cap.
        var body = new string('a', bodyBytes);
        using var server = OneAnswerServer.Start("200 OK", body);
        var answer = Assert.Single(Fetch(server.Url, cap));
        Assert.Equal(ok, answer.Ok);
        // A refused answer has an empty body, not the first 4,096 bytes of it.
        Assert.Equal(ok ? body : "", answer.Body);
        if (!ok) Assert.NotEqual("", answer.Error);
    }

    [Fact]
    public void A_server_error_and_a_refused_connection_each_fail_once()
    {
        using (var server = OneAnswerServer.Start("404 Not Found", "nothing here"))
        {
            var answer = Assert.Single(Fetch(server.Url));
            // The page text "nothing here" must not come through: a failed status leaves the body
            // empty and reports just the code.
            Assert.Equal(new HttpResult(false, "", "HTTP 404"), answer);
        }

        // Port 0 lets the system pick a free port. Stopping the listener leaves that port number
        // with nothing listening on it, so the connection is refused.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        int port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        Assert.False(Assert.Single(Fetch($"http://127.0.0.1:{port}/")).Ok);
    }

    /// <summary>Answers one request on a loopback port with a fixed status and body.</summary>
    private sealed class OneAnswerServer : IDisposable
    {
        private readonly TcpListener _listener;
        /// <summary>
        /// Kept so that Dispose can wait for the serving task to end.
        /// </summary>
        private readonly Task _serving;

        private OneAnswerServer(TcpListener listener, string status, string body)
        {
            // Must be set before the task starts, because the task reads the field to accept its
            // client.
            _listener = listener;
            _serving = Task.Run(async () =>
            {
                using var client = await _listener.AcceptTcpClientAsync();
                using var stream = client.GetStream();
                var request = new byte[8192];
                var seen = new StringBuilder();
                // TCP may deliver the request in pieces, so reading goes on until the blank line
                // that ends the headers. A read of zero means the client has closed, and no answer
                // is sent.
                while (!seen.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
                {
                    int read = await stream.ReadAsync(request);
                    if (read == 0) return;
                    seen.Append(Encoding.ASCII.GetString(request, 0, read));
                }
                var bytes = Encoding.UTF8.GetBytes(body);
                // The length is counted in encoded bytes, not characters, as HTTP requires.
                var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Type: text/plain\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n");
                try
                {
                    await stream.WriteAsync(head);
                    await stream.WriteAsync(bytes);
                }
                catch (IOException)
                {
                    // A client that refused an oversized answer may hang up mid-write.
                }
            });
        }

        public string Url => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/settings";

        public static OneAnswerServer Start(string status, string body)
        {
            var listener = new TcpListener(IPAddress.Loopback, 0);
            // Listening begins before the server is handed out, so a client that connects before
            // the task accepts waits in the queue instead of being refused.
            listener.Start();
            return new OneAnswerServer(listener, status, body);
        }

        public void Dispose()
        {
            // Stopping the listener also ends an accept that no client ever reached. The wait is
            // bounded, and the exception such an ended task throws is swallowed.
            _listener.Stop();
            try { _serving.Wait(TimeSpan.FromSeconds(5)); }
            catch (AggregateException) { }
        }
    }
}
