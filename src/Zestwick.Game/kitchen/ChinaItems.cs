/*
 * Defines how the loose items of the China kitchen behave when pressed, carried over a target and
 * delivered. An ItemKind record holds the behaviour as static delegates, and each delegate calls
 * back into the ObjectMotion it is given. A press records the item and one clicked flag on
 * China_Manager, or pours a selected pan or pot into the dish pressed. An overlap test then
 * decides whether a pan, pot or customer accepts the item, and a "reached" method applies the
 * result. Pans and pots carry the shared state: ingredient flags and servings left.
 */
using Zestwick.Platform;

namespace Zestwick.Game;

// The China kitchen's loose things: noodles and vegetables for the pans, vegetables for the stockpots, noodle plates and soup bowls.

public sealed partial record ItemKind
{
    /// <summary>
    /// Overlap turns away a pan that already has noodles, and the reached method tests the same
    /// flag again before changing the pan.
    /// </summary>
    public static readonly ItemKind NoodlesToCook = new("noodles to cook")
    {
        Target = "pan",
        Press = static m => m.SelectInChina(static china => china.clickedNoodlesToCook = true),
        Overlap = static (m, other) => m.OverlapPan(other, static pan => !pan.noodlesAdded),
        Reached = static m => m.NoodlesToCookReachedDestination(),
        After = AfterReach.GlidesHomeDeselected,
    };

    /// <summary>
    /// Copies NoodlesToCook and replaces only what differs, so Target and After carry over. Static
    /// fields initialise in textual order, so this must stay below the record it copies.
    /// </summary>
    public static readonly ItemKind NoodlesVeg = NoodlesToCook with
    {
        Name = "vegetables for noodles",
        Press = static m => m.SelectInChina(static china => china.clickedNoodlesVeg = true),
        Overlap = static (m, other) => m.OverlapPan(other, static pan => !pan.vegAdded),
        Reached = static m => m.VegForNoodlesReachedDestination(),
    };

    /// <summary>
    /// OverlapPot gets no filter here, unlike the pan kinds; the test for a pot that is still full
    /// sits in VegForSoupReachedDestination.
    /// </summary>
    public static readonly ItemKind SoupVeg = NoodlesToCook with
    {
        Name = "vegetables for soup",
        Target = "pot",
        Press = static m => m.SelectInChina(static china => china.clickedSoupVeg = true),
        Overlap = static (m, other) => m.OverlapPot(other),
        Reached = static m => m.VegForSoupReachedDestination(),
    };

    public static readonly ItemKind NoodlesPlate = new("noodle plate")
    {
        Press = static m => m.PressNoodlePlate(),
        Overlap = static (m, other) => m.OverlapDish(other),
        Reached = static m => m.NoodlesPlateReachedDestination(),
        Dish = true,
    };

    /// <summary>
    /// Keeps the plate's OverlapDish test and Dish = true; only the press and the delivery differ.
    /// </summary>
    public static readonly ItemKind SoupBowl = NoodlesPlate with
    {
        Name = "soup bowl",
        Press = static m => m.PressSoupBowl(),
        Reached = static m => m.SoupBowlReachedDestination(),
    };
}

public sealed partial class ObjectMotion
{
    internal void SelectInChina(Action<China_Manager> flag)
    {
        if (China_Manager._instance is not { } china) return;
        // The reset runs before the new item and flag are stored, so it cannot wipe the selection
        // being made.
        china.AllClickedBoolsReset();
        china.clickedItemDestinationFunction = this;
        flag(china);
        iAmSelected = true;
    }

    /// <summary>A plate takes the selected pan's noodles when tapped; otherwise it is picked up once the noodles' step of the tutorial allows.</summary>
    internal void PressNoodlePlate()
    {
        if (China_Manager._instance is not { } china) return;
        if (china.clickedPan)
        {
            // A burnt pan pours nothing, yet the selection is still cleared below, so the player
            // has to select the pan again.
            if (china.clickedUtensilsDestinationFunction is { isBurnt: false } pan)
            {
                // UtensilReached takes no argument, so the plate has to be set on the pan before
                // the call.
                pan.otherObject = Owner;
                china.UtensilReached();
            }
            china.AllClickedBoolsReset();
        }
        else if ((tutorialOn && !china.PanInTutorial) || China_Manager.tutorialEnd)
        {
            ShrinkArea();
            SelectInChina(static china => china.clickedNoodlePlate = true);
        }
        else
        {
            // Too early in the tutorial: the plate is neither selected nor allowed to follow the
            // finger.
            canMove = false;
        }
    }

    /// <summary>A bowl takes the selected pot's soup when tapped; otherwise it is picked up.</summary>
    internal void PressSoupBowl()
    {
        if (China_Manager._instance is not { } china) return;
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
            SelectInChina(static china => china.clickSoupBowl = true);
        }
    }

    public void NoodlesToCookReachedDestination()
    {
        var china = China_Manager._instance;
        // Ingredients may arrive in either order. The first is drawn in myFood, the second in
        // scaledImage, and only the second sets two servings. Noodles then vegetables gives
        // picture 0 in myFood and picture 2 in scaledImage; the reverse order swaps them.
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
        // Lowered even when the pan refused the noodles, so a failed delivery does not leave them
        // marked as clicked.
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
                // The tutorial moves on from here only when the vegetables complete a pan;
                // vegetables that arrive first leave the step as it is.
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
        // A refusal must return before the count and the holder change, otherwise a plate still in
        // use would have its place marked available.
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
        // The price follows perfect: true bills perfectNoodlesPrice, false bills
        // lessBakedNoodlesPrice, and with no kitchen it is 0.
        ServeTo(customer!, (perfect ? china?.perfectNoodlesPrice : china?.lessBakedNoodlesPrice) ?? 0);
        // Moved back while being put away, so the plate is at its starting place when next shown.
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
        // Soup has a single price, so perfect plays no part in the amount passed here.
        ServeTo(customer!, china?.soupPrice ?? 0);
        mySoup?.Hide();
        Owner.Position = myOriginalPos;
        Owner.Hide();
        if (china is not null) china.clickSoupBowl = false;
    }

    /// <summary>
    /// Picks the canvas or the background panel and passes the rest on unchanged; without a
    /// UIManager or that panel, nothing opens.
    /// </summary>
    private static void OpenChina(bool canvas, string message, bool upArrow, bool isCoke, int posNo, bool clickToGo)
    {
        var ui = UIManager._instance;
        var panel = canvas ? ui?.tutorialPanelCanvas : ui?.tutorialPanelBg;
        panel?.OpenPopupChina(message, upArrow, isCoke, posNo, clickToGo);
    }
}
