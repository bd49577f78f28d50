using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The China kitchen: noodles cooked in pans, soup in stockpots, plates and bowls set out from their
/// stacks. Sizes its stations from the stored equipment levels, shows soup from level 13, and runs the
/// station side of the tutorials of levels 11 and 13.
/// </summary>
public sealed partial class China_Manager : Behaviour, IKitchenManager
{
    public static China_Manager? _instance { get => DayState.Current.Kitchen as China_Manager; set => DayState.Current.Kitchen = value; }

    /// <summary>The kitchen's tutorial is over (or the level has none).</summary>
    public static bool tutorialEnd { get => KitchenFlags.TutorialEnded(ChinaKitchen.Definition); set => KitchenFlags.SetTutorialEnded(ChinaKitchen.Definition, value); }

    public KitchenDefinition Definition => ChinaKitchen.Definition;
    Customer? IKitchenManager.FirstCustomer { get => firstCustomer; set => firstCustomer = value; }
    SceneObject? IKitchenManager.HandcuffButton => handcuff;
    SceneObject? IKitchenManager.ThiefWarning => TheifPanel;
    void IKitchenManager.RefreshBoosters() => RefreshBoosterButtons();

    public SceneObject? PausePanel;
    public SceneObject? TheifPanel;
    public int soupPrice = 15;
    public int lessBakedNoodlesPrice = 15;
    /// <summary>Ready noodles' price; also what a pan thrown away costs.</summary>
    public int perfectNoodlesPrice = 25;
    /// <summary>In a pan: [0] raw noodles, [2] vegetables, [3] cooked noodles, [4] burnt noodles ([1] is not used).</summary>
    public string[] noodlesInPanVariations =
        { "kitchen/pan-raw-noodles", "kitchen/pan-raw-noodles", "kitchen/pan-veg", "kitchen/pan-cooked-noodles", "kitchen/pan-burnt-noodles" };
    /// <summary>On a plate: [0] taken before they were ready, [1] ready.</summary>
    public string[] noodlesInPlateVariations = { "kitchen/noodles-plate-underdone", "kitchen/noodles-plate" };
    /// <summary>[0] what an emptied stockpot's soup picture gets back.</summary>
    public string[] soupContainerVariations = { "kitchen/pot-soup-surface" };
    public SceneObject[] noodlePlates = Array.Empty<SceneObject>();
    public Availability[] noodlePlaces = Array.Empty<Availability>();
    public ObjectMotion[] noodlesPlatesMotion = Array.Empty<ObjectMotion>();
    /// <summary>The bowl the level-13 tutorial fills.</summary>
    public ObjectMotion? firstSoupBowl;
    public SceneObject[] pans = Array.Empty<SceneObject>();
    public SceneObject[] soupContainer = Array.Empty<SceneObject>();
    public SceneObject[] bowlImages = Array.Empty<SceneObject>();
    public Availability[] bowlPlaces = Array.Empty<Availability>();
    /// <summary>Plates and bowls standing on the counter now, empty or full.</summary>
    public int platesFilledCount, bowlsFilled;
    public int totalPlatesAvailable, totalBowlsAvailable;
    public bool clickedNoodlesToCook, clickedNoodlesVeg, clickedSoupVeg, clickedPan, clickedSoupContainer, clickSoupBowl, clickedNoodlePlate;
    public ChineseUtensils? clickedUtensilsDestinationFunction;
    public ObjectMotion? clickedItemDestinationFunction;
    public List<ChineseUtensils> soupUtensils = new();
    public List<ChineseUtensils> panUtensil = new();
    public SceneObject? dustbin;
    public ObjectMotion? cupCake, noodles, noodlesVeg, soupVeg;
    public SceneObject? bowlAdd;
    /// <summary>The rest of the soup corner (bowl places, the stockpots' stand), out of sight before soup is on the menu.</summary>
    public SceneObject[] soupStation = Array.Empty<SceneObject>();
    /// <summary>The first customer of a tutorial level, chosen by the customer flow.</summary>
    public Customer? firstCustomer;
    /// <summary>The next tap on the bowl stack or the plate stack is a tutorial step (set by the goal line on levels 13 and 11).</summary>
    public bool clickBowlTut, clickPlateTut;
    public SceneObject? tableTop, tableCover;
    public int pansUpgrade, soupContainerUpgrade;
    public SceneObject? Radio, Whistle, bell, handcuff;
    public SceneObject? starting_text;

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }

    protected override void OnShown() => RefreshBoosterButtons();

    protected override void OnStart()
    {
        var display = UIManager._instance;
        if (display is not null) display.boosterRefresh = RefreshBoosterButtons;
        Customer.HandOver = HandOverTo;
        Coins.CancelHandOver = AllClickedBoolsReset;
        KitchenSteps.Register(Country.China, SetTutorialFlag);

        var rules = LevelTable.Current;
        if (rules.OpensKitchen) starting_text?.Show();
        KitchenFlags.ClearAll();
        SaveStore.SetInt(ChinaKitchen.ChinaOpen, 1);
        tutorialEnd = false;

        bool soup = rules.Has(Supplies.Soup);
        if (!soup)
        {
            soupVeg?.Owner.Hide();
            bowlAdd?.Hide();
            foreach (var thing in soupStation) thing.Hide();
        }
        SizeStations(soup);
        Decorate(display);

        if (MenuManager.cupcakeNo <= 0 && display is not null)
        {
            display.cupcake?.Hide();
            display.Cupcakeconuter?.Parent?.Hide();
        }
    }

    /// <summary>Plate and bowl places, pans and stockpots in use, from the equipment levels (0 to 2 each).</summary>
    private void SizeStations(bool soup)
    {
        totalPlatesAvailable = Math.Min(2 * SaveStore.GetScrambled(ChinaKitchen.ChinaPlateUpgrade) + 2, noodlePlates.Length);
        totalBowlsAvailable = Math.Min(2 * SaveStore.GetScrambled(ChinaKitchen.ChinaBowlsUpgrade) + 2, bowlImages.Length);
        pansUpgrade = Math.Min(SaveStore.GetScrambled(ChinaKitchen.ChinaPansUpgrade) + 1, pans.Length);
        soupContainerUpgrade = Math.Min(SaveStore.GetScrambled(ChinaKitchen.ChinaSoupContainerUpgrade) + 1, soupContainer.Length);
        for (int i = 0; i < pans.Length; i++) pans[i].SetActive(i < pansUpgrade);
        for (int i = 0; i < soupContainer.Length; i++) soupContainer[i].SetActive(soup && i < soupContainerUpgrade);
        // Places beyond the upgrade level stay in sight, faded, as room to grow.
        for (int i = 0; i < noodlePlaces.Length; i++) Fade(noodlePlaces[i].Owner, i < totalPlatesAvailable);
        for (int i = 0; i < bowlPlaces.Length; i++) Fade(bowlPlaces[i].Owner, i < totalBowlsAvailable);
    }

    private static void Fade(SceneObject place, bool usable) => place.Alpha = usable ? 1f : 0.35f;

    private void Decorate(UIManager? display)
    {
        string cover = SaveStore.GetString(ChinaKitchen.China_TableCover, "China/1");
        string top = SaveStore.GetString(ChinaKitchen.China_TableTop, "China/a-1");
        if (display is not null)
        {
            display._tabelcover = US_Manager.DecorationNumber(cover);
            display._tabeltop = US_Manager.DecorationNumber(top);
        }
        tableCover?.Picture = cover;
        tableTop?.Picture = top;
        display?.ForCoinAdd();
    }

    private void SetTutorialFlag(string flag)
    {
        if (flag == nameof(clickPlateTut)) clickPlateTut = true;
        else if (flag == nameof(clickBowlTut)) clickBowlTut = true;
        else return;
        // The tutorial's boxes take the counter front where the opening line stands; it has greeted the player by now.
        starting_text?.Hide();
    }

    /// <summary>Shows the booster buttons the player owns; hides none.</summary>
    public void RefreshBoosterButtons() => Zestwick.Game.Scenes.BoosterColumn.Refresh(Definition, bell, Whistle, Radio, handcuff);

    /// <summary>The stacks and the dustbin answer taps: the tutorial is over and no pop-up is in front.</summary>
    public static bool StationsOpen => tutorialEnd && !TutorialPanel.popupPanelActive;

    /// <summary>The plate the level-11 tutorial fills and hands over.</summary>
    public ObjectMotion? FirstPlate => noodlesPlatesMotion.Length > 0 ? noodlesPlatesMotion[0] : null;

    /// <summary>A pan is the current tutorial step: plates wait until it has been poured.</summary>
    public bool PanInTutorial
    {
        get
        {
            foreach (var pan in panUtensil)
                if (pan.tutorialOn) return true;
            return false;
        }
    }

    /// <summary>Serves the selected pan or pot into the object stored in its otherObject.</summary>
    public void UtensilReached() => clickedUtensilsDestinationFunction?.ClickedDestination();

    /// <summary>Calls the reached step of the selected item.</summary>
    public void ObjectReached() => clickedItemDestinationFunction?.ClickedDestination();

    /// <summary>The China rows of a tap on a customer: the selected plate or bowl goes to it when it ordered that kind.</summary>
    private void HandOverTo(Customer customer)
    {
        if ((clickedNoodlePlate || clickSoupBowl) && clickedItemDestinationFunction is { } dish)
        {
            dish.customer = customer;
            if (ServingContract.Takes(customer, dish.myType)) ObjectReached();
        }
        AllClickedBoolsReset();
    }
}
