using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The plate stack, the bowl stack and the dustbin of the China kitchen.</summary>
public sealed partial class China_Manager
{
    /// <summary>The plate stack: one empty plate on the first free plate place.</summary>
    public void AddMorePlates()
    {
        if (!clickPlateTut && !StationsOpen) return;
        AllClickedBoolsReset();
        if (PlaceDish(noodlePlates, noodlePlaces, totalPlatesAvailable, ref platesFilledCount)) LevelSoundManager.Play("plate_click");
        if (clickPlateTut)
        {
            if (noodles is not null) noodles.tutorialOn = true;
            UIManager._instance?.tutorialPanelBg?.OpenPopupChina("TAP OR DRAG NOODLES TO\nTHE SKILLET.", false, false, 0, false);
        }
        clickPlateTut = false;
    }

    /// <summary>The bowl stack: one empty bowl on the first free bowl place.</summary>
    public void AddBowls()
    {
        if (!clickBowlTut && !StationsOpen) return;
        AllClickedBoolsReset();
        if (PlaceDish(bowlImages, bowlPlaces, totalBowlsAvailable, ref bowlsFilled)) LevelSoundManager.Play("bowl_click");
        if (clickBowlTut)
        {
            if (soupVeg is not null) soupVeg.tutorialOn = true;
            UIManager._instance?.tutorialPanelBg?.OpenPopupChina("TAP OR DRAG INGREDIENTS\nTO STOCKPOT.", false, false, 4, false);
        }
        clickBowlTut = false;
    }

    /// <summary>Puts one empty dish at the lowest free place in use; with every place taken nothing is placed.</summary>
    private static bool PlaceDish(SceneObject[] dishes, Availability[] places, int inUse, ref int standing)
    {
        if (standing >= inUse) return false;
        for (int i = 0; i < inUse && i < places.Length && i < dishes.Length; i++)
        {
            if (!places[i].available) continue;
            dishes[i].Visual?.Color = Color4.White;
            dishes[i].Show();
            standing += 1;
            places[i].available = false;
            return true;
        }
        return false;
    }

    /// <summary>The dustbin: empties the selected pan or stockpot, for a price.</summary>
    public void OnClickDustbn()
    {
        if (!tutorialEnd) return;
        if ((clickedSoupContainer || clickedPan) && clickedUtensilsDestinationFunction is { } utensil)
        {
            utensil.otherObject = dustbin;
            utensil.ClickedDestination();
        }
        AllClickedBoolsReset();
    }
}
