using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game;

/// <summary>Starts the menu's music loop with the menu; it stops by itself when the scene goes.</summary>
public sealed class MenuMusic : Behaviour
{
    protected override void OnStart() => Owner.GetBehaviour<SoundSource>()?.Play();
}
