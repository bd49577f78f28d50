namespace Zestwick.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public bool ShowHelp { get; init; }
    public string? Scene { get; init; }
    public int? Level { get; init; }
    public string? DataDir { get; init; }
    public ulong? Seed { get; init; }
    public string? ScreenshotFile { get; init; }
    public float ScreenshotAfter { get; init; } = 3f;
    public bool Autoplay { get; init; }
    public bool FrameStats { get; init; }
    /// <summary>4x multisampling; off by default, since software GL pays for every sample and shapes smooth their own edges.</summary>
    public bool Msaa { get; init; }
    /// <summary>Every object drawn on every frame, without the kept picture of the screen's still part, and no frame left undrawn.</summary>
    public bool RedrawAll { get; init; }
    /// <summary>Real seconds after the first frame when the game closes itself; null runs until closed.</summary>
    public float? QuitAfter { get; init; }

    /// <summary>Banners and interstitials off for this run.</summary>
    public bool NoAds { get; init; }

    public bool ShowSettingsHelp { get; init; }

    /// <summary>A house ad card to show at start: "interstitial" or "rewarded".</summary>
    public string? HouseAd { get; init; }

    /// <summary>Settings given on the command line, in order (later ones win).</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Settings { get; init; } = Array.Empty<KeyValuePair<string, string>>();

    /// <summary>A stand-in controller of this name replaces the real ones.</summary>
    public string? PadName { get; init; }

    /// <summary>The stand-in controller's presses, in time order.</summary>
    public IReadOnlyList<Input.PadPress> PadPresses { get; init; } = Array.Empty<Input.PadPress>();

    /// <summary>Taps replayed before the screenshot, in time order.</summary>
    public IReadOnlyList<ScreenTap> Taps { get; init; } = Array.Empty<ScreenTap>();
}
