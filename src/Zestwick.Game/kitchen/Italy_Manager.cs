using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The Italy kitchen: pizza bases on plates, vegetables or meat and cheese on them, the ovens that
/// bake them, and cola, chilled in the fridge once it is bought. Sizes its stations from the stored
/// equipment levels and runs the level-21 tutorial's station steps.
/// </summary>
public sealed partial class Italy_Manager : Behaviour, IKitchenManager
{
    public static Italy_Manager? _instance { get => DayState.Current.Kitchen as Italy_Manager; set => DayState.Current.Kitchen = value; }

    /// <summary>The kitchen's tutorial is over (or the level has none).</summary>
    public static bool tutorialEnd { get => KitchenFlags.TutorialEnded(ItalyKitchen.Definition); set => KitchenFlags.SetTutorialEnded(ItalyKitchen.Definition, value); }

    public KitchenDefinition Definition => ItalyKitchen.Definition;
    Customer? IKitchenManager.FirstCustomer { get => firstCustomer; set => firstCustomer = value; }
    SceneObject? IKitchenManager.HandcuffButton => handcuff;
    SceneObject? IKitchenManager.ThiefWarning => TheifPanel;

    /// <summary>What a chilled bottle from the fridge costs on top of a plain one.</summary>
    public const int ChilledExtra = 15;

    public SceneObject? PausePanel;
    public SceneObject? TheifPanel;
    public int cokePrice = 10;
    public int lessBakedPizza = 20;
    public int perfectPizza = 30;
    /// <summary>[0] raw base, [1] baked vegetable pizza, [2] baked meat pizza, [3] burnt; index kind − 6 is also the order picture.</summary>
    public string[] pizzaBakedVariations = { "kitchen/pizza-base", "kitchen/pizza-baked-veg", "kitchen/pizza-baked-meat", "kitchen/pizza-burnt" };
    /// <summary>Order-bubble marks of the pizza kinds, indexed like the baked pictures.</summary>
    public string[] pizzaDot = OrderPictures.PizzaDots;
    /// <summary>Topping layers: [0] vegetables, [1] meat.</summary>
    public string[] pizzaToppings = { "kitchen/pizza-topping-veg", "kitchen/pizza-topping-meat" };
    public SceneObject[] pizzaPlates = Array.Empty<SceneObject>();
    public SceneObject[] pizzaOnPlates = Array.Empty<SceneObject>();
    public BoxArea?[] plateColliders = Array.Empty<BoxArea?>();
    public SceneObject[] ovens = Array.Empty<SceneObject>();
    /// <summary>The picture of an oven that can be used: its fire is lit.</summary>
    public string ovenHot = "kitchen/oven-open";
    public SceneObject[] ovenPizzaRenderer = Array.Empty<SceneObject>();
    public List<Pizza> ovenPizzas = new();
    public List<Availability> ovenPlaces = new();
    public BoxArea?[] ovenColliders = Array.Empty<BoxArea?>();
    public SceneObject[] cokeBottles = Array.Empty<SceneObject>();
    public List<Availability> cokePlaces = new();
    /// <summary>The fridge's slots, true while empty; as many as bottle places.</summary>
    public bool[] fridePlaces = Array.Empty<bool>();
    public SceneObject[] frideBottles = Array.Empty<SceneObject>();
    public int platesFilledCount, totalPlatesAvailable, totalOvensAvailable, cokesFilled, totalCokesAvailable, fridgeFilledCount;
    public bool clickedNonVeg, clickedVeg, clickedCheese, clickedCoke, clickedOvenPizza, clickedPlatePizza;
    public ObjectMotion? clickedItemDestinationFunction;
    public Pizza? clickedPizzaDestinationFunction;
    public SceneObject? dustbin;
    public ObjectMotion? nonVeg, vegetables, cheese, cupCake;
    public SceneObject? cokeAdd, nonVegAdd;
    public Pizza? firstPizza;
    public Availability? firstOvenAvailabe;
    public Pizza? firstOvenPizza;
    /// <summary>The first customer of level 21, chosen by the customer flow.</summary>
    public Customer? firstCustomer;
    /// <summary>The tutorial's first step (tap the base stack) is pending.</summary>
    public bool clickfirstBase;
    public SceneObject? tableTop, tableCover;
    public SceneObject? cokeFridge;
    public bool hasFridge;
    public SceneObject? Radio, Whistle, bell, handcuff;
    /// <summary>The meat pizza's marker; meat arrives in level 22.</summary>
    public SceneObject? nonvegflag;
    public SceneObject? starting_text;
    /// <summary>[0] plain bottle, [1] chilled bottle.</summary>
    public string[] cokeBottlesSprites = { "kitchen/cola-bottle", "kitchen/cola-bottle-chilled" };

