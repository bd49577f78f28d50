using System.Collections;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The hot dog on one plate place: a bare bun, then with its sausage and maybe sauce. Dragged or
/// tapped to a customer, or into the dustbin.
/// </summary>
public sealed class HotDog : Behaviour
{
    /// <summary>The glide home moves a fixed 0.3 units per frame (15 × 0.02).</summary>
    public const float ReturnStep = 0.3f;

    public bool reachedCustomer;
    public bool wrongOrderGiven;
    public Customer? customer;
    public bool redSauce, yellowSauce, tikki;
    public Availability? myPlate;
    public Vector2 myOriginalPos;
    public Vector2 myTouchPos;
    public Orders myType;
    public Orders myTypeToEat;
    public bool perfect;
    public bool iAmSelected;
    public Vector2 myLocalScale = Vector2.One;
    public SceneObject? mySelection;
    public bool tutorialOn;
    public SceneObject? errorObject;
    public Vector2 colliderSize;
    public DragOverScript? dragOver;
    public bool canMove;
    public SceneObject? otherObject;

    /// <summary>The sausage laid on the bun; hidden on a bare bun.</summary>
    public SceneObject? sausageOnBun;

    private Routine? _gliding;
    // Made with the hot dog: every glide home and serve reuses them.
    private readonly RoutineLoop _glideHome;
    private readonly Action _stopa;

    public HotDog()
    {
        _glideHome = new RoutineLoop(GlideHomeStep);
        _stopa = Stopa;
    }

    private static US_Manager? Kitchen => US_Manager._instance;

    protected override void OnAdded() => DragOverScript.On(Owner);

    protected override void OnCreated()
    {
        myLocalScale = Owner.LocalScale;
        myOriginalPos = Owner.Position;
        if (Owner.Area is { } area) colliderSize = area.Size;
        if (UIManager._instance is { } display) display.n_Hotdogs_served = SaveStore.GetInt(SaveKeys.hotdogServed);
        dragOver = DragOverScript.On(Owner);
        dragOver.SetAlowDragOver(false);
    }

    protected override void OnHidden()
    {
        redSauce = yellowSauce = tikki = reachedCustomer = wrongOrderGiven = false;
        if (Owner.GetBehaviour<Availability>() is { } own) own.available = true;
        if (Kitchen is { } us && Owner.GetBehaviour<Availability>() is { } place && place.myPositionInArray < us.hotDogSaucesOnPlates.Length)
            us.hotDogSaucesOnPlates[place.myPositionInArray].Hide();
        myType = Orders.NONE;
        Owner.LocalScale = myLocalScale;
        iAmSelected = false;
        mySelection?.Hide();
    }

    protected override void OnPress()
    {
        var us = Kitchen;
        if (us is null) return;
        if (TutorialPanel.popupPanelActive && !US_Manager.tutorialEnd && !Australia_Manager.tutorialEnd && !tutorialOn) return;
        DragOverScript.isDragObject = true;
        DragLift.Raise(Owner);
        us.clickedHotDogDestinationFunction = this;
        canMove = true;
        myTouchPos = Input.PointerWorld;

        if (us.clickedTikki && myType == Orders.NONE)
        {
            if (us.clickedTikkiDestinationFunction is { isBurnt: false } sausage)
            {
                sausage.availableHotDog = Owner.GetBehaviour<Availability>();
                us.TikkiReached();
            }
            us.AllClickedBoolsReset();
            // A bun without a sausage (a burnt one is refused) is nothing to carry to a customer or the bin.
            canMove = tikki;
        }
        else if ((us.clickedYellowSauce || us.clickedRedSauce) && myType is Orders.NONE or Orders.HOTDOG)
        {
            if (us.clickedItemDestinationFunction is { } sauce) sauce.availableHotDog = this;
            us.ObjectReached();
            us.AllClickedBoolsReset();
            canMove = tikki;
        }
        else if (!tikki)
        {
            us.clickedHotDogDestinationFunction = null;
            canMove = false;
            errorObject?.Show();
        }
        else
        {
            if (tutorialOn && us.firstCustomer is { } first) first.tutorialOn = true;
            us.AllClickedBoolsReset();
            us.clickedHotDog = true;
            if (Owner.Area is { } area) area.Size = colliderSize * 0.5f;
            iAmSelected = true;
        }
    }

    protected override void OnDrag()
    {
        if (canMove) KitchenMoves.Follow(Owner, myTouchPos, Input.PointerWorld);
    }

    protected override void OnRelease()
    {
        errorObject?.Hide();
        DragLift.Lower(Owner);
        if (canMove)
        {
            if (reachedCustomer) ClickedDestination();
            else
            {
                StopRoutine(_gliding);
                _gliding = StartRoutine(MoveToPosition());
            }
            canMove = false;
        }
        if (Owner.Area is { } area) area.Size = colliderSize;
    }

