using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// A screen button: it dips while pressed and runs its actions when the press ends over it, as
/// players expect of buttons (the kitchen's press-to-act objects use <see cref="OnClickObject"/>).
/// </summary>
public sealed class UiButton : Behaviour, IFocusable
{
    bool IFocusable.Focusable => interactable;

    private Vector2 _restScale = Vector2.One;
    private bool _held;
    private bool _refusedHeld;

    public List<Action> onClick = new();

    /// <summary>A tap on the button while it cannot be pressed: what says why (a locked day), if anything.</summary>
    public Action? onRefused;

    /// <summary>A button that cannot be pressed looks faded and ignores the finger.</summary>
    public bool interactable = true;

    public string clickSound = "click";

    /// <summary>How many times the button has run its actions; tests read it.</summary>
    public int Clicks { get; private set; }

    protected override void OnCreated() => _restScale = Owner.LocalScale;

    protected override void OnHidden()
    {
        if (_held) Owner.LocalScale = _restScale;
        _held = false;
        _refusedHeld = false;
    }

    protected override void OnPress()
    {
        if (!interactable)
        {
            _refusedHeld = onRefused is not null;
            return;
        }
        _held = true;
        _restScale = Owner.LocalScale;
        Owner.LocalScale = _restScale * 0.92f;
    }

    protected override void OnRelease()
    {
        if (_refusedHeld)
        {
            _refusedHeld = false;
            if (!interactable && Engine.HitTest(Input.PointerScreen) == Owner) onRefused?.Invoke();
            return;
        }
        if (!_held) return;
        _held = false;
        Owner.LocalScale = _restScale;
        if (!interactable || Engine.HitTest(Input.PointerScreen) != Owner) return;
        Click();
    }

    /// <summary>Runs the actions as a tap would.</summary>
    public void Click()
    {
        Clicks++;
        if (clickSound.Length > 0) Engine.Audio.PlayOneShot(clickSound);
        for (int i = 0; i < onClick.Count; i++) onClick[i]();
    }

    public void SetInteractable(bool value)
    {
        interactable = value;
        Owner.Alpha = value ? 1f : 0.45f;
    }
}
