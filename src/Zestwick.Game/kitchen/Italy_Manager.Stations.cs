using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The Italy kitchen's pressable stations: the base stack, the cola supply and fridge, the ovens, the plates and the dustbin.</summary>
public sealed partial class Italy_Manager
{
    /// <summary>The base stack: a raw base on the first free plate.</summary>
    public void AddMoreBases()
    {
        if (!clickfirstBase && !SuppliesOpen) return;
        AllClickedBoolsReset();
        if (platesFilledCount < totalPlatesAvailable)
        {
            for (int i = 0; i < totalPlatesAvailable; i++)
            {
                var plate = pizzaPlates[i].GetBehaviour<Availability>();
                if (plate is null || !plate.available) continue;
                if (plateColliders[i] is { } area) area.Enabled = false;
                var base_ = pizzaOnPlates[i];
                base_.Show();
                platesFilledCount += 1;
                plate.available = false;
                if (base_.GetBehaviour<Pizza>() is { } pizza) pizza.perfect = false;
                LevelSoundManager.Play("plate_click");
                break;
            }
        }
        if (clickfirstBase)
        {
            if (vegetables is not null) vegetables.tutorialOn = true;
            var bg = UIManager._instance?.tutorialPanelBg;
            bg?.Owner.Show();
            bg?.OpenPopupItaly("TAP OR DRAG VEGETABELS \n TO PIZZA BASE.", false, false, 1, false);
        }
        clickfirstBase = false;
    }

    /// <summary>The cola supply: with the fridge in use it fills the fridge first, then puts plain bottles out.</summary>
    public void AddCokeBottles()
    {
        if (!SuppliesOpen) return;
        AllClickedBoolsReset();
        if (hasFridge && fridgeFilledCount < totalCokesAvailable)
        {
            for (int i = 0; i < fridePlaces.Length; i++)
            {
                if (!fridePlaces[i]) continue;
                LevelSoundManager.Play("bottle_click");
                frideBottles[i].Show();
                fridgeFilledCount += 1;
                fridePlaces[i] = false;
                return;
            }
        }
        if (cokesFilled >= totalCokesAvailable) return;
        for (int i = 0; i < totalCokesAvailable; i++)
        {
            if (!cokePlaces[i].available) continue;
            LevelSoundManager.Play("bottle_click");
            PutBottleOut(i, chilled: false);
            return;
        }
    }

    /// <summary>The fridge: a chilled bottle on the first free bottle place, from the first slot that holds one.</summary>
    public void AddCokeBottlesFromFridge()
    {
        // The fridge is a supply too: it waits while a pop-up is in front.
        if (!SuppliesOpen || fridgeFilledCount <= 0 || cokesFilled >= totalCokesAvailable) return;
        AllClickedBoolsReset();
        for (int i = 0; i < totalCokesAvailable; i++)
        {
            if (!cokePlaces[i].available) continue;
            LevelSoundManager.Play("bottle_click");
            PutBottleOut(i, chilled: true);
            for (int j = 0; j < fridePlaces.Length; j++)
            {
                if (fridePlaces[j]) continue;
                frideBottles[j].Hide();
                fridgeFilledCount -= 1;
                fridePlaces[j] = true;
                break;
            }
            return;
        }
    }

    private void PutBottleOut(int i, bool chilled)
    {
        var bottle = cokeBottles[i];
        bottle.Visual?.Color = Color4.White;
        bottle.Picture = cokeBottlesSprites[chilled ? 1 : 0];
        bottle.Show();
        if (bottle.GetBehaviour<ObjectMotion>() is { } item) item.isChilled = chilled;
        cokesFilled += 1;
        cokePlaces[i].available = false;
    }

    public void OnClickDustbin()
    {
        if (!tutorialEnd) return;
        if ((clickedOvenPizza || clickedPlatePizza) && clickedPizzaDestinationFunction is { } pizza)
        {
            pizza.otherObject = dustbin;
            pizza.ClickedDestination();
        }
        AllClickedBoolsReset();
    }

    public void OnClickOven1() { if (tutorialEnd || firstPizza is { tutorialOn: true }) OnClickOven(ovenPlaces[0]); }
    public void OnClickOven2() { if (tutorialEnd) OnClickOven(ovenPlaces[1]); }
    public void OnClickOven3() { if (tutorialEnd) OnClickOven(ovenPlaces[2]); }
    public void OnClickOven4() { if (tutorialEnd) OnClickOven(ovenPlaces[3]); }
    public void OnClickOven5() { if (tutorialEnd) OnClickOven(ovenPlaces[4]); }
    public void OnClickOven6() { if (tutorialEnd) OnClickOven(ovenPlaces[5]); }

    /// <summary>An empty oven pressed: the selected base goes into it.</summary>
    public void OnClickOven(Availability place)
    {
        if (clickedPlatePizza && clickedPizzaDestinationFunction is { isInOven: false } pizza)
        {
            pizza.otherObject = place.Owner;
            pizza.pizzaDestinationAvailable = place;
            pizza.ClickedDestination();
        }
        AllClickedBoolsReset();
    }

    public void OnClickPlate1() => OnClickPlate(PlaceOf(0));
    public void OnClickPlate2() => OnClickPlate(PlaceOf(1));
    public void OnClickPlate3() => OnClickPlate(PlaceOf(2));
    public void OnClickPlate4() => OnClickPlate(PlaceOf(3));
    public void OnClickPlate5() => OnClickPlate(PlaceOf(4));
    public void OnClickPlate6() => OnClickPlate(PlaceOf(5));

    private Availability? PlaceOf(int i) => i < pizzaPlates.Length ? pizzaPlates[i].GetBehaviour<Availability>() : null;

    /// <summary>
    /// An empty plate pressed ends the selection. A pizza taken from the oven is not thrown away here:
    /// a plate is no bin, and a tap beside a pizza should not cost it and its price.
    /// </summary>
    public void OnClickPlate(Availability? place)
    {
        if (!tutorialEnd && firstPizza is not { tutorialOn: true }) return;
        AllClickedBoolsReset();
    }

    // ----- selection -----

    public void DeactivatePlateSelection()
    {
        for (int i = 0; i < totalPlatesAvailable; i++)
        {
            if (pizzaPlates[i].GetBehaviour<Availability>() is not { available: false }) continue;
            if (pizzaOnPlates[i].GetBehaviour<Pizza>() is not { } pizza) continue;
            pizza.iAmSelected = false;
            pizza.mySelection?.Hide();
        }
    }

    public void DeactivateOvenSelection()
    {
        for (int i = 0; i < totalOvensAvailable; i++)
        {
            if (ovenPlaces[i].available) continue;
            var pizza = ovenPizzas[i];
            pizza.iAmSelected = false;
            pizza.mySelection?.Hide();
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
        DeactivatePlateSelection();
        DeactivateOvenSelection();
        DeactivateAllBottlesSelection();
        // One by one, not through an array: a reset runs on every press.
        DeselectTray(nonVeg);
        DeselectTray(vegetables);
        DeselectTray(cheese);
        if (cupCake is not null)
        {
            cupCake.iAmSelected = false;
            cupCake.mySelection?.Hide();
        }
        clickedNonVeg = clickedVeg = clickedCheese = clickedCoke = clickedOvenPizza = clickedPlatePizza = false;
    }

    private static void DeselectTray(ObjectMotion? tray)
    {
        if (tray is null) return;
        tray.iAmSelected = false;
        tray.mySelection?.Hide();
        tray.Owner.LocalScale = tray.myLocalScale;
    }
}