    public IEnumerator MoveToPosition() => _glideHome.Start();

    private bool GlideHomeStep(RoutineLoop _)
    {
        if (Vector2.Distance(Owner.Position, myOriginalPos) > 0.1f)
        {
            Owner.Position = Motion.MoveTowards(Owner.Position, myOriginalPos, ReturnStep);
            return true;
        }
        if (iAmSelected) mySelection?.Show();
        Owner.Position = myOriginalPos;
        if (tutorialOn && iAmSelected && Kitchen is { } us)
        {
            if (us.firstCoins is { } coins) coins.tutorialOn = true;
            var bg = UIManager._instance?.tutorialPanelBg;
            bg?.Owner.Show();
            bg?.OpenPopup("TAP OR DRAG HOT DOG \n HERE.", true, false, 15, false);
        }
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
                myTypeToEat = c.iHaveAMultipleTypeOrder;
            }
        }
        else if (other.Name.Contains("dustbin", StringComparison.Ordinal) && (US_Manager.tutorialEnd || Australia_Manager.tutorialEnd))
        {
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

    /// <summary>Serves the hot dog to its customer, or throws it away into the dustbin; anything else sends it back to its plate.</summary>
    public void ClickedDestination()
    {
        var us = Kitchen;
        var display = UIManager._instance;
        if (us is null || display is null) return;
        bool binned = otherObject is not null && otherObject.Name.Contains("dustbin", StringComparison.Ordinal);
        var taker = !binned && customer is { } c && c.Takes(myType) ? c : null;
        // A bare bun takes nothing, and neither does a customer who has left or been served meanwhile.
        if (!tikki || (!binned && taker is null))
        {
            reachedCustomer = false;
            StopRoutine(_gliding);
            _gliding = StartRoutine(MoveToPosition());
            return;
        }
        us.platesFilledCount -= 1;
        if (myPlate is not null) myPlate.available = true;

        if (binned)
        {
            LevelSoundManager.Play("dustbin");
            us.clickedHotDog = false;
            int price = perfect ? us.perfectHotDog : us.lessBakedHotdog;
            display.SpendCoins(price);
            display.ShowPenalty(price);
        }
        else
        {
            Serve(us, display, taker!);
        }

        Owner.Position = myOriginalPos;
        Owner.Hide();
    }

    private void Serve(US_Manager us, UIManager display, Customer c)
    {
        us.clickedHotDog = false;
        LevelSoundManager.Play("customerEat");
        Achievements.Count(this, _stopa, SaveKeys.hotdogServed, ref display.n_Hotdogs_served);

        if (tutorialOn)
        {
            tutorialOn = false;
            if (us.firstCoins is { } coins) coins.tutorialOn = true;
            display.tutorialPanelBg?.Owner.Show();
            display.tutorialPanelBg?.OpenPopup("COLLECT THE COINS.", true, false, 4, false);
        }

        for (int i = c.myOrder.Count - 1; i >= 0; i--)
        {
            if (!OrderKinds.IsFamily(c.myOrder[i], "HOTDOG")) continue;
            wrongOrderGiven = c.myOrder[i] != myType;
            c.myOrder.RemoveAt(i);
        }
        c.RemoveOrderFromBoard(myType);
        c.iHaveAMultipleTypeOrder = Orders.NONE;
        if (wrongOrderGiven) c.MarkWrongOrder();

        bool more = c.myOrder.Count > 0;
        if (perfect)
        {
            if (more) c.myWaitingTime -= 30f;
            if (wrongOrderGiven) c.coinsSpent += us.perfectHotDog / 2;
            else
            {
                c.coinsSpent += us.perfectHotDog;
                c.perfect = true;
            }
        }
        else
        {
            if (more) c.myWaitingTime -= 20f;
            c.coinsSpent += wrongOrderGiven ? us.lessBakedHotdog / 2 : us.lessBakedHotdog;
        }
        if (redSauce || yellowSauce) c.coinsSpent += 10;
        if (c.myWaitingTime < 0f) c.myWaitingTime = 0f;
        if (!more) c.MoveToEndPosition();
    }

    /// <summary>The plate's look: 0 bare bun, 1 with an under-cooked sausage, 2 with a cooked one.</summary>
    public void SetLook(int variation)
    {
        var pictures = Kitchen?.hotDogVariations;
        if (pictures is null || sausageOnBun is null) return;
        if (variation <= 0)
        {
            sausageOnBun.Hide();
            return;
        }
        sausageOnBun.Picture = pictures[Math.Min(variation, pictures.Length - 1)];
        sausageOnBun.Show();
    }

    public void Stopa() => UIManager._instance?.HideAchievementBanner();
}