    /// <summary>The first pizza in the oven is the current tutorial step (lets the tutorial customer be tapped).</summary>
    public bool FirstOvenPizzaInTutorial => firstOvenPizza is { tutorialOn: true };

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }

    protected override void OnShown() => RefreshBoosters();

    protected override void OnStart()
    {
        var display = UIManager._instance;
        if (display is not null) display.boosterRefresh = RefreshBoosters;
        Customer.HandOver = HandOverTo;
        // Taking coins leaves an Italian hand-over as it is.
        Coins.CancelHandOver = null;
        KitchenSteps.Register(Country.Italy, SetTutorialFlag);

        var rules = LevelTable.Current;
        if (rules.OpensKitchen) starting_text?.Show();
        SaveStore.SetInt(ItalyKitchen.ItalyOpen, 1);
        KitchenFlags.ClearAll();
        tutorialEnd = false;

        // Meat and cola arrive on later levels.
        if (!rules.Has(Supplies.Cola)) cokeAdd?.Hide();
        if (!rules.Has(Supplies.Meat))
        {
            nonVegAdd?.Hide();
            nonvegflag?.Hide();
        }

        totalPlatesAvailable = Math.Min(2 * SaveStore.GetScrambled(ItalyKitchen.ItalyPlateUpgrade) + 2, pizzaOnPlates.Length);
        for (int i = 0; i < pizzaPlates.Length; i++)
            pizzaPlates[i].Visual?.Color = i < totalPlatesAvailable ? Color4.White : Color4.White.WithAlpha(0.35f);

        totalCokesAvailable = Math.Min(2 * SaveStore.GetScrambled(ItalyKitchen.ItalyCokeUpgrade) + 2, cokePlaces.Count);

        totalOvensAvailable = Math.Min(2 * SaveStore.GetScrambled(ItalyKitchen.OvenUpgrade) + 2, ovenPlaces.Count);
        for (int i = 0; i < totalOvensAvailable; i++)
        {
            ovenPlaces[i].available = true;
            if (ovenColliders[i] is { } area) area.Enabled = true;
            if (i > 0) LightOven(ovens[i]);
        }

        string cover = SaveStore.GetString(ItalyKitchen.Italy_TableCover, "Italy/1");
        string top = SaveStore.GetString(ItalyKitchen.Italy_TableTop, "Italy/top-strip-1");
        tableCover?.Picture = cover;
        tableTop?.Picture = top;
        if (display is not null)
        {
            display._tabelcover = US_Manager.DecorationNumber(cover);
            display._tabeltop = US_Manager.DecorationNumber(top);
            display.ForCoinAdd();
        }

        if (MenuManager.cupcakeNo <= 0 && display is not null)
        {
            display.cupcake?.Hide();
            display.Cupcakeconuter?.Parent?.Hide();
        }

        if (SaveStore.HasKey(ItalyKitchen.Fridge) && rules.Has(Supplies.Cola))
        {
            hasFridge = true;
        }
        else
        {
            cokeFridge?.Hide();
            // A full fridge: the cola supply never fills it.
            fridgeFilledCount = totalCokesAvailable;
            hasFridge = false;
        }
    }

    /// <summary>An oven made usable shows its fire and its glow, at full colour.</summary>
    private void LightOven(SceneObject oven)
    {
        oven.Picture = ovenHot;
        oven.Visual?.Color = Color4.White;
        oven.FindChild("glow")?.Show();
    }

    private void SetTutorialFlag(string flag)
    {
        if (flag != nameof(clickfirstBase)) return;
        clickfirstBase = true;
        // The tutorial's boxes take the counter front where the opening line stands; it has greeted the player by now.
        starting_text?.Hide();
    }

    /// <summary>Shows the booster buttons the player owns.</summary>
    public void RefreshBoosters() => Zestwick.Game.Scenes.BoosterColumn.Refresh(Definition, bell, Whistle, Radio, handcuff);

    /// <summary>The supplies answer taps: the tutorial is over and no pop-up is in front.</summary>
    public static bool SuppliesOpen => tutorialEnd && !TutorialPanel.popupPanelActive;

    public void PizzaReached() => clickedPizzaDestinationFunction?.ClickedDestination();

    public void ObjectReached() => clickedItemDestinationFunction?.ClickedDestination();

    /// <summary>The Italy rows of a tap on a customer: the selected oven pizza or cola goes to it.</summary>
    private void HandOverTo(Customer customer)
    {
        if (clickedOvenPizza && clickedPizzaDestinationFunction is { } pizza)
        {
            // A burnt pizza is refused outright and stays selected for the bin.
            if (pizza.isBurnt) return;
            pizza.customer = customer;
            pizza.otherObject = customer.Owner;
            if (customer.Wants(pizza.myType))
            {
                pizza.wrongOrderGiven = false;
                pizza.myTypeToEat = Orders.NONE;
                PizzaReached();
            }
            else if (ServingContract.Takes(customer, pizza.myType))
            {
                pizza.myTypeToEat = customer.iHaveAMultipleTypeOrder;
                pizza.wrongOrderGiven = true;
                PizzaReached();
            }
        }
        else if (clickedCoke && clickedItemDestinationFunction is { } bottle)
        {
            bottle.customer = customer;
            if (ServingContract.Takes(customer, bottle.myType)) ObjectReached();
        }
        AllClickedBoolsReset();
    }
}
