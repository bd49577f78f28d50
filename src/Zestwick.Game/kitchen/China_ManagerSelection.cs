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
        foreach (var item in new[] { cupCake, noodles, noodlesVeg, soupVeg })
        {
            if (item is null) continue;
            item.iAmSelected = false;
            item.mySelection?.Hide();
        }
        clickedNoodlesToCook = clickedNoodlesVeg = clickedSoupVeg = clickedPan = clickedSoupContainer = clickSoupBowl = clickedNoodlePlate = false;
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
            if (noodlePlaces[i].available) continue;
            var plate = noodlesPlatesMotion[i];
            plate.iAmSelected = false;
            plate.mySelection?.Hide();
            plate.Owner.LocalScale = plate.myLocalScale;
        }
    }
}
