using System.Numerics;
using Zestwick.Game;
using Zestwick.Platform;

namespace Zestwick.Soak;

/// <summary>
/// A player who taps and drags anything at random (it leaves the pause button alone, so days go on),
/// and who, like any player, takes a coin stack that has lain on the counter for a while.
/// </summary>
public sealed class Monkey(Engine engine, GameRandom random)
{
    /// <summary>Seconds a stack lies before the monkey goes for it.</summary>
    public const float StackWait = 14f;

    /// <summary>Between two goes at stacks the monkey plays on, so a panel in front still gets its random taps.</summary>
    public const float StackTapInterval = 1f;

    /// <summary>The longest a stack lies untaken: the wait, a go that was just spent, and one plan under way (a drag of 25 steps and 7 more frames).</summary>
    public const float StackLeftLying = StackWait + StackTapInterval + 40 * HeadlessHost.FrameSeconds;

    private readonly Queue<PointerState> _moves = new();
    private readonly List<SceneObject> _drawn = new();
    private readonly List<SceneObject> _pressable = new();
    private float[] _lying = Array.Empty<float>();
    private float _sinceStackTap = StackTapInterval;
    private float _inPanel;

    /// <summary>Seconds in front of the same panels before the monkey, like a bored player, backs out with the back key.</summary>
    public const float PanelPatience = 20f;

    public void Move(HeadlessHost host)
    {
        WatchStacks();
        BackOutOfLongPanels(host);
        // In the shop a player soon goes back to the day: most of its doors lead further in.
        if (_moves.Count == 0 && !host.IsDown && random.Int(0, 7) == 0 && InShop()) host.PressBack();
        if (_moves.Count == 0 && !TakeOldStack()) Plan();
        var next = _moves.Count > 0 ? _moves.Dequeue() : new PointerState(host.Pointer, false);
        host.MovePointer(next.Position);
        if (next.IsDown) host.PointerDown();
        else host.PointerUp();
    }

    private void BackOutOfLongPanels(HeadlessHost host)
    {
        _inPanel = UIManager._instance is { PanelsOpen: > 0, IsPaused: false } ? _inPanel + HeadlessHost.FrameSeconds : 0f;
        // Only between two gestures: a release in the same frame could close the panel and send the key to the day.
        if (_inPanel < PanelPatience || _moves.Count > 0 || host.IsDown) return;
        host.PressBack();
        _inPanel = 0f;
    }

    private void WatchStacks()
    {
        _sinceStackTap += HeadlessHost.FrameSeconds;
        var stacks = CustomerHandler._instance?.coinImages ?? Array.Empty<Coins>();
        if (_lying.Length != stacks.Length) _lying = new float[stacks.Length];
        for (int i = 0; i < stacks.Length; i++)
            _lying[i] = stacks[i].Owner.ActiveInHierarchy && !stacks[i].IsCollected ? _lying[i] + HeadlessHost.FrameSeconds : 0f;
    }

    private bool InShop()
    {
        foreach (var _ in engine.FindBehaviours<ShopPanel>()) return true;
        return GoldPanel._instance is { IsAlive: true };
    }

    private bool TakeOldStack()
    {
        if (_sinceStackTap < StackTapInterval) return false;
        var stacks = CustomerHandler._instance?.coinImages ?? Array.Empty<Coins>();
        for (int i = 0; i < stacks.Length; i++)
        {
            if (_lying[i] < StackWait) continue;
            var at = engine.Camera.WorldToScreen(stacks[i].Owner.Area!.WorldBounds.Center);
            _moves.Enqueue(new PointerState(at, true));
            _moves.Enqueue(new PointerState(at, false));
            _sinceStackTap = 0f;
            return true;
        }
        return false;
    }

    private void Plan()
    {
        if (random.Int(0, 3) == 0)
        {
            for (int i = random.Int(1, 20); i > 0; i--) _moves.Enqueue(new PointerState(RandomPoint(), false));
            return;
        }
        var from = Target();
        if (random.Int(0, 1) == 0)
        {
            _moves.Enqueue(new PointerState(from, true));
            for (int i = random.Int(0, 3); i > 0; i--) _moves.Enqueue(new PointerState(from, true));
            _moves.Enqueue(new PointerState(from, false));
            return;
        }
        var to = Target();
        int steps = random.Int(2, 25);
        _moves.Enqueue(new PointerState(from, true));
        for (int i = 1; i <= steps; i++) _moves.Enqueue(new PointerState(Vector2.Lerp(from, to, i / (float)steps), true));
        for (int i = random.Int(0, 5); i > 0; i--) _moves.Enqueue(new PointerState(to, true));
        _moves.Enqueue(new PointerState(to, false));
    }

    /// <summary>Half the time somewhere at random, half the time on something that takes presses.</summary>
    private Vector2 Target()
    {
        if (random.Int(0, 1) == 0) return RandomPoint();
        engine.CollectDrawOrder(_drawn);
        _pressable.Clear();
        foreach (var o in _drawn)
            if (o.Area is { Enabled: true } && !o.Name.StartsWith("pause", StringComparison.Ordinal) && o.Name != "blocker") _pressable.Add(o);
        if (_pressable.Count == 0) return RandomPoint();
        var pick = _pressable[random.Int(0, _pressable.Count - 1)];
        var centre = pick.Area!.WorldBounds.Center;
        return pick.RootLayer == DrawLayer.Screen ? centre : engine.Camera.WorldToScreen(centre);
    }

    private Vector2 RandomPoint()
    {
        var p = new Vector2(random.Float(-ScreenSpace.Width / 2f, ScreenSpace.Width / 2f), random.Float(-ScreenSpace.Height / 2f, ScreenSpace.Height / 2f));
        // The pause button sits in the top right corner.
        return p.X > 7.6f && p.Y > 3.9f ? new Vector2(0f, p.Y) : p;
    }
}
