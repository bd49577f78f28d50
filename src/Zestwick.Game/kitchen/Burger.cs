using System.Collections;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// A bun on one plate of the Australia kitchen: it takes a patty from the grill and tomato, onion and
/// cabbage in any order, and is then dragged or tapped to a customer, or into the dustbin.
/// </summary>
public sealed partial class Burger : Behaviour
{
    /// <summary>The glide home moves a fixed 0.3 units per frame (15 × 0.02).</summary>
    public const float ReturnStep = 0.3f;

    /// <summary>Each topping adds this to the bill.</summary>
    public const int ToppingPrice = 10;

    public bool reachedCustomer;
    public bool wrongOrderGiven;
    public Customer? customer;
    /// <summary>The patty on the bun.</summary>
    public SceneObject? myTikki;
    public SceneObject? myTomato;
    public SceneObject? myOnion;
    public SceneObject? myCabbage;
    public bool tomato;
    public bool onion;
    public bool cabbage;
    public bool tikki;
    public Availability? myPlate;
    public Vector2 myOriginalPos;
    public Vector2 myTouchPos;
    /// <summary>The kind from the toppings, set when a topping or the patty arrives; NONE on a bare bun.</summary>
    public Orders myType = Orders.NONE;
    public bool perfect;
    public bool iAmSelected;
    public Vector2 myLocalScale = Vector2.One;
    public SceneObject? mySelection;
    public bool tutorialOn;
    public Vector2 colliderSize;
    /// <summary>When set, the press area is neither recorded nor shrunk.</summary>
    public bool orderBurger;
    public SceneObject? error;
    public DragOverScript? dragOver;
    public bool canMove;
    public SceneObject? otherObject;

    private Routine? _gliding;
    // Made once and reused: a glide home and a serve happen many times a day.
    private readonly RoutineLoop _glideHome;
    // Made with the burger, so neither a serve that reaches an achievement nor the first glide home makes garbage mid-day.
    private readonly Action _stopa;

    public Burger()
    {
        _stopa = Stopa;
        _glideHome = new RoutineLoop(GlideHomeStep);
    }

    private static Australia_Manager? Kitchen => Australia_Manager._instance;

    protected override void OnAdded() => DragOverScript.On(Owner);

    protected override void OnCreated()
    {
        if (UIManager._instance is { } display) display.n_Burger_served = SaveStore.GetInt(SaveKeys.BurgerServed);
        myLocalScale = Owner.LocalScale;
        myOriginalPos = Owner.Position;
        if (!orderBurger && Owner.Area is { } area) colliderSize = area.Size;
        dragOver = DragOverScript.On(Owner);
        dragOver.SetAlowDragOver(false);
    }

    protected override void OnHidden()
    {
        wrongOrderGiven = reachedCustomer = tomato = onion = cabbage = tikki = false;
        myTomato?.Hide();
        myCabbage?.Hide();
        myOnion?.Hide();
        if (Owner.GetBehaviour<Availability>() is { } slot)
        {
            myTikki?.Hide();
            slot.available = true;
        }
        myType = Orders.NONE;
        Owner.LocalScale = myLocalScale;
        iAmSelected = false;
        mySelection?.Hide();
    }

    protected override void OnPress()
    {
        var aus = Kitchen;
        if (aus is null) return;
        if (TutorialPanel.popupPanelActive && !Australia_Manager.tutorialEnd && !tutorialOn) return;
        DragOverScript.isDragObject = true;
        DragLift.Raise(Owner);
        aus.clickedHotDogDestinationFunction = this;
        canMove = true;
        myTouchPos = Input.PointerWorld;

        if (aus.clickedTikki && !tikki)
        {
            if (aus.clickedTikkiDestinationFunction is { isBurnt: false } patty)
            {
                patty.availableHotDog = Owner.GetBehaviour<Availability>();
                patty.ClickedDestination();
            }
            aus.AllClickedBoolsReset();
            // A bun without a patty (a burnt one is refused) is nothing to carry to a customer or the bin.
            canMove = tikki;
        }
        else if (WantsSelectedTopping(aus))
        {
            if (aus.clickedItemDestinationFunction is { } tray)
            {
                tray.availableBurger = this;
                tray.ClickedDestination();
            }
            aus.AllClickedBoolsReset();
            canMove = tikki;
        }
        else if (tikki)
        {
            if (tutorialOn && aus.firstCustomer is { } first) first.tutorialOn = true;
            aus.AllClickedBoolsReset();
            aus.clickedBurger = true;
            if (!orderBurger && Owner.Area is { } area) area.Size = colliderSize * 0.5f;
            iAmSelected = true;
        }
        else
        {
            aus.clickedHotDogDestinationFunction = null;
            canMove = false;
            error?.Show();
        }
    }

    private bool WantsSelectedTopping(Australia_Manager aus) =>
        (aus.clickedTomato && !tomato) || (aus.clickedOnion && !onion) || (aus.clickedCabbage && !cabbage);

