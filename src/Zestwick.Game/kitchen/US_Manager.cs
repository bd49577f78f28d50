/*
 * Runs the US kitchen's counter. OnStart turns the stored equipment levels into station sizes and
 * hooks this kitchen into the shared customer, coin and tutorial callbacks. After that, a supply
 * tap fills the first free place, and a tap on a customer or the dustbin sends the selected item
 * through its own ClickedDestination. A selection is a clicked flag plus a reference to the item;
 * AllClickedBoolsReset drops the flags but keeps the references, so code must test the flag before
 * using the reference and reset last.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The US kitchen: buns on plates, sausages on the grill, sauces and cola. Sizes its stations from
/// the stored equipment levels and runs the level-1 tutorial's supply steps.
/// </summary>
public sealed partial class US_Manager : Behaviour, IKitchenManager
{
    /// <summary>
    /// Every kitchen shares the one DayState slot, so this reads as null while another country's
    /// kitchen, or none, is in it.
    /// </summary>
    public static US_Manager? _instance { get => DayState.Current.Kitchen as US_Manager; set => DayState.Current.Kitchen = value; }

    /// <summary>The kitchen's tutorial is over (or the level has none).</summary>
    public static bool tutorialEnd { get => KitchenFlags.TutorialEnded(UsKitchen.Definition); set => KitchenFlags.SetTutorialEnded(UsKitchen.Definition, value); }

    public KitchenDefinition Definition => UsKitchen.Definition;
    Customer? IKitchenManager.FirstCustomer { get => firstCustomer; set => firstCustomer = value; }
    SceneObject? IKitchenManager.HandcuffButton => handcuff;
    SceneObject? IKitchenManager.ThiefWarning => TheifPanel;

    /// <summary>Perfect payments in a row, shared by every country and kept for the whole run.</summary>
    public static int noOfPerfects { get => RunState.Current.noOfPerfects; set => RunState.Current.noOfPerfects = value; }

    public SceneObject? PausePanel;
    public SceneObject? TheifPanel;
    public int cokePrice = 10;
    public int lessBakedHotdog = 15;
    public int perfectHotDog = 25;
    /// <summary>The sausage on the grill: [0] raw, [1] cooking, [2] cooked, [3] burnt.</summary>
    public string[] hotDogTikkiVariations = { "kitchen/sausage-raw", "kitchen/sausage-cooking", "kitchen/sausage-cooked", "kitchen/sausage-burnt" };
    /// <summary>The bubble pictures of plain, yellow-sauce and red-sauce hot dogs.</summary>
    public string[] hotDogOrderVariations = OrderPictures.HotDogs;
    /// <summary>What a plate shows: [0] bare bun, [1] bun with an under-cooked sausage, [2] with a cooked one (the sausage laid on the bun).</summary>
    public string[] hotDogVariations = { "kitchen/bun-open", "kitchen/sausage-cooking", "kitchen/sausage-cooked" };
    /// <summary>Sauce overlays: [0] red, [1] yellow.</summary>
    public string[] hotDogSauces = { "kitchen/sauce-red-line", "kitchen/sauce-yellow-line" };
    /// <summary>
    /// Plates, the hot dogs on them and their sauce overlays are parallel arrays: index 2 is the
    /// same plate in all three. A sauce finds its overlay through the hot dog's myPositionInArray,
    /// so that number has to match the index too.
    /// </summary>
    public SceneObject[] hotDogSaucesOnPlates = Array.Empty<SceneObject>();
    public SceneObject[] hotdogPlates = Array.Empty<SceneObject>();
    public SceneObject[] hotdogOnPlates = Array.Empty<SceneObject>();
    public SceneObject[] grills = Array.Empty<SceneObject>();
    public SceneObject[] grillTikkis = Array.Empty<SceneObject>();
    /// <summary>
    /// Parallel to grillTikkis, and must be at least as long, because AddMoreTikki indexes both up
    /// to a total that is capped only by the sausages.
    /// </summary>
    public List<Availability> grillPlaces = new();
    public SceneObject[] cokeBottles = Array.Empty<SceneObject>();
    public List<Availability> cokePlaces = new();
    /// <summary>
    /// Each filled count must move together with the available flags of its places. The supply
    /// methods compare the count with the total before looking for a place, so a count left too
    /// high blocks the supply even when a place is free.
    /// </summary>
    public int grillsFilledCount, totalGrillsAvailable, platesFilledCount, totalPlatesAvailable, cokesFilled, totalCokesAvailable;
    /// <summary>
    /// At most one of these is meant to be up: selecting resets them all first, then raises its
    /// own. HandOverTo reads cola before hot dog, so with both up the cola would go.
    /// </summary>
    public bool clickedHotDog, clickedTikki, clickedRedSauce, clickedYellowSauce, clickedCoke;
    public MakeTikki? clickedTikkiDestinationFunction;
    public ObjectMotion? clickedItemDestinationFunction;
    public HotDog? clickedHotDogDestinationFunction;
    public SceneObject? dustbin;
    public ObjectMotion? redSauce, yellowSauce, cupCake;
    public SceneObject? cokeAdd, yellowSauceAdd, redSauceAdd;
    public HotDog? firstHotDog;
    public MakeTikki? firstTikki;
    public Coins? firstCoins;
    public Customer? firstCustomer;
    /// <summary>
    /// Let one supply tap through while the tutorial still keeps the supplies shut. The tutorial
    /// step raises the first, the bun tap trades it for the second, and the sausage tap hands the
    /// tutorial on to firstTikki.
    /// </summary>
    public bool clickfirstBun, clickFirstTikki;
    public SceneObject? tableTop, tableCover;
    public SceneObject? Radio, whistle, Bell, handcuff;
    public SceneObject? starting_text;

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed()
    {
        // Clears the slot only if it still holds this kitchen, so one that has already taken over
        // is not wiped out by the old one going away.
        if (_instance == this) _instance = null;
    }

    protected override void OnShown() => RefreshBoosters();

    protected override void OnStart()
    {
        var display = UIManager._instance;
        if (display is not null) display.boosterRefresh = RefreshBoosters;
        // These hooks are static, so the kitchen that started last receives the taps on customers
        // and the coin pick-ups.
        Customer.HandOver = HandOverTo;
        Coins.CancelHandOver = CancelHandOver;
        KitchenSteps.Register(Country.US, SetTutorialFlag);
        KitchenFlags.ClearAll();

        var rules = LevelTable.Current;
        if (rules.OpensKitchen) starting_text?.Show();
        // From here SuppliesOpen is false until the tutorial is marked as ended; until then only
        // clickfirstBun and clickFirstTikki let a supply tap work.
        tutorialEnd = false;
        if (!rules.Has(Supplies.Cola)) Unavailable(cokeAdd);
        if (!rules.Has(Supplies.Sauces))
        {
            Unavailable(yellowSauceAdd);
            Unavailable(redSauceAdd);
        }

        // Level 0 gives 2 plates, level 1 gives 4, level 2 gives 6. Plates past that number stay
        // in view but faded, and the supply loop does not reach them.
        totalPlatesAvailable = 2 * SaveStore.GetScrambled(UsKitchen.PlateUpgrade) + 2;
        for (int i = 0; i < hotdogPlates.Length; i++)
        {
            bool usable = i < totalPlatesAvailable;
            hotdogPlates[i].Visual?.Color = usable ? Color4.White : Color4.White.WithAlpha(0.35f);
        }
        // Level 1 gives 3 * 1 + 3 = 6 bottles, fewer if the scene has fewer places.
        totalCokesAvailable = Math.Min(3 * SaveStore.GetScrambled(UsKitchen.USCokeUpgrade) + 3, cokePlaces.Count);
        totalGrillsAvailable = 2 * SaveStore.GetScrambled(UsKitchen.GrillsUpgrade) + 2;
        // Each grill carries two sausages: level 1 gives 4 places, so grills 0 and 1 are shown and
        // the rest are switched off.
        for (int i = 0; i < grills.Length; i++) grills[i].SetActive(i < totalGrillsAvailable / 2);
        // The totals bound the loops over these arrays, so they are capped last, whatever level
        // the save holds.
        totalPlatesAvailable = Math.Min(totalPlatesAvailable, hotdogOnPlates.Length);
        totalGrillsAvailable = Math.Min(totalGrillsAvailable, grillTikkis.Length);

        string cover = SaveStore.GetString(UsKitchen.US_TableCover, "US/base-flat-1");
        if (display is not null)
        {
            display._tabelcover = DecorationNumber(cover);
            display.ForCoinAdd();
        }
        tableCover?.Picture = cover;

        // With no cupcakes left, the counter's parent is hidden as well, so that no empty frame is
        // left behind.
        if (MenuManager.cupcakeNo <= 0 && display is not null)
        {
            display.cupcake?.Hide();
            display.Cupcakeconuter?.Parent?.Hide();
        }
    }

    /// <summary>A decoration's number is the last character of its name (1 to 4); anything else counts as 1.</summary>
    public static int DecorationNumber(string name) =>
        name.Length > 0 && name[^1] is >= '1' and <= '4' ? name[^1] - '0' : 1;

    /// <summary>
    /// Hides the supply, fades it and disables its area; bringing it back means undoing all three.
    /// A supply missing from the scene is skipped.
    /// </summary>
    private static void Unavailable(SceneObject? supply)
    {
        if (supply is null) return;
        supply.Hide();
        supply.Visual?.Color = Color4.White.WithAlpha(0.5f);
        if (supply.Area is { } area) area.Enabled = false;
    }

    private void SetTutorialFlag(string flag)
    {
        // The flag arrives as text, so renaming the field also changes the text this accepts. Any
        // other name is ignored.
        if (flag != nameof(clickfirstBun)) return;
        clickfirstBun = true;
        // The tutorial's boxes take the counter front where the opening line stands; it has greeted the player by now.
        starting_text?.Hide();
    }

    /// <summary>Shows the booster buttons the player owns; hides none, so a bell on trial stays after another purchase.</summary>
    public void RefreshBoosters() => Zestwick.Game.Scenes.BoosterColumn.Refresh(Definition, Bell, whistle, Radio, handcuff);

    /// <summary>The supplies answer taps: the tutorial is over and no pop-up is in front.</summary>
    public static bool SuppliesOpen => tutorialEnd && !TutorialPanel.popupPanelActive;

    /// <summary>The bun stack: a bare bun on the first free plate.</summary>
    public void AddHotDogBuns()
    {
        if (!clickfirstBun && !SuppliesOpen) return;
        // The tap ends the current selection even when every plate turns out to be taken.
        AllClickedBoolsReset();
        if (platesFilledCount < totalPlatesAvailable)
        {
            for (int i = 0; i < totalPlatesAvailable; i++)
            {
                var plate = hotdogPlates[i].GetBehaviour<Availability>();
                // With place 0 taken and place 1 free, the bun lands on 1 and the break stops it
                // from filling 2 as well. A plate without an Availability is passed over.
                if (plate is null || !plate.available) continue;
                var hotDog = hotdogOnPlates[i];
                hotDog.GetBehaviour<HotDog>()?.SetLook(0);
                hotDog.Show();
                platesFilledCount += 1;
                plate.available = false;
                // The same HotDog object serves every bun on this plate, so a mark left by the
                // previous one is dropped here.
                if (hotDog.GetBehaviour<HotDog>() is { } dog) dog.perfect = false;
                LevelSoundManager.Play("plate_click");
                break;
            }
        }
        // The tutorial moves on whether or not a bun was placed. Raising the next flag here is
        // what lets the sausage pack answer while the supplies are still shut.
        if (clickfirstBun)
        {
            clickFirstTikki = true;
            var bg = UIManager._instance?.tutorialPanelBg;
            bg?.Owner.Show();
            bg?.OpenPopup("TAP SAUSAGE TO PUT \n ON THE GRILLS", false, false, 1, false);
        }
        clickfirstBun = false;
    }

    /// <summary>The sausage pack: a raw sausage on the first free grill place.</summary>
    public void AddMoreTikki()
    {
        if (!clickFirstTikki && !SuppliesOpen) return;
        AllClickedBoolsReset();
        if (grillsFilledCount < totalGrillsAvailable)
        {
            for (int i = 0; i < totalGrillsAvailable; i++)
            {
                if (!grillPlaces[i].available) continue;
                var sausage = grillTikkis[i];
                sausage.Picture = hotDogTikkiVariations[0];
                sausage.Show();
                grillPlaces[i].available = false;
                grillsFilledCount += 1;
                LevelSoundManager.Play("cooking_Tikki");
                break;
            }
        }
        if (clickFirstTikki)
        {
            var bg = UIManager._instance?.tutorialPanelBg;
            bg?.Owner.Show();
            bg?.OpenPopup("WAIT FOR THE SAUSAGE \n TO BAKE", false, false, 2, false);
            // From here the sausage itself carries the tutorial, since no further supply flag is
            // raised.
            if (firstTikki is not null) firstTikki.tutorialOn = true;
        }
        clickFirstTikki = false;
    }

    /// <summary>The cola supply: a bottle on the first free bottle place.</summary>
    public void AddCokeBottles()
    {
        // Cola has no tutorial flag of its own, so it waits for the tutorial to end.
        if (!SuppliesOpen) return;
        AllClickedBoolsReset();
        if (cokesFilled >= totalCokesAvailable) return;
        for (int i = 0; i < totalCokesAvailable; i++)
        {
            if (!cokePlaces[i].available) continue;
            LevelSoundManager.Play("bottle_click");
            var bottle = cokeBottles[i];
            bottle.Visual?.Color = Color4.White;
            bottle.Show();
            cokesFilled += 1;
            cokePlaces[i].available = false;
            break;
        }
    }

    public void OnClickDustbn()
    {
        if (!tutorialEnd) return;
        if (clickedHotDog && clickedHotDogDestinationFunction is { } hotDog)
        {
            // PlatedFood.ClickedDestination recognises the dustbin by its target's name, so the
            // target is set first; otherwise a tap here would be judged by whatever the hot dog
            // was last over. A bun without a sausage still glides home.
            hotDog.otherObject = dustbin;
            hotDog.ClickedDestination();
        }
        else if (clickedTikki && clickedTikkiDestinationFunction is { isBurnt: true } sausage)
        {
            sausage.ClickedDestination();
        }
        AllClickedBoolsReset();
    }

    /// <summary>
    /// Goes over the taken places only. Sausages return to scale one, while hot dogs and sauces
    /// return to their own stored scale.
    /// </summary>
    public void DeactivateTikkiSelection()
    {
        for (int i = 0; i < totalGrillsAvailable && i < grillPlaces.Count; i++)
        {
            if (grillPlaces[i].available) continue;
            if (grillTikkis[i].GetBehaviour<MakeTikki>() is not { } sausage) continue;
            sausage.iAmSelected = false;
            sausage.mySelection?.Hide();
            sausage.Owner.LocalScale = Vector2.One;
        }
    }

    public void DeactivateBunSelection()
    {
        for (int i = 0; i < totalPlatesAvailable; i++)
        {
            if (hotdogPlates[i].GetBehaviour<Availability>() is not { available: false }) continue;
            if (hotdogOnPlates[i].GetBehaviour<HotDog>() is not { } hotDog) continue;
            hotDog.iAmSelected = false;
            hotDog.mySelection?.Hide();
            hotDog.Owner.LocalScale = hotDog.myLocalScale;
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

    /// <summary>Ends any selection in the kitchen.</summary>
    public void AllClickedBoolsReset()
    {
        DeactivateTikkiSelection();
        DeactivateBunSelection();
        DeactivateAllBottlesSelection();
        DeselectSauce(redSauce);
        DeselectSauce(yellowSauce);
        if (cupCake is not null)
        {
            cupCake.iAmSelected = false;
            cupCake.mySelection?.Hide();
        }
        // The references stay set, so an item can still be reached through them after this; only
        // the flags say that nothing is selected.
        clickedHotDog = clickedTikki = clickedRedSauce = clickedYellowSauce = clickedCoke = false;
    }

    private static void DeselectSauce(ObjectMotion? sauce)
    {
        if (sauce is null) return;
        sauce.iAmSelected = false;
        sauce.Owner.LocalScale = sauce.myLocalScale;
        sauce.mySelection?.Hide();
    }

    /// <summary>
    /// Checks only that there is an item, not that it is still selected; HandOverTo tests the flag
    /// before making such a call.
    /// </summary>
    public void TikkiReached() => clickedTikkiDestinationFunction?.ClickedDestination();

    public void HotDogReached() => clickedHotDogDestinationFunction?.ClickedDestination();

    public void ObjectReached() => clickedItemDestinationFunction?.ClickedDestination();

    /// <summary>The US rows of a tap on a customer: the selected cola or hot dog goes to it.</summary>
    private void HandOverTo(Customer customer)
    {
        if (clickedCoke && clickedItemDestinationFunction is { } bottle)
        {
            bottle.customer = customer;
            if (ServingContract.Takes(customer, bottle.myType)) ObjectReached();
        }
        else if (clickedHotDog && clickedHotDogDestinationFunction is { } hotDog)
        {
            // Both are needed: ClickedDestination takes its customer from one and uses the other
            // to tell a customer from the dustbin.
            hotDog.customer = customer;
            hotDog.otherObject = customer.Owner;
            if (customer.Wants(hotDog.myType)) HotDogReached();
            else if (ServingContract.Takes(customer, hotDog.myType))
            {
                // The customer accepts a kind it did not ask for, so the hot dog is marked as a
                // wrong order and carries the customer's own order along with it.
                hotDog.myTypeToEat = customer.iHaveAMultipleTypeOrder;
                hotDog.wrongOrderGiven = true;
                HotDogReached();
            }
        }
        // Runs even when the customer refuses, so a failed tap also ends the selection. It must
        // come last, since the branches above read the flags.
        AllClickedBoolsReset();
    }

    /// <summary>Taking coins drops any half-made hand-over.</summary>
    private void CancelHandOver() => clickedCoke = clickedHotDog = clickedTikki = clickedRedSauce = clickedYellowSauce = false;
}
