using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>What each kind of item does when it reaches its target.</summary>
public sealed partial class ObjectMotion
{
    public void CokeReachedDestination()
    {
        if (RefusedByCustomer()) return;
        int price = 0, chill = 0;
        if (US_Manager._instance is { } us) { us.cokesFilled -= 1; price = us.cokePrice; us.clickedCoke = false; }
        else if (Italy_Manager._instance is { } italy) { italy.cokesFilled -= 1; price = italy.cokePrice; chill = isChilled ? 15 : 0; italy.clickedCoke = false; }
        else if (Australia_Manager._instance is { } aus) { aus.cokesFilled -= 1; price = aus.cokePrice; aus.clickedCoke = false; }
        if (myParentHolder is not null) myParentHolder.available = true;
        ServeTo(customer!, price, chill);
        Owner.Position = myOriginalPos;
        Owner.Hide();
    }

    public void YellowSauceReachedDestination() => SauceOn(yellow: true);

    public void RedSauceReachedDestination() => SauceOn(yellow: false);

    private void SauceOn(bool yellow)
    {
        var us = US_Manager._instance;
        if (availableHotDog is not { } hotDog || us is null) return;
        if (yellow) hotDog.yellowSauce = true;
        else hotDog.redSauce = true;
        int place = hotDog.Owner.GetBehaviour<Availability>()?.myPositionInArray ?? -1;
        if (place >= 0 && place < us.hotDogSaucesOnPlates.Length)
        {
            var overlay = us.hotDogSaucesOnPlates[place];
            overlay.Picture = us.hotDogSauces[yellow ? 1 : 0];
            overlay.Show();
        }
        if (hotDog.tikki) hotDog.myType = yellow ? Orders.HOTDOG_YELLOW : Orders.HOTDOG_RED;
        if (yellow) us.clickedYellowSauce = false;
        else us.clickedRedSauce = false;
    }

    public void CupCakeReachedDestination()
    {
        if (customer is not { IsWaiting: true } c)
        {
            GlideHomeRefused();
            return;
        }
        LevelSoundManager.Play("customerEat");
        c.myWaitingTime = 0f;
        c.SetFace(0);
        c.SetBarColour(green: true);
        MenuManager.cupcakeNo -= 1;
        SaveStore.SetScrambled(SaveKeys.Cupcake, MenuManager.cupcakeNo);
        if (UIManager._instance is { } display && MenuManager.cupcakeNo <= 0)
        {
            display.cupcake?.Hide();
            display.Cupcakeconuter?.Parent?.Hide();
        }
        newCupcakeCame?.Play();
        Owner.Position = myOriginalPos;
        iAmSelected = false;
    }

    public void NoodlesToCookReachedDestination()
    {
        var china = China_Manager._instance;
        if (utensil is { } pan && china is not null && !pan.noodlesAdded)
        {
            pan.noodlesAdded = true;
            pan.myFood?.Show();
            if (pan.vegAdded)
            {
                pan.noOfServingsAvailable = 2;
                pan.scaledImage?.Show();
                Replay(pan.scaledImageTween);
                pan.scaledImage?.Picture = china.noodlesInPanVariations[0];
            }
            else
            {
                if (TutorialStepDue())
                {
                    if (china.noodlesVeg is { } veg) veg.tutorialOn = true;
                    OpenChina(false, "TAP OR DRAG INGREDIENTS\nTO THE SKILLET.", false, false, 1, false);
                }
                pan.myFood?.Picture = china.noodlesInPanVariations[0];
                Replay(pan.myScale);
            }
        }
        if (china is not null) china.clickedNoodlesToCook = false;
    }

    public void VegForNoodlesReachedDestination()
    {
        var china = China_Manager._instance;
        if (utensil is { } pan && china is not null && !pan.vegAdded)
        {
            pan.vegAdded = true;
            pan.myFood?.Show();
            if (pan.noodlesAdded)
            {
                if (TutorialStepDue())
                {
                    // The pan just completed is the one to watch, whichever burner it stands on.
                    pan.tutorialOn = true;
                    OpenChina(false, "WAIT FOR THE \n NOODLES TO COOK", false, false, 3, false);
                }
                pan.scaledImage?.Show();
                Replay(pan.scaledImageTween);
                pan.scaledImage?.Picture = china.noodlesInPanVariations[2];
                pan.noOfServingsAvailable = 2;
            }
            else
            {
                Replay(pan.myScale);
                pan.myFood?.Picture = china.noodlesInPanVariations[2];
            }
        }
        if (china is not null) china.clickedNoodlesVeg = false;
    }

