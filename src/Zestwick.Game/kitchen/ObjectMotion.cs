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
    public const float ReturnSpeed = 15f;

    public bool reachedDestination;
    public bool isRedSauce, isYellowSauce;
    public HotDog? availableHotDog;
    public bool isCoke;
    public Availability? myParentHolder;
    public Orders myType = Orders.COKE;
    public bool isChilled;
    public bool isNoodlesToCook, isSoupVeg, isNoodlesVeg, isSoupBowl;
    public SceneObject? mySoup;
    public TweenAlpha? soupScale;
    public bool isNoodlesPlate;
    public SceneObject? myNoodles;
    public bool isPizzaVeg, isPizzaNonVeg, isCheese;
    public Pizza? availablePizza;
    public Burger? availableBurger;
    public bool isTomato, isOnion, isCabbage, isFries;
    public Customer? customer;
    public bool isCupCake;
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
        if (isNoodlesPlate || isSoupBowl) myType = Orders.NONE;
    }

    protected override void OnPress() => HandlePress();
    protected override void OnDrag() => HandleDrag();
    protected override void OnRelease() => HandleRelease();

    private static bool AnyKitchenTutorialEnded => KitchenFlags.AnyTutorialEnded;

    /// <summary>The press: register as the kitchen's selected item (most kinds) and get ready to follow the finger.</summary>
    public void HandlePress()
    {
        if (TutorialPanel.popupPanelActive && !tutorialOn && !AnyKitchenTutorialEnded) return;

        if (isCoke)
        {
            if (myParentHolder is { available: true })
            {
                canMove = false;
                return;
            }
            RegisterCola();
            iAmSelected = true;
            canMove = true;
        }
        else
        {
            canMove = true;
            PressByKind();
        }

        if (canMove)
        {
            myTouchPos = Input.PointerWorld;
            DragOverScript.isDragObject = true;
            DragLift.Raise(Owner);
        }
    }

    private void RegisterCola()
    {
        if (US_Manager._instance is { } us)
        {
            us.AllClickedBoolsReset();
            us.clickedItemDestinationFunction = this;
            us.clickedCoke = true;
        }
        else if (Italy_Manager._instance is { } italy)
        {
            italy.AllClickedBoolsReset();
            italy.clickedItemDestinationFunction = this;
            italy.clickedCoke = true;
        }
        else if (Australia_Manager._instance is { } aus)
        {
            aus.AllClickedBoolsReset();
            aus.clickedItemDestinationFunction = this;
            aus.clickedCoke = true;
        }
    }

    private void PressByKind()
    {
        var us = US_Manager._instance;
        var china = China_Manager._instance;
        var italy = Italy_Manager._instance;
        var aus = Australia_Manager._instance;
        if ((isRedSauce || isYellowSauce) && us is not null)
        {
            us.AllClickedBoolsReset();
            us.clickedItemDestinationFunction = this;
            if (isRedSauce) us.clickedRedSauce = true;
            else us.clickedYellowSauce = true;
            iAmSelected = true;
        }
        else if ((isNoodlesToCook || isNoodlesVeg || isSoupVeg) && china is not null)
        {
            china.AllClickedBoolsReset();
            china.clickedItemDestinationFunction = this;
            if (isNoodlesToCook) china.clickedNoodlesToCook = true;
            else if (isNoodlesVeg) china.clickedNoodlesVeg = true;
            else china.clickedSoupVeg = true;
            iAmSelected = true;
        }
        else if (isNoodlesPlate && china is not null)
        {
            if (china.clickedPan)
            {
                if (china.clickedUtensilsDestinationFunction is { isBurnt: false } pan)
                {
                    pan.otherObject = Owner;
                    china.UtensilReached();
                }
                china.AllClickedBoolsReset();
            }
            else if ((tutorialOn && !china.PanInTutorial) || China_Manager.tutorialEnd)
            {
                ShrinkArea();
                china.AllClickedBoolsReset();
                china.clickedItemDestinationFunction = this;
                china.clickedNoodlePlate = true;
                iAmSelected = true;
            }
            else
            {
                canMove = false;
            }
        }
        else if (isSoupBowl && china is not null)
        {
            if (china.clickedSoupContainer)
            {
                if (china.clickedUtensilsDestinationFunction is { } pot)
                {
                    pot.otherObject = Owner;
                    china.UtensilReached();
                }
                china.AllClickedBoolsReset();
            }
            else
            {
                ShrinkArea();
                china.AllClickedBoolsReset();
                china.clickedItemDestinationFunction = this;
                china.clickSoupBowl = true;
                iAmSelected = true;
            }
        }
        else if ((isPizzaVeg || isPizzaNonVeg || isCheese) && italy is not null)
        {
            italy.AllClickedBoolsReset();
            italy.clickedItemDestinationFunction = this;
            if (isPizzaVeg) italy.clickedVeg = true;
            else if (isPizzaNonVeg) italy.clickedNonVeg = true;
            else italy.clickedCheese = true;
            iAmSelected = true;
        }
        else if (isCupCake)
        {
            // Tapped, the cupcake is the selected thing like any other item: the customer tapped next gets it.
            us?.AllClickedBoolsReset();
            china?.AllClickedBoolsReset();
            italy?.AllClickedBoolsReset();
            aus?.AllClickedBoolsReset();
            iAmSelected = true;
        }
        else if ((isTomato || isOnion || isCabbage || isFries) && aus is not null)
        {
            aus.AllClickedBoolsReset();
            aus.clickedItemDestinationFunction = this;
            if (isTomato) aus.clickedTomato = true;
            else if (isOnion) aus.clickedOnion = true;
            else if (isCabbage) aus.clickedCabbage = true;
            else aus.cickedFries = true;
            iAmSelected = true;
        }
    }

    private void ShrinkArea()
    {
        if (Owner.Area is { } area) area.Size = colliderSize * 0.5f;
    }

    /// <summary>While held: once the finger is more than 0.2 units from where it pressed, the item sits under it.</summary>
    public void HandleDrag()
    {
        if (!canMove || !KitchenMoves.Follow(Owner, myTouchPos, Input.PointerWorld)) return;
        if (isRedSauce || isYellowSauce)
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
            else if (isCoke)
            {
                CokeReachedDestination();
            }
            else if (isYellowSauce || isRedSauce)
            {
                if (isYellowSauce) YellowSauceReachedDestination();
                else RedSauceReachedDestination();
                StartGlide(false);
            }
            else if (isCupCake)
            {
                CupCakeReachedDestination();
            }
            else if (isNoodlesToCook || isNoodlesVeg || isSoupVeg || isPizzaVeg || isPizzaNonVeg || isCheese || isTomato || isOnion || isCabbage)
            {
                ReachedByKind();
                iAmSelected = false;
                StartGlide(false);
            }
            else if (isNoodlesPlate || isSoupBowl || isFries)
            {
                ReachedByKind();
            }
            canMove = false;
        }
        DragLift.Lower(Owner);
        if (Owner.Area is { } area)
        {
            if (isNoodlesPlate || isSoupBowl) area.Size = colliderSize;
            if (isRedSauce || isYellowSauce)
            {
                area.Size = colliderSize;
                area.Center = colliderCenter;
            }
        }
    }

    private void StartGlide(bool showSelection)
    {
        StopRoutine(_gliding);
        _gliding = StartRoutine(MoveToPosition(showSelection));
    }

    /// <summary>Glides the item home at 15 units per second.</summary>
    public IEnumerator MoveToPosition(bool showSelection) =>
        _glideHome.Start(showSelection);

    /// <summary>One frame of the glide; its state is whether the selection shows on arrival.</summary>
    private bool GlideHomeStep(RoutineLoop<bool> glide)
    {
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
        Owner.Position = myOriginalPos;
        return false;
    }

    /// <summary>The tap-to-send entry: the tapped target has put itself into this item.</summary>
    public void ClickedDestination()
    {
        if (isCoke) CokeReachedDestination();
        else if (isYellowSauce) YellowSauceReachedDestination();
        else if (isRedSauce) RedSauceReachedDestination();
        else if (isCupCake) CupCakeReachedDestination();
        else ReachedByKind();
    }

    /// <summary>Hides the achievement banner (called by name 4 seconds after an unlock).</summary>
    public void Stopa() => UIManager._instance?.HideAchievementBanner();
}
