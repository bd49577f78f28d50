using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Numerics;
using Zestwick.Platform;
using Zestwick.Platform.Services;

namespace Zestwick.Desktop.Hosting;

/// <summary>The machine as the game sees it: the local clock, the network, the browser, the window size.</summary>
internal sealed class DesktopDevice(Log log, Func<Vector2> windowSize, Action quit, Func<Engine?> engine) : IDevice
{
    public DateTime LocalNow => DateTime.Now;

    public bool InternetReachable
    {
        get
        {
            try { return NetworkInterface.GetIsNetworkAvailable(); }
            catch (NetworkInformationException) { return false; }
        }
    }

    public Vector2 ScreenSizeDp => windowSize();

    public bool KeepAwake { get; set; }

    /// <summary>How long the desktop's opener may take to say it failed; one still running by then is showing the page.</summary>
    public static readonly TimeSpan OpenerAnswerTime = TimeSpan.FromSeconds(5);

    public void OpenUrl(string url) => OpenUrl(url, static _ => { });

    /// <summary>
    /// Opens web addresses only, handing the address to the desktop's opener as one argument (never through a
    /// shell). The answer is false when there is no opener or it reports that nothing could show the page.
    /// </summary>
    public void OpenUrl(string url, Action<bool> opened)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            log.Info($"Not opening \"{LogText.Outside(url)}\": only web addresses are opened.");
            opened(false);
            return;
        }
        Process? process;
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            process = Process.Start(start);
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Info($"Could not open {LogText.Outside(uri.AbsoluteUri)}: {LogText.Outside(ex.Message)}");
            opened(false);
            return;
        }
        if (process is null)
        {
            opened(false);
            return;
        }
        string address = uri.AbsoluteUri;
        // The answer goes to the game that asked, the one running on this thread.
        var asker = engine() ?? Engine.Current;
        _ = Task.Run(async () =>
        {
            int? exitCode = null;
            using (process)
            {
                using var wait = new CancellationTokenSource(OpenerAnswerTime);
                try
                {
                    await process.WaitForExitAsync(wait.Token).ConfigureAwait(false);
                    exitCode = process.ExitCode;
                }
                catch (OperationCanceledException) { }
            }
            bool ok = exitCode is null or 0;
            Deliver(asker, () =>
            {
                if (!ok) log.Info($"Could not open {LogText.Outside(address)}: the opener answered {exitCode}.");
                opened(ok);
            });
        });
    }

    private void Deliver(Engine? asker, Action answer) => (engine() ?? asker)?.Post(answer);

    public void Quit() => quit();
}