    public void VegForSoupReachedDestination()
    {
        var china = China_Manager._instance;
        // A stockpot that still has soup takes no more vegetables, however the tray got there.
        if (utensil is { noOfServingsAvailable: 0, vegAdded: false } pot)
        {
            pot.vegAdded = true;
            pot.myFood?.Show();
            pot.noOfServingsAvailable = 2;
            pot.myAlpha?.Show();
            Replay(pot.myAlphaTween);
            if (TutorialStepDue())
            {
                // The stockpot just filled is the one to pour, whichever stand it is on.
                pot.tutorialOn = true;
                OpenChina(false, "TAP OR DRAG THIS TO \n  SOUP BOWL.", false, false, 5, false);
            }
        }
        if (china is not null) china.clickedSoupVeg = false;
    }

    public void NoodlesPlateReachedDestination()
    {
        if (RefusedByCustomer()) return;
        var china = China_Manager._instance;
        if (china is not null) china.platesFilledCount -= 1;
        if (myParentHolder is not null) myParentHolder.available = true;
        if (TutorialStepDue())
        {
            if (china?.firstCustomer is { } first) first.tutorialOn = true;
            var ui = UIManager._instance;
            ui?.tutorialPanelCanvas?.Owner.Hide();
            ui?.tutorialPanelBg?.Owner.Show();
            ui?.tutorialPanelBg?.OpenPopupChina("PUT BURNT NOODLES\nIN THE DUSTBIN!", false, false, 11, true);
        }
        ServeTo(customer!, (perfect ? china?.perfectNoodlesPrice : china?.lessBakedNoodlesPrice) ?? 0);
        Owner.Position = myOriginalPos;
        myNoodles?.Hide();
        Owner.Hide();
        if (china is not null) china.clickedNoodlePlate = false;
    }

    public void SoupBowlReachedDestination()
    {
        if (RefusedByCustomer()) return;
        var china = China_Manager._instance;
        if (china is not null) china.bowlsFilled -= 1;
        if (myParentHolder is not null) myParentHolder.available = true;
        if (TutorialStepDue())
        {
            var ui = UIManager._instance;
            ui?.tutorialPanelBg?.Owner.Hide();
            ui?.tutorialPanelCanvas?.Owner.Show();
            ui?.tutorialPanelCanvas?.OpenPopupChina("ONE SOUP CONTAINER CAN FILL TWO SOUP BOWLS!", true, false, 16, true);
        }
        ServeTo(customer!, china?.soupPrice ?? 0);
        mySoup?.Hide();
        Owner.Position = myOriginalPos;
        Owner.Hide();
        if (china is not null) china.clickSoupBowl = false;
    }

    public void PizzaVegReachedDestination()
    {
        if (availablePizza is not { } pizza || pizza.vegetable) return;
        var italy = Italy_Manager._instance;
        pizza.myType = Orders.VEG_PIZZA;
        pizza.myToppings?.Show();
        if (italy is not null) pizza.myToppings?.Picture = italy.pizzaToppings[0];
        pizza.vegetable = true;
        if (italy is not null) italy.clickedVeg = false;
        if (TutorialStepDue())
        {
            if (italy?.cheese is { } cheese) cheese.tutorialOn = true;
            var bg = UIManager._instance?.tutorialPanelBg;
            bg?.Owner.Show();
            bg?.OpenPopupItaly("TAP OR DRAG CHEESE TO \n PIZZA BASE.", false, false, 2, false);
        }
    }

    public void PizzaNonVegReachedDestination()
    {
        if (availablePizza is not { } pizza || pizza.vegetable) return;
        var italy = Italy_Manager._instance;
        if (italy is not null) italy.clickedNonVeg = false;
        pizza.myType = Orders.NON_VEG_PIZZA;
        pizza.myToppings?.Show();
        if (italy is not null) pizza.myToppings?.Picture = italy.pizzaToppings[1];
        pizza.vegetable = true;
    }

