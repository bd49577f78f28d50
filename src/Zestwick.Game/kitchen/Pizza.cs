using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// A pizza in one of its two copies: the base on a plate, which takes a topping and cheese in either
/// order and is then carried into a free oven; or the pizza in an oven, which bakes, burns, and is
/// carried or tapped to a customer or into the dustbin.
/// </summary>
public sealed partial class Pizza : CarriedFood
{
    public bool reachedDestination;
    /// <summary>The level-21 tutorial waits for this baked pizza to be served.</summary>
    public bool tutorialPick;
    public bool isPicked;
    public float heatingTimer;
    private SecondsSum _heating;
    public float perfectTimer = 6f;
    public float burningTimer = 12f;
    public bool cheese, vegetable;
    public SceneObject? myToppings;
    public SceneObject? myCheese;
    public Orders myTypeToEat;
    /// <summary>This is an oven's pizza (scene setting); it keeps its cheese and topping for good.</summary>
    public bool isInOven;
    public bool isBurnt;
    public ParticleEmitter? mySmoke;
    public ParticleEmitter? pizzaCompletelyBaked;
    public SceneObject? myRenderer;
    /// <summary>The press area of the plate or oven that holds this pizza; off while it is there.</summary>
    public BoxArea? myContainerCollider;
    public SceneObject? error;
    public Availability? pizzaDestinationAvailable;

    private static Italy_Manager? Kitchen => Italy_Manager._instance;

    protected override ServedKind Serves => ServedKind.Pizza;
    protected override bool Aimed { get => reachedDestination; set => reachedDestination = value; }
    protected override SceneObject? ErrorMark => error;

    protected override int PriceOf(bool wellCooked) =>
        Kitchen is { } italy ? (wellCooked ? italy.perfectPizza : italy.lessBakedPizza) : 0;

    protected override void OnCreated()
    {
        myRenderer ??= Owner;
        base.OnCreated();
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
        Lift();
        isPicked = true;
        italy.AllClickedBoolsReset();
        italy.clickedPizzaDestinationFunction = this;
        if (isInOven)
        {
            Select();
            italy.clickedOvenPizza = true;
        }
        else
        {
            iAmSelected = true;
            italy.clickedPlatePizza = true;
        }
        if (tutorialPick && italy.firstCustomer is { } first) first.tutorialOn = true;
    }

    protected override void OnDrag()
    {
        if (canMove) error?.Hide();
        base.OnDrag();
    }

    protected override void OnGlideStart() => reachedDestination = false;

    protected override void OnHome() => isPicked = false;

    /// <summary>Hides the penalty label and puts it back where it rises from.</summary>
    public void Deactivedustbin() => UIManager._instance?.Deactivedustbin();
}
