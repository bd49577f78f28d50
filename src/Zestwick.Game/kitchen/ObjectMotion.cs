using System.Collections;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// A loose thing the player moves in a kitchen: bottles, sauces, trays, plates, bowls, fries and the
/// cupcake. Drag it onto a target and let go, or tap it (it becomes the kitchen's selected item) and
/// tap the target; both end in the kind's reached step.
/// </summary>
public sealed partial class ObjectMotion : Behaviour
{
    /// <summary>
    /// Units per second; MakeTikki uses it for its own glide too. At 60 frames per second it is
    /// 0.25 units a frame.
    /// </summary>
    public const float ReturnSpeed = 15f;

    public bool reachedDestination;
    /// <summary>What this item is; given once when its scene is built (the flags below read and set it).</summary>
    public ItemKind kind = ItemKind.None;
    public bool isRedSauce { get => Is(ItemKind.RedSauce); set => SetKind(ItemKind.RedSauce, value); }
    public bool isYellowSauce { get => Is(ItemKind.YellowSauce); set => SetKind(ItemKind.YellowSauce, value); }
    public HotDog? availableHotDog;
    public bool isCoke { get => Is(ItemKind.Cola); set => SetKind(ItemKind.Cola, value); }
    public Availability? myParentHolder;
    public Orders myType = Orders.COKE;
    /// <summary>This bottle came out of the Italy fridge.</summary>
    public bool isChilled;
    public bool isNoodlesToCook { get => Is(ItemKind.NoodlesToCook); set => SetKind(ItemKind.NoodlesToCook, value); }
    public bool isSoupVeg { get => Is(ItemKind.SoupVeg); set => SetKind(ItemKind.SoupVeg, value); }
    public bool isNoodlesVeg { get => Is(ItemKind.NoodlesVeg); set => SetKind(ItemKind.NoodlesVeg, value); }
    public bool isSoupBowl { get => Is(ItemKind.SoupBowl); set => SetKind(ItemKind.SoupBowl, value); }
    public SceneObject? mySoup;
    public TweenAlpha? soupScale;
    public bool isNoodlesPlate { get => Is(ItemKind.NoodlesPlate); set => SetKind(ItemKind.NoodlesPlate, value); }
    public SceneObject? myNoodles;
    public bool isPizzaVeg { get => Is(ItemKind.PizzaVeg); set => SetKind(ItemKind.PizzaVeg, value); }
    public bool isPizzaNonVeg { get => Is(ItemKind.PizzaNonVeg); set => SetKind(ItemKind.PizzaNonVeg, value); }
    public bool isCheese { get => Is(ItemKind.Cheese); set => SetKind(ItemKind.Cheese, value); }
    public Pizza? availablePizza;
    public Burger? availableBurger;
    public bool isTomato { get => Is(ItemKind.Tomato); set => SetKind(ItemKind.Tomato, value); }
    public bool isOnion { get => Is(ItemKind.Onion); set => SetKind(ItemKind.Onion, value); }
    public bool isCabbage { get => Is(ItemKind.Cabbage); set => SetKind(ItemKind.Cabbage, value); }
    public bool isFries { get => Is(ItemKind.Fries); set => SetKind(ItemKind.Fries, value); }
    public Customer? customer;
    public bool isCupCake { get => Is(ItemKind.CupCake); set => SetKind(ItemKind.CupCake, value); }
    public ParticleEmitter? newCupcakeCame;
    public Vector2 myOriginalPos;
    public Vector2 myTouchPos;
    public bool iAmSelected;
    public Vector2 myLocalScale = Vector2.One;
    public SceneObject? mySelection;
    public bool perfect;
    public bool tutorialOn;
    public Vector2 colliderSize;
    public Vector2 colliderCenter;
    public DragOverScript? dragOver;
    public bool canMove;
    public SceneObject? otherObject;
    public ChineseUtensils? utensil;

    private Routine? _gliding;
    // Made with the item: every glide home and every unlock banner reuses them.
    private readonly RoutineLoop<bool> _glideHome;
    private readonly Action _stopa;

    public ObjectMotion()
    {
        _glideHome = new RoutineLoop<bool>(GlideHomeStep);
        _stopa = Stopa;
    }

    private bool Is(ItemKind k) => ReferenceEquals(kind, k);

    /// <summary>Setting a kind's flag makes the item that kind; clearing the flag of its own kind leaves it none.</summary>
    private void SetKind(ItemKind k, bool value)
    {
        if (value) kind = k;
        else if (Is(k)) kind = ItemKind.None;
    }

    protected override void OnAdded() => DragOverScript.On(Owner);

    protected override void OnCreated()
    {
        myOriginalPos = Owner.Position;
        myLocalScale = Owner.LocalScale;
        if (Owner.Area is { } area)
        {
            colliderSize = area.Size;
            colliderCenter = area.Center;
        }
        if (UIManager._instance is { } display)
        {
            display.n_Cokes_served = SaveStore.GetInt(SaveKeys.CokesServed);
            display.n_Noodles_served = SaveStore.GetInt(SaveKeys.NoodlesServed);
            display.n_French_fries_served = SaveStore.GetInt(SaveKeys.FrenchfriesServed);
        }
        SetDragOver();
    }