    public void PizzaCheeseReachedDestination()
    {
        if (availablePizza is not { } pizza || pizza.cheese) return;
        var italy = Italy_Manager._instance;
        if (italy is not null) italy.clickedCheese = false;
        pizza.myCheese?.Show();
        pizza.cheese = true;
        if (TutorialStepDue())
        {
            if (italy?.firstPizza is { } first) first.tutorialOn = true;
            var bg = UIManager._instance?.tutorialPanelBg;
            bg?.Owner.Show();
            bg?.OpenPopupItaly("TAP OR DRAG PIZZA \n TO OVEN.", false, false, 3, false);
        }
    }

    public void TomatoReachedDestination() => Topping(b => b.tomato, b => b.tomato = true, b => b.myTomato);

    public void OnionReachedDestination() => Topping(b => b.onion, b => b.onion = true, b => b.myOnion);

    public void CabbageReachedDestination() => Topping(b => b.cabbage, b => b.cabbage = true, b => b.myCabbage);

    private void Topping(Func<Burger, bool> has, Action<Burger> add, Func<Burger, SceneObject?> picture)
    {
        if (availableBurger is not { } burger || has(burger)) return;
        add(burger);
        burger.myType = DefineBurgerType(burger);
        picture(burger)?.Show();
    }

    public void FriesReachedDestination()
    {
        if (RefusedByCustomer()) return;
        var aus = Australia_Manager._instance;
        if (aus is not null)
        {
            aus.friesFilled -= 1;
            aus.cickedFries = false;
        }
        if (myParentHolder is not null) myParentHolder.available = true;
        ServeTo(customer!, aus?.friesPrice ?? 0);
        Owner.Position = myOriginalPos;
        Owner.Hide();
        if (TutorialStepDue())
        {
            CustomerHandler._instance?.InitializeCustomer();
            var ui = UIManager._instance;
            if (ui is not null)
            {
                ui.tutorialPanelBg?.Owner.Destroy();
                ui.tutorialPanelCanvas?.Owner.Destroy();
                ui.tutorialPanelBg = null;
                ui.tutorialPanelCanvas = null;
            }
            Australia_Manager.tutorialEnd = true;
        }
    }

    /// <summary>
    /// An item for a customer arrives late (its customer has left, or no longer wants this kind): it
    /// is not used up but glides home, and the customer's visit is left alone.
    /// </summary>
    private bool RefusedByCustomer()
    {
        if (customer is { } c && ServingContract.Takes(c, myType)) return false;
        GlideHomeRefused();
        return true;
    }

    private void GlideHomeRefused()
    {
        customer = null;
        StartGlide(true);
    }

    /// <summary>A burger's order kind from its toppings; stored in the burger too.</summary>
    public static Orders DefineBurgerType(Burger burger)
    {
        var kind = (burger.tomato, burger.onion, burger.cabbage) switch
        {
            (false, false, false) => Orders.BURGER,
            (true, false, false) => Orders.BURGER_TOMATO,
            (false, true, false) => Orders.BURGER_ONION,
            (false, false, true) => Orders.BURGER_CABBAGE,
            (true, true, false) => Orders.BURGER_TOMATO_ONION,
            (true, false, true) => Orders.BURGER_TOMATO_CABBAGE,
            (false, true, true) => Orders.BURGER_ONION_CABBAGE,
            _ => Orders.BURGER_COMPLETE,
        };
        burger.myType = kind;
        return kind;
    }

    /// <summary>Hands this cola, plate, bowl or fries pack to its customer through the serving contract.</summary>
    private void ServeTo(Customer c, int price, int extra = 0) =>
        ServingContract.Serve(c, new Serving(myType, price, extra, perfect), this, _stopa);

    /// <summary>True once for an item in the tutorial, which then leaves it (a plain test, so no closure is made on every serve).</summary>
    private bool TutorialStepDue()
    {
        if (!tutorialOn) return false;
        tutorialOn = false;
        return true;
    }

    private static void OpenChina(bool canvas, string message, bool upArrow, bool isCoke, int posNo, bool clickToGo)
    {
        var ui = UIManager._instance;
        var panel = canvas ? ui?.tutorialPanelCanvas : ui?.tutorialPanelBg;
        panel?.OpenPopupChina(message, upArrow, isCoke, posNo, clickToGo);
    }

    private static void Replay(Tween? tween)
    {
        if (tween is null) return;
        tween.Enabled = true;
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
