using Zestwick.Platform;

namespace Zestwick.Game.Tests.controller;

/// <summary>A player with a controller: moves the focus ring until it shows a thing, then presses A.</summary>
internal sealed class PadDriver(HeadlessHost host)
{
    public KeyboardPlay Play => host.Engine.FindBehaviours<KeyboardPlay>().Single();

    public SceneObject? Focused => Play.Focused;

    public void Press(PadButton button) => host.PressPad(button);

    /// <summary>Presses <paramref name="button"/> until the ring is on <paramref name="target"/>; false when it never gets there.</summary>
    public bool FocusOn(SceneObject target, PadButton button = PadButton.Right, int maxPresses = 60)
    {
        for (int i = 0; i < maxPresses && Focused != target; i++) host.PressPad(button);
        return Focused == target;
    }

    /// <summary>The ring onto the thing, then A: what a tap on it does.</summary>
    public void Tap(SceneObject target, PadButton button = PadButton.Right)
    {
        Assert.True(FocusOn(target, button), $"the ring never reached {target.Name}; it is on {Focused?.Name ?? "nothing"}");
        host.PressPad(PadButton.A);
    }

    /// <summary>The button of that name in front (a panel's, or the screen's), reached with the D-pad and pressed with A, then a moment to settle.</summary>
    public void Tap(string name, float settleSeconds = 0.6f)
    {
        var target = FocusTargets.Buttons(host.Engine).FirstOrDefault(b => b.Name == name)
            ?? throw new Xunit.Sdk.XunitException($"no {name} in front; there are {string.Join(", ", FocusTargets.Buttons(host.Engine).Select(b => b.Name))}");
        Tap(target);
        host.RunSeconds(settleSeconds);
    }

    /// <summary>Lets time pass until a button of that name is in front; fails after <paramref name="maxSeconds"/>.</summary>
    public void WaitFor(string name, float maxSeconds = 5f) =>
        Assert.True(host.RunUntil(() => ButtonsInFront.Contains(name), maxSeconds), $"{name} never came; in front: {string.Join(", ", ButtonsInFront)}");

    /// <summary>B, then a moment to settle.</summary>
    public void Back(float settleSeconds = 0.6f)
    {
        host.PressPad(PadButton.B);
        host.RunSeconds(settleSeconds);
    }

    public IEnumerable<string> ButtonsInFront => FocusTargets.Buttons(host.Engine).Select(b => b.Name);
}
