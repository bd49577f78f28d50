/*
 * Adds the US sauces and cola to the shared item code. A press goes through SelectInUs, which
 * makes the bottle the kitchen's one selection; a sauce that reaches a hot dog goes through
 * SauceOn and then glides home, while a cola is handed over through IColaKitchen.
 */
using Zestwick.Platform;

namespace Zestwick.Game;

// The US kitchen's loose things: the red and yellow sauce bottles.

public sealed partial record ItemKind
{
    public static readonly ItemKind RedSauce = new("red sauce")
    {
        Target = "hotdog",
        Press = static m => m.SelectInUs(static us => us.clickedRedSauce = true),
        Overlap = static (m, other) => m.OverlapHotDog(other),
        Reached = static m => m.RedSauceReachedDestination(),
        After = AfterReach.GlidesHome,
        Pours = true,
    };

    /// <summary>
    /// Copies the target, overlap and glide home from RedSauce, which must stay declared above it
    /// because static fields are set in written order.
    /// </summary>
    public static readonly ItemKind YellowSauce = RedSauce with
    {
        Name = "yellow sauce",
        Press = static m => m.SelectInUs(static us => us.clickedYellowSauce = true),
        Reached = static m => m.YellowSauceReachedDestination(),
    };
}

public sealed partial class ObjectMotion
{
    internal void SelectInUs(Action<US_Manager> flag)
    {
        if (US_Manager._instance is not { } us) return;
        // Must come before the flag is raised, or it would clear the new selection.
        us.AllClickedBoolsReset();
        us.clickedItemDestinationFunction = this;
        flag(us);
        iAmSelected = true;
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
        // A bun sauced before its sausage keeps its type here and only remembers the sauce. With a
        // sausage in it, the latest sauce decides the type.
        if (hotDog.tikki) hotDog.myType = yellow ? Orders.HOTDOG_YELLOW : Orders.HOTDOG_RED;
        if (yellow) us.clickedYellowSauce = false;
        else us.clickedRedSauce = false;
    }
}

/// <summary>Its cola: bottles from the row beside the fridge.</summary>
public sealed partial class US_Manager : IColaKitchen
{
    void IColaKitchen.SelectCola(ObjectMotion bottle) => bottle.SelectInUs(static kitchen => kitchen.clickedCoke = true);

    (int Price, int Chill) IColaKitchen.HandOverCola(ObjectMotion bottle)
    {
        cokesFilled -= 1;
        clickedCoke = false;
        return (cokePrice, 0);
    }
}
