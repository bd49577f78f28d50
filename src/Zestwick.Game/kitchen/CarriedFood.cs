using System.Collections;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// Food the player carries or taps to a customer (the hot dog, the burger, the pizza): it follows the
/// finger, is served through the serving contract or thrown into the dustbin at its price, and
/// otherwise glides back home a fixed step per frame, showing its ring again if still selected.
/// </summary>
public abstract class CarriedFood : Behaviour
{
    /// <summary>The glide home moves a fixed 0.3 units per frame (15 × 0.02).</summary>
    public const float ReturnStep = 0.3f;

    public bool wrongOrderGiven;
    public Customer? customer;
    public Availability? myPlate;
    public Vector2 myOriginalPos;
    public Vector2 myTouchPos;
    /// <summary>The kind it is served as; NONE until it is made.</summary>
    public Orders myType;
    public bool perfect;
    public bool iAmSelected;
    public Vector2 myLocalScale = Vector2.One;
    public SceneObject? mySelection;
    public bool tutorialOn;
    public Vector2 colliderSize;
    public DragOverScript? dragOver;
    public bool canMove;
    public SceneObject? otherObject;

    private Routine? _gliding;
    // Made with the food: every glide home and every serve that reaches an achievement reuses them.
    private readonly RoutineLoop _glideHome;
    private readonly Action _stopa;

    protected CarriedFood()
    {
        _glideHome = new RoutineLoop(GlideHomeStep);
        _stopa = Stopa;
    }

    /// <summary>What a customer is served.</summary>
    protected abstract ServedKind Serves { get; }

    /// <summary>An accepted target is under it: letting go there delivers it.</summary>
    protected abstract bool Aimed { get; set; }

    /// <summary>The kitchen's price for it, well cooked or not (also what the dustbin costs).</summary>
    protected abstract int PriceOf(bool wellCooked);

    /// <summary>What its fillings add to the bill at full price.</summary>
    protected virtual int Extras => 0;

    /// <summary>The mark shown while a press cannot pick it up.</summary>
    protected abstract SceneObject? ErrorMark { get; }

    /// <summary>When set, the press area keeps its size throughout.</summary>
    protected virtual bool KeepsArea => false;

    /// <summary>The first step of a glide home.</summary>
    protected virtual void OnGlideStart() { }

    /// <summary>Back at home.</summary>
    protected virtual void OnHome() { }

    /// <summary>Delivers it where it was carried or tapped.</summary>
    public abstract void ClickedDestination();

    protected override void OnAdded() => DragOverScript.On(Owner);

    protected override void OnCreated()
    {
        if (UIManager._instance is { } display && Serves.Counter is { } counter) counter(display) = SaveStore.GetInt(Serves.CounterKey!);
        myLocalScale = Owner.LocalScale;
        myOriginalPos = Owner.Position;
        if (!KeepsArea && Owner.Area is { } area) colliderSize = area.Size;
        dragOver = DragOverScript.On(Owner);
        dragOver.SetAlowDragOver(false);
    }

    /// <summary>The start of a press that picks it up: it is held and may follow the finger.</summary>
    protected void Lift()
    {
        DragOverScript.isDragObject = true;
        DragLift.Raise(Owner);
        canMove = true;
        myTouchPos = Input.PointerWorld;
    }

    /// <summary>Picked up to be carried or tapped to a customer: its area shrinks so the target under it is found.</summary>
    protected void Select()
    {
        if (!KeepsArea && Owner.Area is { } area) area.Size = colliderSize * 0.5f;
        iAmSelected = true;
    }

    protected override void OnDrag()
    {
        if (canMove) KitchenMoves.Follow(Owner, myTouchPos, Input.PointerWorld);
    }

    protected override void OnRelease()
    {
        ErrorMark?.Hide();
        DragLift.Lower(Owner);
        if (canMove)
        {
            if (Aimed) ClickedDestination();
            else GlideHome();
            canMove = false;
        }
        if (!KeepsArea && Owner.Area is { } area) area.Size = colliderSize;
    }

    protected void GlideHome()
    {
        StopRoutine(_gliding);
        _gliding = StartRoutine(MoveToPosition());
    }

    public IEnumerator MoveToPosition() => _glideHome.Start();

    private bool GlideHomeStep(RoutineLoop glide)
    {
        if (glide.StepIndex == 0) OnGlideStart();
        if (Vector2.Distance(Owner.Position, myOriginalPos) > 0.1f)
        {
            Owner.Position = Motion.MoveTowards(Owner.Position, myOriginalPos, ReturnStep);
            return true;
        }
        Owner.Position = myOriginalPos;
        if (iAmSelected) mySelection?.Show();
        OnHome();
        return false;
    }

    /// <summary>Hands it to <paramref name="taker"/> through the serving contract; a family food of another kind is noted as such.</summary>
    protected void ServeTo(Customer taker)
    {
        var outcome = ServingContract.Serve(taker, new Serving(myType, PriceOf(perfect), Extras, perfect), this, _stopa);
        wrongOrderGiven = outcome == ServeOutcome.WrongKind;
    }

    /// <summary>Into the dustbin: the day pays its price, and the penalty rises from the bin.</summary>
    protected void Bin(UIManager display)
    {
        int price = PriceOf(perfect);
        LevelSoundManager.Play("dustbin");
        display.SpendCoins(price);
        display.ShowPenalty(price);
    }

    /// <summary>Hides the achievement banner (called by name 4 seconds after an unlock).</summary>
    public void Stopa() => UIManager._instance?.HideAchievementBanner();
}
