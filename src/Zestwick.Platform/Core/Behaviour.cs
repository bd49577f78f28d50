using System.Collections;

namespace Zestwick.Platform;

/// <summary>
/// A component on a scene object. The engine calls the hooks: created, shown, started (before the
/// first frame), every frame, hidden, destroyed; press, drag, release, pointer entering; overlap and
/// overlap end; application pause, resume and quit.
/// </summary>
public abstract class Behaviour
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool ShownNotified;
    internal bool IsDestroyedFlag;
    internal int LiveIndex = -1;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled behaviour gets no frame, press or overlap hooks; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Owner?.Engine.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>The behaviour exists and has not been destroyed (the game's "is present" test).</summary>
    public bool IsAlive => !IsDestroyedFlag && Owner is { IsDestroyed: false };

    public bool IsActiveAndEnabled => _enabled && !IsDestroyedFlag && Owner is { ActiveInHierarchy: true };

    public Engine Engine => Owner.Engine;
    protected GameTime Time => Owner.Engine.Time;
    protected InputState Input => Owner.Engine.Input;
    protected GameRandom Random => Owner.Engine.Random;
    protected Log Log => Owner.Engine.Log;
    protected SceneManager Scenes => Owner.Engine.Scenes;

    /// <summary>Once, when the object is first active with this behaviour on it.</summary>
    protected virtual void OnCreated() { }

    /// <summary>
    /// Once, when the behaviour is put on its object (after its created hook if the object is shown):
    /// for what a hidden object should have ready before it is first shown, mid-game.
    /// </summary>
    protected virtual void OnAdded() { }

    /// <summary>Each time the behaviour becomes active and enabled.</summary>
    protected virtual void OnShown() { }

    /// <summary>Once, before the first frame hook.</summary>
    protected virtual void OnStart() { }

    /// <summary>
    /// Every frame while active and enabled. Behaviours get it in the order they were first shown (the
    /// order their created hooks ran): one shown earlier always runs earlier, and hiding and showing
    /// again keeps its place.
    /// </summary>
    protected virtual void OnUpdate() { }

    protected virtual void OnHidden() { }
    protected virtual void OnDestroyed() { }

    /// <summary>The pointer went down on this object's area (front-most area wins).</summary>
    protected virtual void OnPress() { }

    /// <summary>Every frame after the press while the pointer is held.</summary>
    protected virtual void OnDrag() { }

    /// <summary>The press that started on this object ended, wherever the pointer is now.</summary>
    protected virtual void OnRelease() { }

    /// <summary>The pointer moved onto this object's area (held or not).</summary>
    protected virtual void OnPointerEnter() { }

    /// <summary>Each physics step while another area overlaps this object's area.</summary>
    protected virtual void OnOverlap(SceneObject other) { }

    protected virtual void OnOverlapEnd(SceneObject other) { }

    /// <summary>True when the application goes to the background, false when it comes back.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }


    // The engine calls the hooks through these, so games override them as plain protected methods.
    internal void CallCreated() => OnCreated();
    internal void CallAdded() => OnAdded();
    internal void CallShown() => OnShown();
    internal void CallStart() => OnStart();
    internal void CallUpdate() => OnUpdate();
    internal void CallHidden() => OnHidden();
    internal void CallDestroyed() => OnDestroyed();
    internal void CallPress() => OnPress();
    internal void CallDrag() => OnDrag();
    internal void CallRelease() => OnRelease();
    internal void CallPointerEnter() => OnPointerEnter();
    internal void CallOverlap(SceneObject other) => OnOverlap(other);
    internal void CallOverlapEnd(SceneObject other) => OnOverlapEnd(other);
    internal void CallApplicationPause(bool paused) => OnApplicationPause(paused);
    internal void CallApplicationQuit() => OnApplicationQuit();

    /// <summary>Starts a timed routine owned by this behaviour; it runs its first step now.</summary>
    public Routine StartRoutine(IEnumerator routine) => Owner.Engine.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Owner.Engine.Routines.StopAll(this);

    /// <summary>
    /// Calls <paramref name="method"/> once, on the first frame after this one whose scaled time is
    /// <paramref name="seconds"/> or more past now; the handle cancels it.
    /// </summary>
    public DelayedCallHandle Invoke(Action method, float seconds) => Owner.Engine.Routines.Invoke(this, method, seconds, -1f);

    /// <summary>
    /// Calls <paramref name="method"/> after <paramref name="delay"/>, then every <paramref name="rate"/> seconds
    /// counted from when each call was due (at most once a frame); the handle cancels the lot.
    /// </summary>
    public DelayedCallHandle InvokeRepeating(Action method, float delay, float rate) =>
        Owner.Engine.Routines.Invoke(this, method, delay, Math.Max(rate, 0.0001f));

    /// <summary>Cancels the pending calls of the method with this name (use nameof).</summary>
    public void CancelInvoke(string methodName) => Owner.Engine.Routines.CancelInvoke(this, methodName);

    public void CancelInvoke() => Owner.Engine.Routines.CancelInvoke(this, null);

    /// <summary>Cancels the pending calls of <paramref name="method"/> without looking up names (nothing is made, so a kept delegate cancels for free).</summary>
    public void CancelInvoke(Action method) => Owner.Engine.Routines.CancelMethod(this, method);

    public bool IsInvoking(string methodName) => Owner.Engine.Routines.IsInvoking(this, methodName);

    /// <summary>Removes an object (and its children) at the next frame's pending step.</summary>
    protected void Destroy(SceneObject target) => target.Destroy();

    public override string ToString() => $"{GetType().Name} on {Owner?.Name}";
}
