/*
 * Plays one named clip for its scene object through the engine's mixer, and stops it when the
 * object is hidden or destroyed. The voice number is taken on the first play and reused, so
 * playing again replaces the earlier sound instead of layering over it.
 */
namespace Zestwick.Platform.Audio;

/// <summary>A named sound on an object: play, stop, and whether it is still playing.</summary>
public sealed class SoundSource : Behaviour
{
    private int _voice;
    private double _endsAt = double.NegativeInfinity;
    private bool _playing;

    public string Clip { get; set; } = "";
    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }

    public bool IsPlaying => _playing && (Loop || Engine.Time.UnscaledTime < _endsAt);

    public void Play()
    {
        if (string.IsNullOrEmpty(Clip) || Owner is null) return;
        var mixer = Engine.Audio;
        if (_voice == 0) _voice = mixer.NewVoice();
        mixer.Play(_voice, Clip, Volume, Loop);
        _playing = true;
        // A clip unknown to the mixer has duration 0, so a one-shot of it counts as finished at
        // once.
        _endsAt = Engine.Time.UnscaledTime + mixer.DurationOf(Clip);
    }

    public void Stop()
    {
        if (!_playing) return;
        _playing = false;
        Engine.Audio.Stop(_voice);
    }

    protected override void OnHidden() => Stop();

    protected override void OnDestroyed() => Stop();
}
