namespace Zestwick.Platform.Audio;

/// <summary>
/// The engine's side of sound: voices, the master volume and a count of what was played (tests and
/// the silent run read it). Output goes to the device the host gave, or nowhere.
/// </summary>
public sealed class AudioMixer
{
    private readonly IAudioOutput _output;
    private readonly ClipLibrary _clips;
    // Room for every clip of a scene, so the first play of a clip in a busy day adds no room.
    private readonly Dictionary<string, int> _playCounts = new(64);
    private float _masterVolume = 1f;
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
            _masterVolume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            _output.SetMasterVolume(_masterVolume);
        }
    }

    public string? LastPlayed { get; private set; }

    public int TimesPlayed(string clip) => _playCounts.TryGetValue(clip, out int n) ? n : 0;

    /// <summary>0 for a name the library does not know: the output reports those once.</summary>
    public double DurationOf(string clip) => _clips.Has(clip) ? _clips.DurationOf(clip) : 0.0;

    internal int NewVoice() => _nextVoice++;

    internal void Play(int voice, string clip, float volume, bool loop)
    {
        _playCounts[clip] = TimesPlayed(clip) + 1;
        LastPlayed = clip;
        _output.Play(voice, clip, volume, loop);
    }

    internal void Stop(int voice) => _output.Stop(voice);

    /// <summary>Plays a clip once on a fresh voice, for sounds that need no source object.</summary>
    public void PlayOneShot(string clip, float volume = 1f) => Play(NewVoice(), clip, volume, false);
}
