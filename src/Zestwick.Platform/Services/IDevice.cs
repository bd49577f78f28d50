using System.Numerics;

namespace Zestwick.Platform.Services;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>The device's local date and time.</summary>
    DateTime LocalNow { get; }

    bool InternetReachable { get; }

    /// <summary>Screen size in density-independent pixels.</summary>
    Vector2 ScreenSizeDp { get; }

    /// <summary>Keeps the screen from dimming while set.</summary>
    bool KeepAwake { get; set; }

    /// <summary>Opens an outside address (store page, privacy policy) in the system's browser.</summary>
    void OpenUrl(string url);

    /// <summary>
    /// Opens an outside address; <paramref name="opened"/> runs once, on the main loop, with false when
    /// the machine had nothing to open it with (so the game can say so and show the address instead).
    /// </summary>
    void OpenUrl(string url, Action<bool> opened)
    {
        OpenUrl(url);
        opened(true);
    }

    /// <summary>Asks the program to close at the end of this frame.</summary>
    void Quit();
}
