using Zestwick.Platform;

namespace Zestwick.Game.Tests.keyboard;

/// <summary>A player at the keyboard: moves the focus ring until it shows a thing, then presses it.</summary>
internal sealed class KeyboardDriver(HeadlessHost host)
{
    public KeyboardPlay Play => host.Engine.FindBehaviours<KeyboardPlay>().Single();

    public SceneObject? Focused => Play.Focused;

    /// <summary>Presses <paramref name="key"/> until the ring is on <paramref name="target"/>; false when it never gets there.</summary>
    public bool FocusOn(SceneObject target, GameKey key = GameKey.Right, int maxPresses = 60)
    {
        for (int i = 0; i < maxPresses && Focused != target; i++) host.PressKey(key);
        return Focused == target;
    }

    /// <summary>The ring onto the thing, then Enter: what a tap on it does.</summary>
    public void Press(SceneObject target, GameKey key = GameKey.Right)
    {
        Assert.True(FocusOn(target, key), $"the focus never reached {target.Name}; it is on {Focused?.Name ?? "nothing"}");
        host.PressKey(GameKey.Enter);
    }

    public void Key(GameKey key) => host.PressKey(key);

    public static GameKey Place(int place) => GameKey.Place1 + place;
}
