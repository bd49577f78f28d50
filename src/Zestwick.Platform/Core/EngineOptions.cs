using Zestwick.Platform.Audio;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Services;

namespace Zestwick.Platform;

/// <summary>What a host hands the engine: the store, the services, the seed and the sinks.</summary>
public sealed class EngineOptions
{
    public IPrefs? Prefs { get; init; }
    public ulong Seed { get; init; } = 1;
    public Action<string>? LogSink { get; init; }
    public IAudioOutput? AudioOutput { get; init; }
    public Func<string, double>? ClipDuration { get; init; }
    public Func<Log, ServiceSet>? Services { get; init; }

    /// <summary>Tests want a fault in a hook to fail them; the program logs it and goes on.</summary>
    public bool RethrowErrors { get; init; }
}
