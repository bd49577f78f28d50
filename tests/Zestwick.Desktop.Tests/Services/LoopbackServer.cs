/*
 * Listens on a free loopback port and answers from a fixed table of paths. The constructor starts
 * the accept loop, which hands each request to a task of its own, so a slow answer does not hold
 * up the others. Those tasks and the test's thread share the request counts, guarded by a lock on
 * the dictionary. Disposing cancels the shared token and closes the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zestwick.Desktop.Tests.Services;

/// <summary>How the loopback server answers one path.</summary>
public sealed record ServerAnswer(int Status, string Body, TimeSpan Delay = default)
{
    public static ServerAnswer Good(string body) => new(200, body);
    public static ServerAnswer Failing => new(500, "internal error");
    public static ServerAnswer Slow(string body, TimeSpan delay) => new(200, body, delay);
    /// <summary>
    /// The body is 2,097,155 bytes, far over the 64 * 1024 that StartupOverHttpTests gives its HTTP
    /// client.
    /// </summary>
    public static ServerAnswer Huge => new(200, "ad|" + new string('2', 2 * 1024 * 1024));
}

/// <summary>A real HTTP server on 127.0.0.1 that answers each path as the test says and counts the requests.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Dictionary<string, ServerAnswer> _answers;
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _serving;
    private readonly Dictionary<string, int> _requests = new();

    public LoopbackServer(Dictionary<string, ServerAnswer> answers)
    {
        _answers = answers;
        Port = FreePort();
        Host = $"http://127.0.0.1:{Port}";
        _listener.Prefixes.Add(Host + "/");
        _listener.Start();
        _serving = Task.Run(Serve);
    }

    public int Port { get; }
    public string Host { get; }

    public int RequestsTo(string path)
    {
        lock (_requests) return _requests.GetValueOrDefault(path);
    }

    /// <summary>A port nothing listens on, for a server that is down.</summary>
    public static int FreePort()
    {
        // Port 0 lets the system choose; the number is read back after Start and the port
        // released, so nothing holds it on return.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            // Closing the listener makes the pending wait throw, which is how the loop normally
            // ends: the token is only looked at between requests.
            try { context = await _listener.GetContextAsync(); }
            catch (Exception ex) when (ex is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        string path = context.Request.Url!.AbsolutePath;
        // Counted before the delay and the reply, so a request the client gives up on, or one for
        // an unlisted path that gets a 404, still counts.
        lock (_requests) _requests[path] = _requests.GetValueOrDefault(path) + 1;
        var answer = _answers.GetValueOrDefault(path) ?? new ServerAnswer(404, "not here");
        try
        {
            if (answer.Delay > TimeSpan.Zero) await Task.Delay(answer.Delay, _stop.Token);
            var bytes = Encoding.UTF8.GetBytes(answer.Body);
            context.Response.StatusCode = answer.Status;
            context.Response.ContentType = "text/plain";
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes, _stop.Token);
            context.Response.Close();
        }
        catch (Exception ex) when (ex is HttpListenerException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            // The game gave up on the answer (a timeout, the size cap) or the test is over.
        }
    }

    public void Dispose()
    {
        // Cancelling first wakes the answers still in their delay. The wait covers the accept loop
        // alone, for at most five seconds.
        _stop.Cancel();
        _listener.Close();
        try { _serving.Wait(TimeSpan.FromSeconds(5)); }
        catch (AggregateException) { }
    }
}
