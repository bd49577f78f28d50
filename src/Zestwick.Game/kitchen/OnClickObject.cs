using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Makes any scene object act as a button: a press on it runs every action in the list.</summary>
public sealed class OnClickObject : Behaviour
{
    public List<Action> onClick = new();

    protected override void OnPress()
    {
        for (int i = 0; i < onClick.Count; i++) onClick[i]();
    }
}
