namespace Zestwick.Desktop.Tests.Audio;

/// <summary>raylib has one audio device per process, so tests that open it never run side by side.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AudioDeviceCollection
{
    public const string Name = "audio device";
}
