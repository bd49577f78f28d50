using System.Collections;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// Food made in a bun on one plate place (the hot dog, the burger): carried or tapped to a customer
/// who takes it, or into the dustbin once the kitchen's tutorial is over; anything else sends it
/// gliding back to its plate. What goes into the bun, and the kitchen it answers to, are the kinds' own.
/// </summary>
public abstract class PlatedFood : Behaviour
{
    /// <summary>The glide home moves a fixed 0.3 units per frame (15 × 0.02).</summary>
    public const float ReturnStep = 0.3f;

    public bool reachedCustomer;
    public bool wrongOrderGiven;
    public Customer? customer;
    /// <summary>The sausage or patty is in the bun: only then is it carried anywhere.</summary>
    public bool tikki;
    public Availability? myPlate;
    public Vector2 myOriginalPos;
    public Vector2 myTouchPos;
    /// <summary>The kind it is served as; NONE on a bare bun.</summary>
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

    protected PlatedFood()
    {
        _glideHome = new RoutineLoop(GlideHomeStep);
        _stopa = Stopa;
    }

    /// <summary>What a customer is served.</summary>
    protected abstract ServedKind Serves { get; }

    /// <summary>The kitchen this food belongs to is in the scene.</summary>
    protected abstract bool InKitchen { get; }

    /// <summary>The dustbin takes food: the kitchen's tutorial is over.</summary>
    protected abstract bool DustbinOpen { get; }

    /// <summary>The kitchen's price for it, well cooked or not (also what the dustbin costs).</summary>
    protected abstract int PriceOf(bool wellCooked);

    /// <summary>What its fillings add to the bill at full price.</summary>
    protected abstract int Extras { get; }

    /// <summary>The mark shown while a press cannot pick it up.</summary>
    protected abstract SceneObject? ErrorMark { get; }

    /// <summary>The food leaves its plate for good: the kitchen has a plate free and nothing selected.</summary>
    protected abstract void LeavePlate();

    /// <summary>Clears what went into the bun; <paramref name="place"/> is its own plate place, if it has one.</summary>
    protected abstract void ClearFillings(Availability? place);

    /// <summary>When set, the press area keeps its size throughout.</summary>
    protected virtual bool KeepsArea => false;

    /// <summary>The kind's tutorial step when it is served.</summary>
    protected virtual void OnServed() { }

    /// <summary>The kind's tutorial step when it is back on its plate.</summary>
    protected virtual void OnHome() { }

    /// <summary>A customer who ordered another kind of the family is the target.</summary>
    protected virtual void AimedWrong(Customer c) { }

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

    protected override void OnHidden()
    {
        reachedCustomer = wrongOrderGiven = tikki = false;
        var place = Owner.GetBehaviour<Availability>();
        ClearFillings(place);
        if (place is not null) place.available = true;
        myType = Orders.NONE;
        Owner.LocalScale = myLocalScale;
        iAmSelected = false;
        mySelection?.Hide();
    }

    /// <summary>The start of every press: it is held and may follow the finger.</summary>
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
            if (reachedCustomer) ClickedDestination();
            else GlideHome();
            canMove = false;
        }
        if (!KeepsArea && Owner.Area is { } area) area.Size = colliderSize;
    }

    private void GlideHome()
    {
        StopRoutine(_gliding);
        _gliding = StartRoutine(MoveToPosition());
    }

    /// <summary>Glides home a fixed step per frame; a selected food shows its ring again there.</summary>
    public IEnumerator MoveToPosition() => _glideHome.Start();

    private bool GlideHomeStep(RoutineLoop _)
    {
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

    protected override void OnOverlap(SceneObject other)
    {
        if (other.Name.Contains("customer", StringComparison.Ordinal))
        {
            // Only a customer who takes it becomes the target, so one merely touched (or walking out) never replaces it.
            if (other.GetBehaviour<Customer>() is not { } c || !ServingContract.Takes(c, myType)) return;
            if (c.Wants(myType))
            {
                Aim(other, c);
                wrongOrderGiven = false;
            }
            else if (!reachedCustomer)
            {
                Aim(other, c);
                wrongOrderGiven = true;
                AimedWrong(c);
            }
        }
        else if (other.Name.Contains("dustbin", StringComparison.Ordinal) && DustbinOpen)
        {
            wrongOrderGiven = false;
            otherObject = other;
            reachedCustomer = true;
        }
    }

    private void Aim(SceneObject target, Customer c)
    {
        otherObject = target;
        customer = c;
        reachedCustomer = true;
    }

    protected override void OnOverlapEnd(SceneObject other)
    {
        if (other.Name.Contains("customer", StringComparison.Ordinal) || other.Name.Contains("dustbin", StringComparison.Ordinal))
        {
            reachedCustomer = false;
            wrongOrderGiven = false;
        }
    }

    /// <summary>Serves the food to its customer, or throws it into the dustbin; anything else sends it back to its plate.</summary>
    public void ClickedDestination()
    {
        var display = UIManager._instance;
        if (!InKitchen || display is null) return;
        bool binned = otherObject is not null && otherObject.Name.Contains("dustbin", StringComparison.Ordinal);
        var taker = !binned && customer is { } c && ServingContract.Takes(c, myType) ? c : null;
        // An empty bun takes nothing, and neither does a customer who has left or been served meanwhile.
        if (!tikki || (!binned && taker is null))
        {
            reachedCustomer = false;
            GlideHome();
            return;
        }
        LeavePlate();
        if (myPlate is not null) myPlate.available = true;

        if (binned)
        {
            int price = PriceOf(perfect);
            LevelSoundManager.Play("dustbin");
            display.SpendCoins(price);
            display.ShowPenalty(price);
        }
        else
        {
            OnServed();
            var outcome = ServingContract.Serve(taker!, new Serving(myType, PriceOf(perfect), Extras, perfect), this, _stopa);
            wrongOrderGiven = outcome == ServeOutcome.WrongKind;
        }

        Owner.Position = myOriginalPos;
        Owner.Hide();
    }

    /// <summary>Hides the achievement banner (called by name 4 seconds after an unlock).</summary>
    public void Stopa() => UIManager._instance?.HideAchievementBanner();
}
