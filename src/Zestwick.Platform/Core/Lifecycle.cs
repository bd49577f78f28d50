/*
 * Takes behaviours through their hooks, using flags kept on each behaviour (Awoken, ShownNotified,
 * Started) so that created and started hooks run once and shown and hidden hooks alternate.
 * SceneObject calls in when a behaviour is added, activity changes or removal is asked for;
 * created, shown and hidden hooks then run at once, unless an open batch holds the object back
 * until the outermost EndBatch. Starts and removals queue up for ApplyPending. RunUpdates walks
 * the list that Awake fills, where DestroyNow only blanks slots and CompactUpdaters later closes
 * the gaps.
 */
namespace Zestwick.Platform;

/// <summary>
/// Runs the created/shown/started/hidden/destroyed hooks. Objects built in a batch (a scene, a
/// template) get their created hooks only once the whole batch exists, so siblings can find each
/// other; removals wait for the next pending step.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Engine _engine;
    private readonly List<SceneObject> _batchObjects = new();
    private readonly List<SceneObject> _batchFlush = new();
    /// <summary>
    /// A behaviour's LiveIndex is its position here, so a removed one leaves a null slot instead of
    /// shifting the rest.
    /// </summary>
    private readonly List<Behaviour?> _updaters = new(256);
    /// <summary>
    /// Awoken behaviours not yet started; a hidden or disabled one stays queued until an
    /// ApplyPending finds it active.
    /// </summary>
    private readonly List<Behaviour> _pendingStart = new(64);
    private readonly List<SceneObject> _pendingDestroy = new(64);
    private readonly List<SceneObject> _destroyNow = new(64);
    private Behaviour?[] _updateBuffer = new Behaviour?[256];
    private int _batchDepth;
    private bool _flushing;
    private int _removedUpdaters;

    public Lifecycle(Engine engine) => _engine = engine;

    public bool InBatch => _batchDepth > 0;

    /// <summary>
    /// Blanked slots still count in the list: 10 entries with 3 removed give 7.
    /// </summary>
    public int LiveUpdaterCount => _updaters.Count - _removedUpdaters;

    public void BeginBatch() => _batchDepth++;

    public void EndBatch()
    {
        if (--_batchDepth > 0) return;
        // A created hook may build a template, whose own batch ends inside this flush: it gets a list of its own.
        bool outermost = !_flushing;
        var flush = outermost ? _batchFlush : new List<SceneObject>();
        _flushing = true;
        try
        {
            while (_batchObjects.Count > 0)
            {
                flush.Clear();
                flush.AddRange(_batchObjects);
                _batchObjects.Clear();
                // The flag is cleared on the whole batch before any hook runs, so a hook that adds
                // a behaviour to, or activates, a sibling takes effect at once.
                foreach (var obj in flush) obj.InBatch = false;
                foreach (var obj in flush)
                {
                    // An object hidden at this point gets its created hooks later, from
                    // ActiveChanged.
                    if (!obj.ActiveInHierarchy) continue;
                    var behaviours = obj.Behaviours;
                    // Indexed because a hook may add behaviours to this object; those already
                    // handled by BehaviourAdded pass through Awake and Show without a second call.
                    for (int i = 0; i < behaviours.Count; i++)
                    {
                        Awake(behaviours[i]);
                        Show(behaviours[i]);
                    }
                }
            }
        }
        finally
        {
            flush.Clear();
            if (outermost) _flushing = false;
        }
    }

    public void ObjectCreated(SceneObject obj)
    {
        if (_batchDepth == 0) return;
        obj.InBatch = true;
        _batchObjects.Add(obj);
    }

    public void BehaviourAdded(Behaviour behaviour)
    {
        if (behaviour.Owner.InBatch || !behaviour.Owner.ActiveInHierarchy) return;
        Awake(behaviour);
        Show(behaviour);
    }

    public void EnabledChanged(Behaviour behaviour)
    {
        // Before Awake there is nothing to notify: Show reads Enabled itself when the time comes.
        if (!behaviour.Awoken || behaviour.Owner.InBatch) return;
        if (behaviour.Enabled) Show(behaviour);
        else Hide(behaviour);
    }

    public void ActiveChanged(SceneObject obj, bool nowActive)
    {
        if (obj.InBatch) return;
        var behaviours = obj.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (nowActive)
            {
                Awake(b);
                Show(b);
            }
            else
            {
                Hide(b);
                _engine.Routines.StopAll(b);
            }
        }
        var children = obj.Children;
        // SceneObject has refreshed the cached activity of the subtree before this call, so Show
        // sees the new state. A child hidden by its own flag did not change, and its subtree is
        // skipped.
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) ActiveChanged(children[i], nowActive);
    }

    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        // Marks the whole subtree, so a later Destroy on a descendant returns early and is not
        // queued twice.
        obj.MarkDestroyed();
        _pendingDestroy.Add(obj);
    }

    /// <summary>The pending step: queued removals, then the started hooks of everything new.</summary>
    public void ApplyPending()
    {
        // A hook run by a removal may destroy more objects; they land in the emptied queue and go
        // in this same step.
        while (_pendingDestroy.Count > 0)
        {
            _destroyNow.Clear();
            _destroyNow.AddRange(_pendingDestroy);
            _pendingDestroy.Clear();
            foreach (var obj in _destroyNow) DestroyNow(obj);
        }
        _destroyNow.Clear();

        for (int i = 0; i < _pendingStart.Count; i++)
        {
            var b = _pendingStart[i];
            if (b.IsDestroyedFlag) { _pendingStart.RemoveAt(i--); continue; }
            if (!b.IsActiveAndEnabled || b.Owner.InBatch) continue;
            // Taken out before the hook runs, so a start that throws is not retried. Behaviours
            // awoken by the hook are appended and reached by this same loop.
            _pendingStart.RemoveAt(i--);
            b.Started = true;
            try { b.CallStart(); }
            catch (Exception ex) { _engine.ReportError(b, "OnStart", ex); }
        }
    }

    /// <summary>
    /// The every-frame hooks, in the order the behaviours were first shown (a behaviour joins the list
    /// when it is created, and hiding does not take it out), over a snapshot so hooks may add and remove freely.
    /// </summary>
    public void RunUpdates()
    {
        int count = _updaters.Count;
        // Grows to at least double: 300 updaters against 256 slots give 512.
        if (_updateBuffer.Length < count) _updateBuffer = new Behaviour?[Math.Max(count, _updateBuffer.Length * 2)];
        _updaters.CopyTo(_updateBuffer);
        for (int i = 0; i < count; i++)
        {
            var b = _updateBuffer[i];
            if (b is null || !b.Started || !b.IsActiveAndEnabled) continue;
            try { b.CallUpdate(); }
            catch (Exception ex) { _engine.ReportError(b, "OnUpdate", ex); }
        }
        // Drops the references so the buffer does not keep destroyed behaviours alive.
        Array.Clear(_updateBuffer, 0, count);
        // With 200 slots it takes 51 removed to compact, with 100 it takes 33.
        if (_removedUpdaters > 32 && _removedUpdaters > _updaters.Count / 4) CompactUpdaters();
    }

    private void Awake(Behaviour b)
    {
        if (b.Awoken || b.IsDestroyedFlag) return;
        b.Awoken = true;
        if (HookOverrides.OverridesUpdate(b.GetType()))
        {
            b.LiveIndex = _updaters.Count;
            _updaters.Add(b);
        }
        _pendingStart.Add(b);
        if (b is Tween tween) _engine.RegisterTween(tween);
        try { b.CallCreated(); }
        catch (Exception ex) { _engine.ReportError(b, "OnCreated", ex); }
    }

    private void Show(Behaviour b)
    {
        if (b.ShownNotified || !b.Awoken || !b.Enabled || b.IsDestroyedFlag || !b.Owner.ActiveInHierarchy) return;
        b.ShownNotified = true;
        try { b.CallShown(); }
        catch (Exception ex) { _engine.ReportError(b, "OnShown", ex); }
    }

    private void Hide(Behaviour b)
    {
        if (!b.ShownNotified) return;
        b.ShownNotified = false;
        try { b.CallHidden(); }
        catch (Exception ex) { _engine.ReportError(b, "OnHidden", ex); }
    }

    private void DestroyNow(SceneObject obj)
    {
        var children = obj.Children;
        // Backwards, because each child removes itself from this list as it goes.
        for (int i = children.Count - 1; i >= 0; i--) DestroyNow(children[i]);
        var behaviours = obj.Behaviours;
        // Every behaviour is hidden before the first destroyed hook runs.
        for (int i = 0; i < behaviours.Count; i++) Hide(behaviours[i]);
        for (int i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b.Awoken)
            {
                try { b.CallDestroyed(); }
                catch (Exception ex) { _engine.ReportError(b, "OnDestroyed", ex); }
            }
            b.IsDestroyedFlag = true;
            _engine.Routines.OwnerDestroyed(b);
            if (b is Tween tween) _engine.UnregisterTween(tween);
            if (b.LiveIndex >= 0)
            {
                _updaters[b.LiveIndex] = null;
                b.LiveIndex = -1;
                _removedUpdaters++;
            }
        }
        obj.Visual?.Detach();
        if (obj.Area is not null) _engine.Physics.Unregister(obj.Area);
        obj.DetachFromTree();
        _engine.Pointer.ObjectDestroyed(obj);
    }

    private void CompactUpdaters()
    {
        // Survivors keep their order and get new indexes: A, null, B becomes A, B, with B's
        // LiveIndex going from 2 to 1.
        int write = 0;
        for (int read = 0; read < _updaters.Count; read++)
        {
            var b = _updaters[read];
            if (b is null) continue;
            b.LiveIndex = write;
            _updaters[write++] = b;
        }
        _updaters.RemoveRange(write, _updaters.Count - write);
        _removedUpdaters = 0;
    }
}
