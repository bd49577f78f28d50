/*
 * Empties a cooking vessel into whatever otherObject points at. ClickedDestination picks one of
 * three paths: the dustbin, a soup bowl for a stockpot, or a noodles plate for a pan. A refused
 * bowl or plate changes nothing, while an accepted pour fills the dish, takes one serving and ends
 * the selection. When the last serving goes, or the vessel is binned, the heating state is cleared
 * and PanReset or StockpotReset brings back the empty look.
 */
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Pouring a pan into a plate, a stockpot into a bowl, or either into the dustbin.</summary>
public sealed partial class ChineseUtensils
{
    /// <summary>Pours into, or empties into, <see cref="otherObject"/>: after a release over it, a tap on a plate or bowl, or the dustbin button.</summary>
    public void ClickedDestination()
    {
        var china = Kitchen;
        if (china is null || otherObject is not { } target) return;
        // The dustbin is tested before the vessel's kind, so it takes a pan and a stockpot alike.
        if (NameHas(target, "dustbin")) IntoDustbin(china);
        else if (isSoupContainer) IntoBowl(china, target.GetBehaviour<ObjectMotion>());
        else IntoPlate(china, target.GetBehaviour<ObjectMotion>());
    }

    /// <summary>
    /// Charges one full price however many servings are left, and a pan costs the perfect price
    /// even when its noodles were burnt or under-cooked.
    /// </summary>
    private void IntoDustbin(China_Manager china)
    {
        var display = UIManager._instance;
        isBurnt = false;
        heatingTimer = 0f;
        noOfServingsAvailable = 0;
        if (isSoupContainer)
        {
            StockpotReset(china);
            china.clickedSoupContainer = false;
            // Soup poured away costs its price, quietly.
            display?.SpendCoins(china.soupPrice);
        }
        else
        {
            HideSmoke();
            scaledImage?.Hide();
            PanReset();
            china.clickedPan = false;
            LevelSoundManager.Play("dustbin");
            if (display is not null)
            {
                display.SpendCoins(china.perfectNoodlesPrice);
                display.ShowPenalty(china.perfectNoodlesPrice);
            }
        }
        iAmSelected = false;
    }

    private void IntoBowl(China_Manager china, ObjectMotion? bowl)
    {
        // An active soup picture means the bowl is already full. Leaving here keeps the servings
        // and the selection as they were.
        if (bowl is not { isSoupBowl: true } || bowl.mySoup is not { } soup || soup.ActiveSelf) return;
        soup.Show();
        Replay(bowl.soupScale);
        bowl.myType = Orders.SOUP;
        LevelSoundManager.Play("soup_pour");
        noOfServingsAvailable -= 1;
        // From 3 servings, two pours leave 2 and then 1 with the heating state kept; the third
        // reaches 0 and empties the pot.
        if (noOfServingsAvailable <= 0)
        {
            noOfServingsAvailable = 0;
            isBurnt = false;
            heatingTimer = 0f;
            StockpotReset(china);
        }
        if (tutorialOn)
        {
            tutorialPick = false;
            if (china.firstSoupBowl is { } first) first.tutorialOn = true;
            UIManager._instance?.tutorialPanelBg?.OpenPopupChina("DRAG TO THE \n CUSTOMER.", false, false, 6, false);
            tutorialOn = false;
        }
        iAmSelected = false;
        china.clickedSoupContainer = false;
    }

    private void IntoPlate(China_Manager china, ObjectMotion? plate)
    {
        if (isBurnt || plate is not { isNoodlesPlate: true } || plate.myNoodles is not { } noodles || noodles.ActiveSelf) return;
        if (tutorialOn)
        {
            tutorialPick = false;
            if (china.firstCustomer is { } first) first.tutorialOn = true;
            plate.tutorialOn = true;
            UIManager._instance?.tutorialPanelBg?.OpenPopupChina("DRAG TO THE \n CUSTOMER.", false, false, 6, false);
            tutorialOn = false;
        }
        noodles.Show();
        plate.myType = Orders.NOODLES;
        // Must run before the reset below zeroes heatingTimer. The limit itself counts as cooked:
        // with perfectTimer at 5, a heatingTimer of 5 gives picture 1 and 4.9 gives picture 0.
        plate.perfect = heatingTimer >= perfectTimer;
        noodles.Picture = china.noodlesInPlateVariations[plate.perfect ? 1 : 0];
        LevelSoundManager.Play("noodles_toss");
        noOfServingsAvailable -= 1;
        if (noOfServingsAvailable <= 0)
        {
            noOfServingsAvailable = 0;
            HideSmoke();
            scaledImage?.Hide();
            isBurnt = false;
            heatingTimer = 0f;
            PanReset();
        }
        china.clickedPan = false;
        iAmSelected = false;
    }

    /// <summary>An emptied pan: no ingredients, no noodles, the vessel at rest.</summary>
    private void PanReset()
    {
        myFood?.Hide();
        myReadyFood?.Hide();
        myImage?.Picture = ladleVariations[0];
        vegAdded = noodlesAdded = false;
    }

    /// <summary>An emptied stockpot: no vegetables, no soup; its noodles step stays done.</summary>
    private void StockpotReset(China_Manager china)
    {
        myAlpha?.Hide();
        myFood?.Hide();
        // The ready picture goes back to its first variation instead of being hidden as in
        // PanReset; with no variations it is left alone.
        if (china.soupContainerVariations.Length > 0) myReadyFood?.Picture = china.soupContainerVariations[0];
        myImage?.Picture = ladleVariations[0];
        vegAdded = false;
    }

    private void HideSmoke()
    {
        mySmoke?.Stop();
        mySmoke?.Clear();
    }
}
