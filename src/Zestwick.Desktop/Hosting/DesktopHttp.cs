using Zestwick.Platform;
using Zestwick.Platform.Services;

namespace Zestwick.Desktop.Hosting;

/// <summary>A plain GET off the frame thread; the answer is handed back on the main loop.</summary>
internal sealed class DesktopHttp(Func<Engine?> engine) : IHttp, IDisposable
{
    private readonly HttpClient _client = new() { Timeout = TimeSpan.FromSeconds(10) };

    public void Get(string url, Action<HttpResult> done)
    {
        _ = Task.Run(async () =>
        {
            HttpResult result;
            try
            {
                using var response = await _client.GetAsync(url).ConfigureAwait(false);
                string body = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
                result = response.IsSuccessStatusCode ? new HttpResult(true, body, "") : new HttpResult(false, "", $"HTTP {(int)response.StatusCode}");
            }
            catch (Exception ex) when (ex is HttpRequestException or TaskCanceledException or InvalidOperationException or UriFormatException)
            {
                result = new HttpResult(false, "", ex.Message);
            }
            engine()?.Post(() => done(result));
        });
    }

    public void Dispose() => _client.Dispose();
}
