using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The Australia kitchen: buns on plates, patties on the grill, tomato, onion and cabbage trays, the
/// fryer and cola. Sizes its stations from the stored equipment levels and runs the supply steps of
/// the level-31 and level-32 tutorials.
/// </summary>
public sealed partial class Australia_Manager : Behaviour, IKitchenManager
{
    public static Australia_Manager? _instance { get => DayState.Current.Kitchen as Australia_Manager; set => DayState.Current.Kitchen = value; }

    /// <summary>The kitchen's tutorial is over (or the level has none).</summary>
    public static bool tutorialEnd { get => KitchenFlags.TutorialEnded(AustraliaKitchen.Definition); set => KitchenFlags.SetTutorialEnded(AustraliaKitchen.Definition, value); }

    public KitchenDefinition Definition => AustraliaKitchen.Definition;
    Customer? IKitchenManager.FirstCustomer { get => firstCustomer; set => firstCustomer = value; }
    SceneObject? IKitchenManager.HandcuffButton => handcuff;
    SceneObject? IKitchenManager.ThiefWarning => TheifPanel;
    void IKitchenManager.RefreshBoosters() => RefreshBoosterButtons();

    public SceneObject? PausePanel;
    public SceneObject? TheifPanel;
    public int cokePrice = 10;
    public int lessBakedBurger = 20;
    public int perfectBurger = 30;
    public int friesPrice = 10;
    /// <summary>The patty: [0] raw and cooking, [1] cooked, [2] burnt.</summary>
    public string[] burgerTikkiVariations = { "kitchen/patty-raw", "kitchen/patty-cooked", "kitchen/patty-burnt" };
    /// <summary>The patty picture of each bun, by the bun slot's place index.</summary>
    public SceneObject[] burgerTikkiOnPlates = Array.Empty<SceneObject>();
    public SceneObject[] burgerTomatoOnPlates = Array.Empty<SceneObject>();
    public SceneObject[] burgerCabbageOnPlates = Array.Empty<SceneObject>();
    public SceneObject[] burgerOnionOnPlates = Array.Empty<SceneObject>();
    public SceneObject[] burgerPlates = Array.Empty<SceneObject>();
    public SceneObject[] burgerOnPlates = Array.Empty<SceneObject>();
    public SceneObject[] grills = Array.Empty<SceneObject>();
    public SceneObject[] grillTikkis = Array.Empty<SceneObject>();
    public List<Availability> grillPlaces = new();
    public SceneObject[] cokeBottles = Array.Empty<SceneObject>();
    public List<Availability> cokePlaces = new();
    public SceneObject? fryer;
    /// <summary>The fryer at each fries level: one, two or three baskets.</summary>
    public string[] fryerVariations = { "kitchen/fryer-1", "kitchen/fryer-2", "kitchen/fryer-3" };
    public SceneObject[] friesCluster = Array.Empty<SceneObject>();
    public SceneObject[] friesPack = Array.Empty<SceneObject>();
    public List<Availability> friesPlaces = new();
    public int grillsFilledCount, totalGrillsAvailable, platesFilledCount, totalPlatesAvailable, cokesFilled, totalCokesAvailable, friesFilled, totalFriesAvailable;
    public bool clickedBurger, clickedTikki, clickedTomato, clickedOnion, clickedCabbage, cickedFries, clickedCoke;
    public MakeTikki? clickedTikkiDestinationFunction;
    public ObjectMotion? clickedItemDestinationFunction;
    /// <summary>The selected (or last pressed) burger.</summary>
    public Burger? clickedHotDogDestinationFunction;
    public SceneObject? dustbin;
    public ObjectMotion? tomato, onion, cabbage, cupCake;
    public SceneObject? tomatoAdd, onionAdd, cabbageAdd, friesAdd;
    public Burger? firstBurger;
    public MakeTikki? firstTikki;
    public ObjectMotion? firstFries;
    /// <summary>The first customer of a tutorial level, chosen by the customer flow.</summary>
    public Customer? firstCustomer;
    public bool clickfirstBun, clickFirstTikki, clickFirstFryer;
    public SceneObject? tableCover, tableTop;
    public SceneObject? Radio, Whistle, bell, handcuff;
    public SceneObject? starting_text;

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }

    protected override void OnShown() => RefreshBoosterButtons();

    private bool _sizzling;

    /// <summary>The grill sizzles while a patty lies on it.</summary>
    protected override void OnUpdate()
    {
        if (!_sizzling || grillsFilledCount > 0) return;
        LevelSoundManager.Stop("cooking_Burger");
        _sizzling = false;
    }

    protected override void OnStart()
    {
        var display = UIManager._instance;
        if (display is not null) display.boosterRefresh = RefreshBoosterButtons;
        Customer.HandOver = HandOverTo;
        Coins.CancelHandOver = CancelHandOver;
        KitchenSteps.Register(Country.Aus, SetTutorialFlag);
        SaveStore.SetInt(AustraliaKitchen.AusOpen, 1);
        KitchenFlags.ClearAll();

        var rules = LevelTable.Current;
        if (rules.OpensKitchen) starting_text?.Show();
        tutorialEnd = false;
        ShowTraysOf(rules);
        SizeStations();
        Decorate(display);

        if (MenuManager.cupcakeNo <= 0 && display is not null)
        {
            display.cupcake?.Hide();
            display.Cupcakeconuter?.Parent?.Hide();
        }
        display?.ForCoinAdd();
    }

    /// <summary>The first level has buns and patties only; the fryer, tomato and onion, then cabbage come on later ones.</summary>
    private void ShowTraysOf(LevelRules rules)
    {
        if (!rules.Has(Supplies.Fries)) friesAdd?.Hide();
        if (!rules.Has(Supplies.TomatoAndOnion))
        {
            tomatoAdd?.Hide();
            onionAdd?.Hide();
        }
        if (!rules.Has(Supplies.Cabbage)) cabbageAdd?.Hide();
    }

    private void SizeStations()
    {
        totalPlatesAvailable = Math.Min(2 * SaveStore.GetScrambled(AustraliaKitchen.AusPlateUpgrade) + 2, burgerOnPlates.Length);
        for (int i = 0; i < burgerPlates.Length; i++)
            burgerPlates[i].Visual?.Color = i < totalPlatesAvailable ? Color4.White : Color4.White.WithAlpha(0.35f);

        int fries = Math.Clamp(SaveStore.GetScrambled(AustraliaKitchen.FriesUpgrade), 0, fryerVariations.Length - 1);
        totalFriesAvailable = Math.Min(2 * fries + 2, friesPack.Length);
        fryer?.Picture = fryerVariations[fries];
        for (int i = 0; i < friesCluster.Length; i++) friesCluster[i].SetActive(i <= fries);

        totalCokesAvailable = Math.Min(3 * SaveStore.GetScrambled(AustraliaKitchen.AusCokeUpgrade) + 3, cokePlaces.Count);

        totalGrillsAvailable = 2 * SaveStore.GetScrambled(AustraliaKitchen.AusGrillsUpgrade) + 2;
        for (int i = 0; i < grills.Length; i++) grills[i].SetActive(i < totalGrillsAvailable / 2);
        totalGrillsAvailable = Math.Min(totalGrillsAvailable, grillTikkis.Length);
    }

    private void Decorate(UIManager? display)
    {
        string cover = SaveStore.GetString(AustraliaKitchen.Aus_TableCover, "Aus/1");
        string top = SaveStore.GetString(AustraliaKitchen.Aus_TableTop, "Aus/top-shed-1");
        if (display is not null)
        {
            display._tabelcover = US_Manager.DecorationNumber(cover);
            display._tabeltop = US_Manager.DecorationNumber(top);
        }
        tableCover?.Picture = cover;
        tableTop?.Picture = top;
    }

    private void SetTutorialFlag(string flag)
    {
        if (flag == nameof(clickfirstBun)) clickfirstBun = true;
        else if (flag == nameof(clickFirstFryer)) clickFirstFryer = true;
        else return;
        // The tutorial's boxes take the counter front where the opening line stands; it has greeted the player by now.
        starting_text?.Hide();
    }

    /// <summary>Shows the booster buttons the player owns; nothing is hidden.</summary>
    public void RefreshBoosterButtons() => Zestwick.Game.Scenes.BoosterColumn.Refresh(Definition, bell, Whistle, Radio, handcuff);

    /// <summary>The stacks answer taps: the tutorial is over and no pop-up is in front.</summary>
    public static bool SuppliesOpen => tutorialEnd && !TutorialPanel.popupPanelActive;

    private static TutorialPanel? ShownBg()
    {
        var bg = UIManager._instance?.tutorialPanelBg;
        bg?.Owner.Show();
        return bg;
    }

    /// <summary>The lowest free place below the total, or -1 (plain loops: a tap on a stack runs these, and a capturing lambda would be made each time).</summary>
    private static int FreePlace(List<Availability> places, int total)
    {
        for (int i = 0; i < total; i++)
            if (places[i].available) return i;
        return -1;
    }

    private static int FreePlace(SceneObject[] plates, int total)
    {
        for (int i = 0; i < total; i++)
            if (plates[i].GetBehaviour<Availability>() is { available: true }) return i;
        return -1;
    }

    /// <summary>The bun stack: an empty bun on the first free plate.</summary>
    public void AddBurgerBuns()
    {
        if (!clickfirstBun && !SuppliesOpen) return;
        AllClickedBoolsReset();
        if (platesFilledCount < totalPlatesAvailable)
        {
            int i = FreePlace(burgerPlates, totalPlatesAvailable);
            if (i >= 0)
            {
                burgerOnPlates[i].Show();
                burgerPlates[i].GetBehaviour<Availability>()!.available = false;
                platesFilledCount += 1;
                if (burgerOnPlates[i].GetBehaviour<Burger>() is { } burger) burger.perfect = false;
                LevelSoundManager.Play("plate_click");
            }
        }
        if (clickfirstBun)
        {
            clickFirstTikki = true;
            // The patty message comes from the shared, US-worded call, as in the stall this one was built from.
            ShownBg()?.OpenPopup("TAP TIKKI \n TO PUT ON THE GRILLS", false, false, 1, false);
        }
        clickfirstBun = false;
    }

    /// <summary>The patty tray: a raw patty on the first free grill place.</summary>
    public void AddMoreTikki()
    {
        if (!clickFirstTikki && !SuppliesOpen) return;
        AllClickedBoolsReset();
        if (grillsFilledCount < totalGrillsAvailable)
        {
            int i = FreePlace(grillPlaces, totalGrillsAvailable);
            if (i >= 0)
            {
                var patty = grillTikkis[i];
                patty.Picture = burgerTikkiVariations[0];
                patty.Show();
                grillPlaces[i].available = false;
                grillsFilledCount += 1;
                if (!_sizzling) LevelSoundManager.Play("cooking_Burger");
                _sizzling = true;
            }
        }
        if (clickFirstTikki)
        {
            ShownBg()?.OpenPopupAustralia("WAIT FOR THE TIKKI \n TO BAKE", false, false, 2, false);
            if (firstTikki is not null) firstTikki.tutorialOn = true;
        }
        clickFirstTikki = false;
    }

    /// <summary>The cola supply: a bottle on the first free bottle place.</summary>
    public void AddCokeBottles()
    {
        if (!SuppliesOpen) return;
        AllClickedBoolsReset();
        if (cokesFilled >= totalCokesAvailable) return;
        int i = FreePlace(cokePlaces, totalCokesAvailable);
        if (i < 0) return;
        LevelSoundManager.Play("bottle_click");
        cokeBottles[i].Visual?.Color = Color4.White;
        cokeBottles[i].Show();
        cokesFilled += 1;
        cokePlaces[i].available = false;
    }

    /// <summary>The fryer: a fries pack on the first free fries place.</summary>
    public void AddFries()
    {
        if (!clickFirstFryer && !SuppliesOpen) return;
        AllClickedBoolsReset();
        if (friesFilled < totalFriesAvailable)
        {
            int i = FreePlace(friesPlaces, totalFriesAvailable);
            if (i >= 0)
            {
                friesPack[i].Show();
                friesPlaces[i].available = false;
                friesFilled += 1;
                LevelSoundManager.Play(FryerSound);
            }
        }
        if (clickFirstFryer)
        {
            if (firstFries is not null) firstFries.tutorialOn = true;
            ShownBg()?.OpenPopupAustralia("TAP OR DRAG FRIES TO \n THE CUSTOMER.", false, false, 9, false);
        }
        clickFirstFryer = false;
    }

    /// <summary>The sound source of a fresh fries pack out of the oil.</summary>
    public const string FryerSound = "fries_fry";

    public void OnClickDustbn()
    {
        if (!tutorialEnd) return;
        if (clickedBurger && clickedHotDogDestinationFunction is { } burger)
        {
            burger.otherObject = dustbin;
            burger.ClickedDestination();
        }
        else if (clickedTikki && clickedTikkiDestinationFunction is { isBurnt: true } patty)
        {
            patty.ClickedDestination();
        }
        AllClickedBoolsReset();
    }

    public void DeactivateTikkiSelection()
    {
        for (int i = 0; i < totalGrillsAvailable && i < grillPlaces.Count; i++)
        {
            if (grillPlaces[i].available || grillTikkis[i].GetBehaviour<MakeTikki>() is not { } patty) continue;
            patty.iAmSelected = false;
            patty.mySelection?.Hide();
        }
    }

    public void DeactivateAllBottlesSelection()
    {
        for (int i = 0; i < totalCokesAvailable; i++)
        {
            if (!cokeBottles[i].ActiveSelf || cokeBottles[i].GetBehaviour<ObjectMotion>() is not { iAmSelected: true } bottle) continue;
            bottle.iAmSelected = false;
            bottle.mySelection?.Hide();
            bottle.Owner.LocalScale = Vector2.One;
        }
    }

    public void DeactivateAllFriesSelection()
    {
        for (int i = 0; i < totalFriesAvailable; i++)
        {
            if (!friesPack[i].ActiveSelf || friesPack[i].GetBehaviour<ObjectMotion>() is not { iAmSelected: true } fries) continue;
            fries.iAmSelected = false;
            fries.mySelection?.Hide();
        }
    }

    public void DeactivateBunSelection()
    {
        for (int i = 0; i < totalPlatesAvailable; i++)
        {
            if (burgerPlates[i].GetBehaviour<Availability>() is not { available: false }) continue;
            if (burgerOnPlates[i].GetBehaviour<Burger>() is not { } burger) continue;
            burger.iAmSelected = false;
            burger.mySelection?.Hide();
        }
    }

    /// <summary>Ends any selection in the kitchen; the last pressed burger stays known.</summary>
    public void AllClickedBoolsReset()
    {
        DeactivateTikkiSelection();
        DeactivateAllBottlesSelection();
        DeactivateAllFriesSelection();
        // One by one, not through an array: a reset runs on every press.
        DeselectTray(onion);
        DeselectTray(tomato);
        DeselectTray(cabbage);
        if (cupCake is not null)
        {
            cupCake.iAmSelected = false;
            cupCake.mySelection?.Hide();
        }
        DeactivateBunSelection();
        clickedBurger = clickedTikki = clickedTomato = clickedOnion = clickedCabbage = cickedFries = clickedCoke = false;
    }

    private static void DeselectTray(ObjectMotion? tray)
    {
        if (tray is null) return;
        tray.iAmSelected = false;
        tray.mySelection?.Hide();
        tray.Owner.LocalScale = tray.myLocalScale;
    }

    public void TikkiReached() => clickedTikkiDestinationFunction?.ClickedDestination();

    public void HotDogReached() => clickedHotDogDestinationFunction?.ClickedDestination();

    public void ObjectReached() => clickedItemDestinationFunction?.ClickedDestination();

    /// <summary>The tutorial's first burger becomes the current step.</summary>
    public void MarkFirstBurgerForTutorial()
    {
        if (firstBurger is not null) firstBurger.tutorialOn = true;
    }

    /// <summary>A patty leaves the grill for the bun whose patty slot is <paramref name="slot"/>: its picture, its kind and its cooked look.</summary>
    public void PattyIntoBurger(Availability slot, bool cooked, string picture)
    {
        var burger = slot.Owner.GetBehaviour<Burger>();
        if (burger is null) return;
        burger.myTikki?.Picture = picture;
        burger.myTikki?.Show();
        burger.tikki = true;
        ObjectMotion.DefineBurgerType(burger);
        burger.perfect = cooked;
        int i = slot.myPositionInArray;
        if (i >= 0 && i < burgerTikkiOnPlates.Length)
        {
            burgerTikkiOnPlates[i].Picture = burgerTikkiVariations[cooked ? 1 : 0];
            burgerTikkiOnPlates[i].Show();
        }
    }

    /// <summary>The Australia rows of a tap on a customer: the selected burger, cola or fries go to it.</summary>
    private void HandOverTo(Customer customer)
    {
        if (clickedBurger && clickedHotDogDestinationFunction is { } burger)
        {
            burger.customer = customer;
            burger.otherObject = customer.Owner;
            if (customer.Wants(burger.myType)) HotDogReached();
            else if (ServingContract.Takes(customer, burger.myType))
            {
                burger.wrongOrderGiven = true;
                HotDogReached();
            }
        }
        else if ((clickedCoke || cickedFries) && clickedItemDestinationFunction is { } item)
        {
            item.customer = customer;
            if (ServingContract.Takes(customer, item.myType)) ObjectReached();
        }
        AllClickedBoolsReset();
    }

    /// <summary>Taking coins drops any half-made hand-over.</summary>
    private void CancelHandOver() =>
        clickedBurger = clickedTikki = clickedTomato = clickedOnion = clickedCabbage = cickedFries = clickedCoke = false;
}
