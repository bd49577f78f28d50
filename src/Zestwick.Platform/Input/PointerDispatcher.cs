using System.Numerics;

namespace Zestwick.Platform;

/// <summary>
/// Sends press, drag, release and pointer-enter to objects. The front-most area in drawing order
/// under the pointer takes the press; the release goes to the object that was pressed.
/// </summary>
internal sealed class PointerDispatcher
{
    private readonly Engine _engine;
    private SceneObject? _pressed;
    private SceneObject? _hovered;

    public PointerDispatcher(Engine engine) => _engine = engine;

    public SceneObject? Pressed => _pressed;

    public void Dispatch(InputState input)
    {
        // One look under the finger serves both the press and the pointer-enter of this frame.
        var under = HitTest(input.PointerScreen);
        if (input.WentDown)
        {
            _pressed = under;
            if (_pressed is not null) Send(_pressed, PointerHook.Press);
        }
        else if (input.IsDown && _pressed is not null)
        {
            Send(_pressed, PointerHook.Drag);
        }

        if (input.WentUp && _pressed is not null)
        {
            var released = _pressed;
            _pressed = null;
            Send(released, PointerHook.Release);
        }

        var hovered = under is { IsDestroyed: false } ? under : null;
        if (hovered != _hovered)
        {
            _hovered = hovered;
            if (hovered is not null) Send(hovered, PointerHook.Enter);
        }
    }

    public void ObjectDestroyed(SceneObject obj)
    {
        if (_pressed == obj) _pressed = null;
        if (_hovered == obj) _hovered = null;
    }

    /// <summary>The front-most live area under a point given in screen units.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        var hits = _engine.Drawing.Hits;
        var worldPoint = _engine.Camera.ScreenToWorld(screenPoint);
        bool worldShown = _engine.Camera.Enabled;
        for (int i = hits.Count - 1; i >= 0; i--)
        {
            var (obj, screen) = hits[i];
            var area = obj.Area!;
            if (!area.Enabled || (!screen && !worldShown)) continue;
            if (area.Contains(screen ? screenPoint : worldPoint)) return obj;
        }
        return null;
    }

    private void Send(SceneObject target, PointerHook hook)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        var behaviours = target.Behaviours;
        int count = behaviours.Count;
        for (int i = 0; i < count && i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (!b.IsActiveAndEnabled || !b.Awoken) continue;
            try
            {
                switch (hook)
                {
                    case PointerHook.Press: b.CallPress(); break;
                    case PointerHook.Drag: b.CallDrag(); break;
                    case PointerHook.Release: b.CallRelease(); break;
                    case PointerHook.Enter: b.CallPointerEnter(); break;
                }
            }
            catch (Exception ex) { _engine.ReportError(b, hook.ToString(), ex); }
        }
    }

    private enum PointerHook { Press, Drag, Release, Enter }
}
