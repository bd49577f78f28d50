namespace Zestwick.Platform.Audio;

/// <summary>
/// The engine's side of sound: voices, the master volume, separate levels for music and effects,
/// and a count of what was played (tests and the silent run read it). Output goes to the device the
/// host gave, or nowhere.
/// </summary>
public sealed class AudioMixer
{
    private readonly IAudioOutput _output;
    private readonly ClipLibrary _clips;
    // Room for every clip of a scene, so the first play of a clip in a busy day adds no room.
    private readonly Dictionary<string, int> _playCounts = new(64);
    private readonly HashSet<string> _music = new(StringComparer.Ordinal);
    // Looping voices keep sounding, so a volume change must reach them; one-shots are short and take the next level.
    private readonly Dictionary<int, LoopingVoice> _looping = new();
    private float _masterVolume = 1f;
    private float _musicVolume = 1f;
    private float _effectsVolume = 1f;
    private int _nextVoice = 1;

    public AudioMixer(IAudioOutput output, ClipLibrary clips)
    {
        _output = output;
        _clips = clips;
    }

    public bool IsAvailable => _output.IsAvailable;

    /// <summary>0 silences everything (the sound-off setting).</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            _masterVolume = Level(value);
            _output.SetMasterVolume(_masterVolume);
        }
    }

    /// <summary>The level of the clips marked as music, applied at once to tunes that are playing.</summary>
    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Level(value);
            Reapply();
        }
    }

    /// <summary>The level of every other clip.</summary>
    public float EffectsVolume
    {
        get => _effectsVolume;
        set
        {
            _effectsVolume = Level(value);
            Reapply();
        }
    }

    /// <summary>Puts a clip under the music level instead of the effects level.</summary>
    public void MarkAsMusic(string clip) => _music.Add(clip);

    public bool IsMusic(string clip) => _music.Contains(clip);

    public string? LastPlayed { get; private set; }

    /// <summary>The level the last played clip was sent to the output with, its group's volume included.</summary>
    public float LastLevel { get; private set; }

    /// <summary>The level a looping clip sounds at now, or null when it is not playing.</summary>
    public float? LoopLevelOf(string clip)
    {
        foreach (var voice in _looping.Values)
            if (voice.Clip == clip) return voice.Volume * GroupVolume(clip);
        return null;
    }

    public int TimesPlayed(string clip) => _playCounts.TryGetValue(clip, out int n) ? n : 0;

    /// <summary>0 for a name the library does not know: the output reports those once.</summary>
    public double DurationOf(string clip) => _clips.Has(clip) ? _clips.DurationOf(clip) : 0.0;

    internal int NewVoice() => _nextVoice++;

    internal void Play(int voice, string clip, float volume, bool loop)
    {
        _playCounts[clip] = TimesPlayed(clip) + 1;
        LastPlayed = clip;
        if (loop) _looping[voice] = new LoopingVoice(clip, volume);
        else _looping.Remove(voice);
        LastLevel = volume * GroupVolume(clip);
        // A day played back in a blink would sound all its clips at once: only its loops go on.
        if (Hushed && !loop) return;
        _output.Play(voice, clip, LastLevel, loop);
    }

    internal void Stop(int voice)
    {
        _looping.Remove(voice);
        _output.Stop(voice);
    }

    /// <summary>Plays a clip once on a fresh voice, for sounds that need no source object.</summary>
    public void PlayOneShot(string clip, float volume = 1f) => Play(NewVoice(), clip, volume, false);

    /// <summary>While set, clips that play once are counted but not heard.</summary>
    public bool Hushed { get; set; }

    private float GroupVolume(string clip) => _music.Contains(clip) ? _musicVolume : _effectsVolume;

    private void Reapply()
    {
        foreach (var (voice, playing) in _looping) _output.SetVoiceVolume(voice, playing.Volume * GroupVolume(playing.Clip));
    }

    private static float Level(float value) => Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);

    private readonly record struct LoopingVoice(string Clip, float Volume);
}
