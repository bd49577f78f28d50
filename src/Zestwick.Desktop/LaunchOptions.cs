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
    /// <summary>Real seconds after the first frame when the game closes itself; null runs until closed.</summary>
    public float? QuitAfter { get; init; }

    /// <summary>Taps replayed before the screenshot, in time order.</summary>
    public IReadOnlyList<ScreenTap> Taps { get; init; } = Array.Empty<ScreenTap>();
}
