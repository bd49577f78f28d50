using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Numerics;
using Zestwick.Platform;
using Zestwick.Platform.Services;

namespace Zestwick.Desktop.Hosting;

/// <summary>The machine as the game sees it: the local clock, the network, the browser, the window size.</summary>
internal sealed class DesktopDevice(Log log, Func<Vector2> windowSize, Action quit) : IDevice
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

    /// <summary>Opens web addresses only, handing the address to the desktop's opener as one argument (never through a shell).</summary>
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            log.Info($"Not opening \"{LogText.Outside(url)}\": only web addresses are opened.");
            return;
        }
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(start)?.Dispose();
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Info($"Could not open {LogText.Outside(uri.AbsoluteUri)}: {LogText.Outside(ex.Message)}");
        }
    }

    public void Quit() => quit();
}
