using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game;

/// <summary>The bell button of a day: calls the next customer now; it rings whether or not anyone comes.</summary>
public sealed class PressBell : Behaviour
{
    public SoundSource? sound;

    /// <summary>The bell swings as it rings.</summary>
    public Tween? ring;

    public void Press()
    {
        CustomerHandler._instance?.PressBell();
        sound?.Play();
        ring?.ResetToBeginning();
        ring?.PlayForward();
    }
}
