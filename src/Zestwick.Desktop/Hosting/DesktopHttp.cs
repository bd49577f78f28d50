using Zestwick.Platform;
using Zestwick.Platform.Services;

namespace Zestwick.Desktop.Hosting;

/// <summary>
/// A plain GET off the frame thread for the game's two small requests: http and https only, a capped answer,
/// and the callback run exactly once on the main loop, with the body or with why there is none.
/// </summary>
internal sealed class DesktopHttp : IHttp, IDisposable
{
    /// <summary>Far more than the remote settings or the country check ever send.</summary>
    public const int DefaultMaxResponseBytes = 256 * 1024;

    private readonly Func<Engine?> _engine;
    private readonly int _maxResponseBytes;
    private readonly TimeSpan _timeout;
    // Made at the first request: a run with no host to ask never loads the network code (about 4 MB resident).
    private HttpClient? _client;

    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    /// <param name="timeout">How long a request may take, answer included, before it counts as failed.</param>
    public DesktopHttp(Func<Engine?> engine, int maxResponseBytes = DefaultMaxResponseBytes, TimeSpan? timeout = null)
    {
        _engine = engine;
        _maxResponseBytes = maxResponseBytes;
        _timeout = timeout ?? DefaultTimeout;
    }

    public void Get(string url, Action<HttpResult> done)
    {
        // The answer goes to the game that asked: until the program has handed over its engine, the one running this request.
        var asker = _engine() ?? Engine.Current;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Deliver(asker, done, new HttpResult(false, "", $"only http and https addresses are fetched, not \"{url}\""));
            return;
        }
        var client = _client ??= new HttpClient { Timeout = _timeout, MaxResponseContentBufferSize = _maxResponseBytes };
        _ = Task.Run(async () =>
        {
            HttpResult result;
            try
            {
                // The whole answer is buffered against the cap, so an oversized one fails instead of filling memory.
                using var response = await client.GetAsync(address).ConfigureAwait(false);
                string body = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
                result = response.IsSuccessStatusCode ? new HttpResult(true, body, "") : new HttpResult(false, "", $"HTTP {(int)response.StatusCode}");
            }
            catch (Exception ex)
            {
                // Whatever went wrong, the caller hears of it: a request must never leave its callback waiting.
                result = new HttpResult(false, "", ex.Message);
            }
            Deliver(asker, done, result);
        });
    }

    private void Deliver(Engine? asker, Action<HttpResult> done, HttpResult result) => (_engine() ?? asker)?.Post(() => done(result));

    public void Dispose() => _client?.Dispose();
}
