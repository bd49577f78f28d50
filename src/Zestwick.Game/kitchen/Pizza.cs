using System.Collections;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// A pizza in one of its two copies: the base on a plate, which takes a topping and cheese in either
/// order and is then carried into a free oven; or the pizza in an oven, which bakes, burns, and is
/// carried or tapped to a customer or into the dustbin.
/// </summary>
public sealed partial class Pizza : Behaviour
{
    /// <summary>The glide home moves a fixed 0.3 units per frame (15 × 0.02).</summary>
    public const float ReturnStep = 0.3f;

    public bool reachedDestination;
    public bool wrongOrderGiven;
    /// <summary>The level-21 tutorial waits for this baked pizza to be served.</summary>
    public bool tutorialPick;
    public bool isPicked;
    public float heatingTimer;
    private SecondsSum _heating;
    public float perfectTimer = 6f;
    public float burningTimer = 12f;
    public Customer? customer;
    public bool cheese, vegetable;
    public SceneObject? myToppings;
    public SceneObject? myCheese;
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
    /// <summary>This is an oven's pizza (scene setting); it keeps its cheese and topping for good.</summary>
    public bool isInOven;
    public bool isBurnt;
    public ParticleEmitter? mySmoke;
    public ParticleEmitter? pizzaCompletelyBaked;
    public SceneObject? myRenderer;
    /// <summary>The press area of the plate or oven that holds this pizza; off while it is there.</summary>
    public BoxArea? myContainerCollider;
    public SceneObject? error;
    public Vector2 colliderSize;
    public DragOverScript? dragOver;
    public bool canMove;
    public SceneObject? otherObject;
    public Availability? pizzaDestinationAvailable;

    private Routine? _gliding;
    // Made once and reused: a glide home and a serve happen many times a day.
    private readonly RoutineLoop _glideHome;
    // Made with the pizza, so neither a serve that reaches an achievement nor the first glide home makes garbage mid-day.
    private readonly Action _stopa;

    public Pizza()
    {
        _stopa = Stopa;
        _glideHome = new RoutineLoop(GlideHomeStep);
    }

    private static Italy_Manager? Kitchen => Italy_Manager._instance;

    protected override void OnAdded() => DragOverScript.On(Owner);

    protected override void OnCreated()
    {
        myRenderer ??= Owner;
        if (UIManager._instance is { } display) display.n_Pizzas_served = SaveStore.GetInt(SaveKeys.PizzaServed);
        myLocalScale = Owner.LocalScale;
        myOriginalPos = Owner.Position;
        if (Owner.Area is { } area) colliderSize = area.Size;
        dragOver = DragOverScript.On(Owner);
        dragOver.SetAlowDragOver(false);
    }

    protected override void OnHidden()
    {
        perfect = wrongOrderGiven = false;
        if (!isInOven) cheese = vegetable = false;
        reachedDestination = false;
        myToppings?.Hide();
        myCheese?.Hide();
        if (Kitchen is { } italy) myRenderer?.Picture = italy.pizzaBakedVariations[0];
        myType = myTypeToEat = Orders.NONE;
        Owner.LocalScale = myLocalScale;
        iAmSelected = false;
        mySelection?.Hide();
        isPicked = false;
        heatingTimer = 0f;
        mySmoke?.Stop();
        mySmoke?.Clear();
        pizzaCompletelyBaked?.Stop();
        isBurnt = false;
        canMove = false;
        otherObject = null;
        customer = null;
        error?.Hide();
    }

    /// <summary>Has both its topping and its cheese: only such a pizza can be carried.</summary>
    public bool IsComplete => cheese && vegetable;

    /// <summary>Baked and not yet burnt.</summary>
    public bool IsBaked => perfect && !isBurnt;

    protected override void OnPress()
    {
        var italy = Kitchen;
        if (italy is null) return;
        bool allowed = !TutorialPanel.popupPanelActive || Italy_Manager.tutorialEnd || tutorialPick || (tutorialOn && !isInOven);
        if (IsComplete)
        {
            if (allowed) PickUp(italy);
            return;
        }

        if (TutorialPanel.popupPanelActive && Italy_Manager.tutorialEnd) return;
        var item = italy.clickedItemDestinationFunction;
        bool takesItem = item is not null &&
            ((italy.clickedVeg && !vegetable) || (italy.clickedNonVeg && !vegetable) || (italy.clickedCheese && !cheese));
        if (takesItem)
        {
            item!.availablePizza = this;
            italy.ObjectReached();
            italy.AllClickedBoolsReset();
        }
        else
        {
            error?.Show();
        }
    }

    private void PickUp(Italy_Manager italy)
    {
        DragOverScript.isDragObject = true;
        DragLift.Raise(Owner);
        isPicked = canMove = true;
        italy.AllClickedBoolsReset();
        italy.clickedPizzaDestinationFunction = this;
        iAmSelected = true;
        if (isInOven)
        {
            if (Owner.Area is { } area) area.Size = colliderSize * 0.5f;
            italy.clickedOvenPizza = true;
        }
        else
        {
            italy.clickedPlatePizza = true;
        }
        if (tutorialPick && italy.firstCustomer is { } first) first.tutorialOn = true;
        myTouchPos = Input.PointerWorld;
    }

    protected override void OnDrag()
    {
        if (!canMove) return;
        error?.Hide();
        KitchenMoves.Follow(Owner, myTouchPos, Input.PointerWorld);
    }

    protected override void OnRelease()
    {
        error?.Hide();
        DragLift.Lower(Owner);
        if (canMove)
        {
            if (reachedDestination) ClickedDestination();
            else GlideHome();
            canMove = false;
        }
        if (Owner.Area is { } area) area.Size = colliderSize;
    }

    private void GlideHome()
    {
        StopRoutine(_gliding);
        _gliding = StartRoutine(MoveToPosition());
    }

    /// <summary>Glides home a fixed step per frame; the selection ring shows again if still selected.</summary>
    public IEnumerator MoveToPosition() => _glideHome.Start();

    private bool GlideHomeStep(RoutineLoop glide)
    {
        if (glide.StepIndex == 0) reachedDestination = false;
        if (Vector2.Distance(Owner.Position, myOriginalPos) > 0.1f)
        {
            Owner.Position = Motion.MoveTowards(Owner.Position, myOriginalPos, ReturnStep);
            return true;
        }
        isPicked = false;
        if (iAmSelected) mySelection?.Show();
        Owner.Position = myOriginalPos;
        return false;
    }

    /// <summary>Hides the achievement banner (called by name 4 seconds after an unlock).</summary>
    public void Stopa() => UIManager._instance?.HideAchievementBanner();

    /// <summary>Hides the penalty label and puts it back where it rises from.</summary>
    public void Deactivedustbin() => UIManager._instance?.Deactivedustbin();
}
