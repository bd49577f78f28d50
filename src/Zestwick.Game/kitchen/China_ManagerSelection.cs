/*
 * Clears the current selection: AllClickedBoolsReset goes through bowls, pans, stockpots and
 * plates, then the loose items, and finally lowers the flags that tell tap handlers what is held.
 * Code that selects something, such as a utensil's Lift, calls it first and sets its own flag and
 * iAmSelected afterwards; the other order would wipe the new selection.
 */
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Ending every selection of the China kitchen: bowls, pans, stockpots, plates, then the loose items and the flags.</summary>
public sealed partial class China_Manager
{
    public void AllClickedBoolsReset()
    {
        DeactivateBowlsSelection();
        DeactivatePanSelection();
        DeactivateSoupContainerSelection();
        DeactivatePlateSelection();
        // One by one, not through an array: a reset runs on every press.
        DeselectItem(cupCake);
        DeselectItem(noodles);
        DeselectItem(noodlesVeg);
        DeselectItem(soupVeg);
        // The clickedItem and clickedUtensils references keep their last value, so HandOverTo and
        // OnClickDustbn test a flag before using them.
        clickedNoodlesToCook = clickedNoodlesVeg = clickedSoupVeg = clickedPan = clickedSoupContainer = clickSoupBowl = clickedNoodlePlate = false;
    }

    private static void DeselectItem(ObjectMotion? item)
    {
        if (item is null) return;
        item.iAmSelected = false;
        item.mySelection?.Hide();
    }

    public void DeactivateBowlsSelection()
    {
        for (int i = 0; i < totalBowlsAvailable && i < bowlImages.Length; i++)
        {
            if (!bowlImages[i].ActiveSelf || bowlImages[i].GetBehaviour<ObjectMotion>() is not { iAmSelected: true } bowl) continue;
            bowl.iAmSelected = false;
            bowl.mySelection?.Hide();
        }
    }

    public void DeactivatePanSelection() => Deselect(panUtensil, pansUpgrade);

    public void DeactivateSoupContainerSelection() => Deselect(soupUtensils, soupContainerUpgrade);

    private static void Deselect(List<ChineseUtensils> utensils, int inUse)
    {
        // With a stored upgrade level of 1, inUse is at most 2, so only utensils 0 and 1 are
        // cleared.
        for (int i = 0; i < inUse && i < utensils.Count; i++)
        {
            utensils[i].iAmSelected = false;
            utensils[i].mySelection?.Hide();
        }
    }

    public void DeactivatePlateSelection()
    {
        for (int i = 0; i < totalPlatesAvailable && i < noodlePlaces.Length; i++)
        {
            // Place i and noodlesPlatesMotion[i] must belong together; a free place has no
            // standing plate to reset.
            if (noodlePlaces[i].available) continue;
            var plate = noodlesPlatesMotion[i];
            plate.iAmSelected = false;
            plate.mySelection?.Hide();
            plate.Owner.LocalScale = plate.myLocalScale;
        }
    }
}
