using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// Backs out of the panels a player closes: whatever the back key sees in front that the campaign
/// has no other use for (the shop hub a stray press opened and its welcome note, the gold panel, a
/// notice, the pause panel and its settings, the card game, a house card), first by the panel's own
/// close button and, when that does not take it away, by the back key; each after the moment a
/// player needs to see what opened. A panel that neither closes says so with where the run stands.
/// </summary>
public sealed class PanelCloser
{
    /// <summary>How long one panel may stay in front, pressed at all the while, before the run gives up on it (a house card refuses the first presses while it counts down).</summary>
    public const float MostSeconds = 12f;

    /// <summary>The buttons that close a panel without choosing anything in it, most specific first.</summary>
    private static readonly string[] CloseNames = { "close", "crossButton", "back", "resumeButton", "ok", "gotIt" };

    private readonly Engine _engine;
    private readonly HeadlessHost _host;
    private readonly int _reactionFrames;
    private object? _front;
    private int _waited;
    private int _presses;
    private int _inFront;

    /// <param name="reactionFrames">Frames between a panel coming to the front (or staying after a press) and the next press at it.</param>
    public PanelCloser(Engine engine, HeadlessHost host, int reactionFrames)
    {
        _engine = engine;
        _host = host;
        _reactionFrames = Math.Max(1, reactionFrames);
    }

    /// <summary>The panels backed out of, by name, in order (a panel pressed at twice counts once).</summary>
    public List<string> Closed { get; } = new();

    /// <summary>The front panel when it is in the way: not one <paramref name="kept"/> says the run answers itself.</summary>
    public static BackKeyLayer? InTheWay(Func<SceneObject, bool>? kept)
    {
        if (BackKey.Front is not BackKeyLayer { Owner: { } owner } layer || !owner.ActiveInHierarchy) return null;
        return kept?.Invoke(owner) == true ? null : layer;
    }

    /// <summary>
    /// One step while a panel is in the way: a frame of looking at it, or a press at it (its close
    /// button, or the back key). False, with no frame spent, when nothing is in the way.
    /// </summary>
    public bool Step(Func<SceneObject, bool>? kept = null)
    {
        var layer = InTheWay(kept);
        if (layer is null)
        {
            _front = null;
            return false;
        }
        if (!ReferenceEquals(layer, _front))
        {
            _front = layer;
            _waited = 0;
            _presses = 0;
            _inFront = 0;
        }
        if (++_inFront > MostSeconds / HeadlessHost.FrameSeconds && _presses >= 2) throw CampaignStuck.At(_engine, $"{layer.Owner.Name} would not close");
        if (_waited++ < _reactionFrames)
        {
            _host.Frame();
            return true;
        }
        if (_presses == 0) Closed.Add(layer.Owner.Name);
        _waited = 0;
        // The close button first, as a player looks for the cross; then the back key, then the two by turns.
        var button = _presses % 2 == 0 ? CloseButtonOf(layer.Owner) : null;
        _presses++;
        if (button is not null) _host.TapObject(button);
        else
        {
            _host.PressBack();
            _host.Frame();
        }
        return true;
    }

    /// <summary>Backs out until nothing but what <paramref name="kept"/> keeps is in front; true when that took no more than <paramref name="maxSeconds"/>.</summary>
    public bool CloseAll(Func<SceneObject, bool>? kept = null, float maxSeconds = 20f)
    {
        int limit = (int)(maxSeconds / HeadlessHost.FrameSeconds);
        for (int frames = 0; frames < limit; frames++)
            if (!Step(kept)) return true;
        return InTheWay(kept) is null;
    }

    /// <summary>The shown close button of a panel, if it has one.</summary>
    public static SceneObject? CloseButtonOf(SceneObject panel)
    {
        foreach (var name in CloseNames)
            if (ShownButton(panel, name) is { } button) return button;
        return null;
    }

    private static SceneObject? ShownButton(SceneObject parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.IsDestroyed || !child.ActiveInHierarchy) continue;
            if (child.Name == name && child.GetBehaviour<UiButton>() is not null) return child;
            if (ShownButton(child, name) is { } found) return found;
        }
        return null;
    }
}
