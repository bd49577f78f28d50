using Zestwick.Platform.Audio;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Services;

namespace Zestwick.Platform;

/// <summary>What a host hands the engine: the store, the sounds, the services, the seed and the sinks.</summary>
public sealed record EngineOptions
{
    public IPrefs? Prefs { get; init; }
    public ulong Seed { get; init; } = 1;
    public Action<string>? LogSink { get; init; }
    public IAudioOutput? AudioOutput { get; init; }

    /// <summary>The game's sounds; without them every clip is unknown and lasts no time.</summary>
    public ClipLibrary? Clips { get; init; }

    public Func<Log, ServiceSet>? Services { get; init; }

    /// <summary>Tests want a fault in a hook to fail them; the program logs it and goes on.</summary>
    public bool RethrowErrors { get; init; }
}
