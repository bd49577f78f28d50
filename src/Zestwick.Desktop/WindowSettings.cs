using Raylib_cs;
using Zestwick.Game;

namespace Zestwick.Desktop;

/// <summary>
/// Keeps the window as the settings say: fullscreen or a window of the chosen size. The settings learn
/// which steps the screen takes whole and how large the window really is, so they show the truth.
/// </summary>
internal sealed class WindowSettings
{
    private readonly int _baseWidth;
    private readonly int _baseHeight;
    private int _appliedVersion = -1;
    private int _framesToScreenCheck;

    /// <summary>The screen is asked for its size twice a second: a window may be moved to another one.</summary>
    private const int ScreenCheckFrames = 60;

    public WindowSettings(int baseWidth, int baseHeight)
    {
        _baseWidth = baseWidth;
        _baseHeight = baseHeight;
    }

    /// <summary>F11: the same switch as the settings panel's, so both agree and it is stored.</summary>
    public static void ToggleFullscreen() => PlayerSettings.SetFullscreen(!PlayerSettings.fullscreen);

    /// <summary>The largest of the setting's steps whose window fits on a screen of that size (the smallest step when none does; 0 for a screen of no known size).</summary>
    public static int LargestScaleFor(int screenWidth, int screenHeight, int baseWidth, int baseHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0) return 0;
        int largest = PlayerSettings.WindowScales[0];
        foreach (int scale in PlayerSettings.WindowScales)
            if (baseWidth * scale / 100 <= screenWidth && baseHeight * scale / 100 <= screenHeight) largest = scale;
        return largest;
    }

    /// <summary>How large a 16:9 picture is in a window of that size, in percent of the normal window.</summary>
    public static int PictureScale(int windowWidth, int windowHeight, int baseWidth, int baseHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return 0;
        float fit = MathF.Min(windowWidth / (float)baseWidth, windowHeight / (float)baseHeight);
        return (int)MathF.Round(fit * 100f);
    }

    /// <summary>Call once per frame; it resizes the window only after a setting (or the screen's limit) changed.</summary>
    public void Update()
    {
        if (--_framesToScreenCheck <= 0)
        {
            _framesToScreenCheck = ScreenCheckFrames;
            int monitor = Raylib.GetCurrentMonitor();
            PlayerSettings.ScreenAllows(LargestScaleFor(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor), _baseWidth, _baseHeight));
        }
        PlayerSettings.WindowIs(PictureScale(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), _baseWidth, _baseHeight));

        if (_appliedVersion == PlayerSettings.windowVersion) return;
        bool first = _appliedVersion < 0;
        _appliedVersion = PlayerSettings.windowVersion;
        bool isFullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (PlayerSettings.fullscreen != isFullscreen) Raylib.ToggleBorderlessWindowed();
        int scale = PlayerSettings.AppliedWindowScale;
        if (PlayerSettings.fullscreen || (first && scale == 100)) return;
        Raylib.SetWindowSize(_baseWidth * scale / 100, _baseHeight * scale / 100);
    }
}
