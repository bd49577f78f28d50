namespace Zestwick.Platform.Audio;

/// <summary>Where the engine's sound requests end up: a real device on the desktop, nothing in tests.</summary>
public interface IAudioOutput
{
    /// <summary>False when no device could be opened; the game then runs silently.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts <paramref name="clipName"/> on the voice <paramref name="voiceId"/>, replacing what that voice played.</summary>
    void Play(int voiceId, string clipName, float volume, bool loop);

    void Stop(int voiceId);

    void SetMasterVolume(float volume);

    /// <summary>Changes the level of a voice that is playing (a looping tune when its volume setting moves).</summary>
    void SetVoiceVolume(int voiceId, float volume) { }
}

/// <summary>The output used headless and when the machine has no audio device.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public bool IsAvailable => false;
    public void Play(int voiceId, string clipName, float volume, bool loop) { }
    public void Stop(int voiceId) { }
    public void SetMasterVolume(float volume) { }
}
