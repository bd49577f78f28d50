/*
 * Gives each voice number one sound at a time, either a one-shot or a loop. Play silences the
 * voice, then reuses what it last loaded if the clip is the same, or loads the new one through the
 * shared caches of sounds and encoded WAV bytes. Stop only silences, so native handles stay until
 * another clip of the same kind replaces them or Dispose frees everything. Update has to run each
 * frame for loops to go on. After Dispose the calls do nothing.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Zestwick.Platform.Audio;

namespace Zestwick.Desktop.Audio;

/// <summary>
/// Plays the synthesized clips through raylib's audio device. One-shots play as sound aliases (so one clip can
/// sound on several voices at once); looping voices play as music streams, which raylib loops without a gap.
/// Clips are synthesized and uploaded on their first Play.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    public const string NoDeviceMessage = "No audio device: the game runs silently.";

    /// <summary>
    /// Ends in a zero byte because raylib reads it as a C string.
    /// </summary>
    private static readonly byte[] WavExtension = ".wav\0"u8.ToArray();

    private readonly Action<string> _log;
    private readonly ClipLibrary _clips;
    /// <summary>
    /// Each sound owns the samples that its aliases play from, so it must outlive them; only
    /// Dispose unloads it.
    /// </summary>
    private readonly Dictionary<string, Sound> _sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, WavMemory> _streamData = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> _voices = [];
    /// <summary>
    /// Clips already complained about. The loaders also read it, so a clip that failed once, as a
    /// one-shot or as a loop, isn't encoded and tried again on later calls.
    /// </summary>
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private bool _disposed;

    private RaylibAudioOutput(Action<string> log, ClipLibrary clips)
    {
        _log = log;
        _clips = clips;
    }

    public bool IsAvailable => !_disposed;

    /// <summary>Opens the audio device; without one, returns a silent output and says so once.</summary>
    public static IAudioOutput Create(Action<string> log, ClipLibrary clips)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(clips);
        if (!SoundHardwareLikely())
        {
            log(NoDeviceMessage);
            return new SilentAudioOutput();
        }
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady()) return new RaylibAudioOutput(log, clips);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or MarshalDirectiveException)
        {
            // The native library itself is missing or broken: same outcome as no device.
        }
        log(NoDeviceMessage);
        return new SilentAudioOutput();
    }

    /// <summary>
    /// On Linux without sound cards or a sound server there is nothing to open; asking anyway only
    /// fills the console with driver complaints.
    /// </summary>
    private static bool SoundHardwareLikely()
    {
        if (!OperatingSystem.IsLinux()) return true;
        // An empty /dev/snd doesn't count, and any one sign is enough. With XDG_RUNTIME_DIR at
        // /run/user/1000, the last test looks for /run/user/1000/pulse and
        // /run/user/1000/pipewire-0.
        if (Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd").Any()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return runtime is not null && (Directory.Exists(Path.Combine(runtime, "pulse")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }

    public void Play(int voiceId, string clipName, float volume, bool loop)
    {
        if (_disposed) return;
        if (!_clips.Has(clipName))
        {
            ReportOnce(clipName ?? "", $"Unknown sound '{clipName}': not played.");
            return;
        }
        if (!_voices.TryGetValue(voiceId, out var voice))
        {
            voice = new Voice();
            _voices.Add(voiceId, voice);
        }
        float level = Math.Clamp(volume, 0f, 1f);
        if (loop) PlayLooping(voice, clipName, level);
        else PlayOnce(voice, clipName, level);
    }

    public void Stop(int voiceId)
    {
        // A voice exists from its first Play on; before that there is nothing to stop.
        if (_disposed || !_voices.TryGetValue(voiceId, out var voice)) return;
        Silence(voice);
    }

    public void SetMasterVolume(float volume)
    {
        if (_disposed) return;
        Raylib.SetMasterVolume(Math.Clamp(volume, 0f, 1f));
    }

    public void SetVoiceVolume(int voiceId, float volume)
    {
        if (_disposed || !_voices.TryGetValue(voiceId, out var voice)) return;
        float level = Math.Clamp(volume, 0f, 1f);
        // A voice can hold a loaded stream and a loaded alias together, so StreamPlaying decides
        // which one gets the level. The next Play sets its own level over this one.
        if (voice.StreamPlaying) Raylib.SetMusicVolume(voice.Stream, level);
        else if (voice.AliasClip is not null) Raylib.SetSoundVolume(voice.Alias, level);
    }

    /// <summary>Call once per frame: keeps looping voices' streams filled.</summary>
    public void Update()
    {
        if (_disposed) return;
        foreach (var voice in _voices.Values)
        {
            if (voice.StreamPlaying) Raylib.UpdateMusicStream(voice.Stream);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // The order matters: aliases borrow the samples of the sounds and streams read the native
        // WAV copies, so voices go first, then sounds and memory, and the device last.
        foreach (var voice in _voices.Values)
        {
            ReleaseAlias(voice);
            ReleaseStream(voice);
        }
        _voices.Clear();
        foreach (var sound in _sounds.Values) Raylib.UnloadSound(sound);
        _sounds.Clear();
        foreach (var data in _streamData.Values) NativeMemory.Free(data.Bytes);
        _streamData.Clear();
        Raylib.CloseAudioDevice();
    }

    private void PlayOnce(Voice voice, string clipName, float level)
    {
        // Runs before any loading, so a loop on this voice ends even if the new clip can't be
        // loaded.
        Silence(voice);
        if (voice.AliasClip != clipName)
        {
            // Clears AliasClip, so a failed load leaves the voice without an alias rather than
            // with the wrong one.
            ReleaseAlias(voice);
            if (!TryGetSound(clipName, out var sound)) return;
            voice.Alias = Raylib.LoadSoundAlias(sound);
            voice.AliasClip = clipName;
        }
        Raylib.SetSoundVolume(voice.Alias, level);
        Raylib.PlaySound(voice.Alias);
    }

    private void PlayLooping(Voice voice, string clipName, float level)
    {
        Silence(voice);
        if (voice.StreamClip != clipName)
        {
            ReleaseStream(voice);
            if (!TryLoadStream(clipName, out var stream)) return;
            stream.Looping = true;
            voice.Stream = stream;
            voice.StreamClip = clipName;
        }
        Raylib.SetMusicVolume(voice.Stream, level);
        Raylib.PlayMusicStream(voice.Stream);
        // Set only once the stream has started: Update feeds, and SetVoiceVolume adjusts, whatever
        // this flag marks.
        voice.StreamPlaying = true;
    }

    /// <summary>
    /// Stops the sound but keeps the alias and stream loaded, so playing the same clip again needs
    /// no new load.
    /// </summary>
    private static void Silence(Voice voice)
    {
        if (voice.AliasClip is not null) Raylib.StopSound(voice.Alias);
        if (voice.StreamPlaying)
        {
            Raylib.StopMusicStream(voice.Stream);
            voice.StreamPlaying = false;
        }
    }

    private bool TryGetSound(string clipName, out Sound sound)
    {
        if (_sounds.TryGetValue(clipName, out sound)) return true;
        if (_reported.Contains(clipName)) return false;
        var wave = Raylib.LoadWaveFromMemory(".wav", WavEncoder.Encode(_clips.Get(clipName)));
        sound = Raylib.LoadSoundFromWave(wave);
        // The sound has its own copy of the samples by now.
        Raylib.UnloadWave(wave);
        // An invalid sound must never be aliased: raylib dereferences its buffer.
        if (!Raylib.IsSoundValid(sound))
        {
            ReportOnce(clipName, $"Sound '{clipName}' could not be loaded: not played.");
            return false;
        }
        _sounds.Add(clipName, sound);
        return true;
    }

    private bool TryLoadStream(string clipName, out Music stream)
    {
        stream = default;
        if (_reported.Contains(clipName)) return false;
        // One native copy serves all voices that loop this clip; each gets its own Music over it,
        // with its own position.
        if (!_streamData.TryGetValue(clipName, out var data))
        {
            // The stream decodes from this memory while it plays, so it lives outside the moving managed heap.
            byte[] wav = WavEncoder.Encode(_clips.Get(clipName));
            data = new WavMemory((nint)NativeMemory.Alloc((nuint)wav.Length), wav.Length);
            wav.CopyTo(new Span<byte>(data.Bytes, wav.Length));
            // Stored before the load is tried, so Dispose frees the memory even when raylib
            // rejects the data.
            _streamData.Add(clipName, data);
        }
        fixed (byte* extension = WavExtension)
        {
            stream = Raylib.LoadMusicStreamFromMemory((sbyte*)extension, data.Bytes, data.Length);
        }
        if (!Raylib.IsMusicValid(stream))
        {
            ReportOnce(clipName, $"Looping sound '{clipName}' could not be loaded: not played.");
            return false;
        }
        return true;
    }

    private static void ReleaseAlias(Voice voice)
    {
        if (voice.AliasClip is null) return;
        Raylib.StopSound(voice.Alias);
        Raylib.UnloadSoundAlias(voice.Alias);
        voice.AliasClip = null;
    }

    private static void ReleaseStream(Voice voice)
    {
        if (voice.StreamClip is null) return;
        Raylib.StopMusicStream(voice.Stream);
        Raylib.UnloadMusicStream(voice.Stream);
        voice.StreamClip = null;
        voice.StreamPlaying = false;
    }

    private void ReportOnce(string key, string message)
    {
        if (_reported.Add(key)) _log(message);
    }

    /// <summary>
    /// A clip name is non-null exactly while the handle beside it is loaded, and StreamPlaying
    /// implies a StreamClip. It is a class so that changes made through the dictionary's values
    /// stick.
    /// </summary>
    private sealed class Voice
    {
        public Sound Alias;
        public string? AliasClip;
        public Music Stream;
        public string? StreamClip;
        public bool StreamPlaying;
    }

    /// <summary>
    /// Keeps the address as a number because a record can't have a pointer field.
    /// </summary>
    private readonly record struct WavMemory(nint Address, int Length)
    {
        public byte* Bytes => (byte*)Address;
    }
}
