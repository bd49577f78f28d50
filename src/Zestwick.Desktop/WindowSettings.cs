using Raylib_cs;
using Zestwick.Game;

namespace Zestwick.Desktop;

/// <summary>Keeps the window as the settings say: fullscreen or a window of the chosen size, never larger than the screen.</summary>
internal sealed class WindowSettings
{
    private readonly int _baseWidth;
    private readonly int _baseHeight;
    private int _appliedVersion = -1;

    public WindowSettings(int baseWidth, int baseHeight)
    {
        _baseWidth = baseWidth;
        _baseHeight = baseHeight;
    }

    /// <summary>F11: the same switch as the settings panel's, so both agree and it is stored.</summary>
    public static void ToggleFullscreen() => PlayerSettings.SetFullscreen(!PlayerSettings.fullscreen);

    /// <summary>Call once per frame; it acts only after a setting changed.</summary>
    public void Update()
    {
        if (_appliedVersion == PlayerSettings.windowVersion) return;
        bool first = _appliedVersion < 0;
        _appliedVersion = PlayerSettings.windowVersion;
        bool isFullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (PlayerSettings.fullscreen != isFullscreen) Raylib.ToggleBorderlessWindowed();
        if (PlayerSettings.fullscreen || (first && PlayerSettings.windowScale == 100)) return;
        int monitor = Raylib.GetCurrentMonitor();
        int width = _baseWidth * PlayerSettings.windowScale / 100;
        int height = _baseHeight * PlayerSettings.windowScale / 100;
        int screenWidth = Raylib.GetMonitorWidth(monitor), screenHeight = Raylib.GetMonitorHeight(monitor);
        if (screenWidth > 0 && screenHeight > 0 && (width > screenWidth || height > screenHeight))
        {
            // Too big for this screen: the largest 16:9 window that fits.
            float fit = MathF.Min(screenWidth / (float)width, screenHeight / (float)height);
            width = (int)(width * fit);
            height = (int)(height * fit);
        }
        Raylib.SetWindowSize(width, height);
    }
}
