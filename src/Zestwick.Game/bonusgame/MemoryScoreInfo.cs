using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game;

/// <summary>The bonus game's end message, shown with a fanfare once a picture is complete.</summary>
public sealed class MemoryScoreInfo : Behaviour
{
    public Logic? log;
    public SceneObject? endtexton;
    public bool isDisplay;
    public SoundSource? sound;
    public ParticleEmitter? confetti;

    public void GameFinished()
    {
        sound?.Play();
        confetti?.Play();
        endtexton?.Show();
        isDisplay = true;
    }
}