    protected override void OnDrag()
    {
        if (canMove) KitchenMoves.Follow(Owner, myTouchPos, Input.PointerWorld);
    }

    protected override void OnRelease()
    {
        error?.Hide();
        DragLift.Lower(Owner);
        if (canMove)
        {
            if (reachedCustomer) ClickedDestination();
            else Glide();
            canMove = false;
        }
        if (!orderBurger && Owner.Area is { } area) area.Size = colliderSize;
    }

    private void Glide()
    {
        StopRoutine(_gliding);
        _gliding = StartRoutine(MoveToPosition());
    }

    /// <summary>Glides home a fixed step per frame; a selected burger shows its ring again there.</summary>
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
        return false;
    }

    protected override void OnOverlap(SceneObject other)
    {
        if (other.Name.Contains("customer", StringComparison.Ordinal))
        {
            // Only a customer who takes it becomes the target, so one merely touched (or walking out) never replaces it.
            if (other.GetBehaviour<Customer>() is not { } c || !c.Takes(myType)) return;
            if (c.Wants(myType))
            {
                Aim(other, c);
                wrongOrderGiven = false;
            }
            else if (!reachedCustomer)
            {
                Aim(other, c);
                wrongOrderGiven = true;
            }
        }
        else if (other.Name.Contains("dustbin", StringComparison.Ordinal) && Australia_Manager.tutorialEnd)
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

    /// <summary>Serves the burger to its customer, or throws it into the dustbin; anything else sends it back to its plate.</summary>
    public void ClickedDestination()
    {
        var aus = Kitchen;
        var display = UIManager._instance;
        if (aus is null || display is null) return;
        bool binned = otherObject is not null && otherObject.Name.Contains("dustbin", StringComparison.Ordinal);
        var taker = !binned && customer is { } c && c.Takes(myType) ? c : null;
        // A bun without its patty takes nothing, and neither does a customer who has left or been served meanwhile.
        if (!tikki || (!binned && taker is null))
        {
            reachedCustomer = false;
            Glide();
            return;
        }
        aus.platesFilledCount -= 1;
        if (myPlate is not null) myPlate.available = true;
        aus.clickedBurger = false;

        if (binned)
        {
            int price = perfect ? aus.perfectBurger : aus.lessBakedBurger;
            LevelSoundManager.Play("dustbin");
            display.SpendCoins(price);
            display.ShowPenalty(price);
        }
        else
        {
            Serve(aus, display, taker!);
        }

        Owner.Position = myOriginalPos;
        Owner.Hide();
    }

    private void Serve(Australia_Manager aus, UIManager display, Customer c)
    {
        Achievements.Count(this, _stopa, SaveKeys.BurgerServed, ref display.n_Burger_served);
        LevelSoundManager.Play("customerEat");

        if (tutorialOn)
        {
            tutorialOn = false;
            display.tutorialPanelBg?.Owner.Show();
            display.tutorialPanelBg?.OpenPopupAustralia("PUT BURNT TIKKI \n INTO THE DUSTBIN!", false, false, 7, true);
        }

        // A customer holds at most one burger; it leaves the order whatever its kind.
        for (int i = 0; i < c.myOrder.Count; i++)
        {
            if (!OrderKinds.IsFamily(c.myOrder[i], "BURGER")) continue;
            wrongOrderGiven = c.myOrder[i] != myType;
            c.myOrder.RemoveAt(i);
            i--;
        }
        c.RemoveOrderFromBoard(myType);
        c.iHaveAMultipleTypeOrder = Orders.NONE;
        if (wrongOrderGiven) c.MarkWrongOrder();

        bool more = c.myOrder.Count > 0;
        if (perfect)
        {
            if (more) c.myWaitingTime -= 30f;
            if (wrongOrderGiven) c.coinsSpent += aus.perfectBurger / 2;
            else
            {
                c.coinsSpent += aus.perfectBurger;
                c.perfect = true;
            }
        }
        else
        {
            if (more) c.myWaitingTime -= 20f;
            c.coinsSpent += wrongOrderGiven ? aus.lessBakedBurger / 2 : aus.lessBakedBurger;
        }
        c.coinsSpent += ToppingPrice * ((tomato ? 1 : 0) + (onion ? 1 : 0) + (cabbage ? 1 : 0));
        if (c.myWaitingTime < 0f) c.myWaitingTime = 0f;
        if (!more) c.MoveToEndPosition();
    }

    /// <summary>Hides the dustbin's penalty label (called by name a second after a penalty).</summary>
    public void Deactivedustbin() => UIManager._instance?.dustbin_textparent?.Hide();

    /// <summary>Hides the achievement banner (called by name 4 seconds after an unlock).</summary>
    public void Stopa() => UIManager._instance?.HideAchievementBanner();
}