    public void SetDragOver()
    {
        dragOver = DragOverScript.On(Owner);
        dragOver.SetObjectMotion(this);
        dragOver.SetAlowDragOver(true);
    }

    protected override void OnHidden()
    {
        isChilled = false;
        perfect = false;
        reachedDestination = false;
        iAmSelected = false;
        customer = null;
        mySelection?.Hide();
        if (kind.Dish) myType = Orders.NONE;
    }

    protected override void OnPress() => HandlePress();
    protected override void OnDrag() => HandleDrag();
    protected override void OnRelease() => HandleRelease();

    private static bool AnyKitchenTutorialEnded => KitchenFlags.AnyTutorialEnded;

    /// <summary>The press: register as the kitchen's selected item (most kinds) and get ready to follow the finger.</summary>
    public void HandlePress()
    {
        if (TutorialPanel.popupPanelActive && !tutorialOn && !AnyKitchenTutorialEnded) return;
        canMove = true;
        kind.Press(this);
        if (canMove)
        {
            myTouchPos = Input.PointerWorld;
            DragOverScript.isDragObject = true;
            DragLift.Raise(Owner);
        }
    }

    /// <summary>Tapped, the cupcake is the selected thing like any other item: the customer tapped next gets it.</summary>
    internal void PressCupcake()
    {
        DayKitchen.Current?.AllClickedBoolsReset();
        iAmSelected = true;
    }

    private void ShrinkArea()
    {
        // Half of the stored size, not of the current one, so repeated presses do not shrink it
        // further: 2 by 1 gives 1 by 0.5 each time.
        if (Owner.Area is { } area) area.Size = colliderSize * 0.5f;
    }

    /// <summary>While held: once the finger is more than 0.2 units from where it pressed, the item sits under it.</summary>
    public void HandleDrag()
    {
        if (!canMove || !KitchenMoves.Follow(Owner, myTouchPos, Input.PointerWorld)) return;
        if (kind.Pours)
        {
            Owner.LocalRotation = 60f;
            if (Owner.Area is { } area)
            {
                area.Size = new Vector2(colliderSize.X, 0.25f * colliderSize.Y);
                area.Center = new Vector2(colliderCenter.X, colliderCenter.Y + 0.375f * colliderSize.Y);
            }
        }
    }

    /// <summary>The press ends: over an accepted target the reached step runs, otherwise the item glides home.</summary>
    public void HandleRelease()
    {
        if (canMove)
        {
            if (!reachedDestination)
            {
                StartGlide(true);
            }
            else
            {
                kind.Reached(this);
                if (kind.After == AfterReach.GlidesHomeDeselected) iAmSelected = false;
                if (kind.After != AfterReach.Stays) StartGlide(false);
            }
            canMove = false;
        }
        DragLift.Lower(Owner);
        if (Owner.Area is { } area)
        {
            if (kind.Dish) area.Size = colliderSize;
            if (kind.Pours)
            {
                area.Size = colliderSize;
                area.Center = colliderCenter;
            }
        }
    }

    private void StartGlide(bool showSelection)
    {
        // One loop object serves each glide, so the running one must stop before it is started
        // again.
        StopRoutine(_gliding);
        _gliding = StartRoutine(MoveToPosition(showSelection));
    }

    /// <summary>Glides the item home at 15 units per second.</summary>
    public IEnumerator MoveToPosition(bool showSelection) =>
        _glideHome.Start(showSelection);

    /// <summary>One frame of the glide; its state is whether the selection shows on arrival.</summary>
    private bool GlideHomeStep(RoutineLoop<bool> glide)
    {
        // On the first step only: the bottle is set upright and the target forgotten, so the next
        // release does not act on an old one.
        if (glide.StepIndex == 0)
        {
            Owner.LocalRotation = 0f;
            reachedDestination = false;
        }
        if (Vector2.Distance(Owner.Position, myOriginalPos) > 0.1f)
        {
            Owner.Position = Motion.MoveTowards(Owner.Position, myOriginalPos, ReturnSpeed * Time.DeltaTime);
            return true;
        }
        if (iAmSelected && glide.State) mySelection?.Show();
        // The last stretch of up to 0.1 units is skipped, so the item ends exactly at home and
        // small errors do not add up.
        Owner.Position = myOriginalPos;
        return false;
    }

    /// <summary>The tap-to-send entry: the tapped target has put itself into this item.</summary>
    public void ClickedDestination() => kind.Reached(this);

    /// <summary>Hides the achievement banner (called by name 4 seconds after an unlock).</summary>
    public void Stopa() => UIManager._instance?.HideAchievementBanner();
}
