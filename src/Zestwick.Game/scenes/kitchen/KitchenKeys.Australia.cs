/*
 * Builds the Australia kitchen's two rows of stations from objects the manager already holds, then
 * passes them to Lay, which adds the catch station and sets up the key caps. The stations are made
 * once, but their PlaceInUse and Rank functions read the manager's counts and selection flags at
 * each call, so an upgrade or a new selection counts without a rebuild. The manager's arrays and
 * fields must be filled beforehand, because first elements and owners are read here.
 */
using System.Globalization;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The Australia stations in the ring's order and their keys.</summary>
public static partial class KitchenKeys
{
    public static KitchenRows Australia(Engine engine, SceneObject kitchen, Australia_Manager aus, DaySceneBuilder.Day day,
        SceneObject bunStack, SceneObject pattyTray, SceneObject colaCrate)
    {
        var burgers = new KitchenStation("burgers", GameKey.W, KitchenStation.Single(aus.burgerOnPlates), aus.burgerPlates[0])
        {
            PlaceInUse = i => i < aus.totalPlatesAvailable,
            Rank = thing =>
            {
                var burger = thing.GetBehaviour<Burger>()!;
                // The first flag found set decides. With a patty selected, a burger without one
                // ranks Good (2) and one that has it Nothing (0).
                if (aus.clickedTikki) return burger.tikki ? Nothing : Good;
                if (aus.clickedTomato) return burger.tomato ? Nothing : Good;
                if (aus.clickedOnion) return burger.onion ? Nothing : Good;
                if (aus.clickedCabbage) return burger.cabbage ? Nothing : Good;
                // With none of these selected, a burger counts once its patty is in; tomato, onion
                // and cabbage are not required.
                return burger.tikki ? Good : Nothing;
            },
        };
        var grill = new KitchenStation("grill", GameKey.S, KitchenStation.Single(aus.grillTikkis), aus.grills[0])
        {
            PlaceInUse = i => i < aus.totalGrillsAvailable,
            Rank = Grilled,
        };
        // Tomato, onion and cabbage pass a second object, so their caps stand on that and not on
        // the thing tapped.
        var top = new[]
        {
            Booster("bell", GameKey.Z, aus.bell!, PadButton.X),
            One("bun stack", GameKey.Q, bunStack),
            burgers,
            One("tomato", GameKey.E, aus.tomato!.Owner, aus.tomatoAdd),
            One("onion", GameKey.R, aus.onion!.Owner, aus.onionAdd),
            One("cabbage", GameKey.T, aus.cabbage!.Owner, aus.cabbageAdd),
            One("cola", GameKey.Y, colaCrate),
            Bottles(GameKey.U, aus.cokeBottles, aus.cokePlaces),
        };
        var bottom = new[]
        {
            Whistle(aus.Whistle!),
            Booster("radio", GameKey.X, aus.Radio!, PadButton.Y),
            One("patties", GameKey.A, pattyTray),
            grill,
            One("fryer", GameKey.D, aus.fryer!),
            new KitchenStation("fries", GameKey.F, KitchenStation.Single(aus.friesPack), aus.friesPlaces[0].Owner),
            Cupcake(aus.cupCake!),
            One("dustbin", GameKey.G, aus.dustbin!),
        };
        return Lay(engine, kitchen, day, aus.handcuff!, top, bottom);
    }
}
