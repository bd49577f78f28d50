/*
 * Sets up the Italy kitchen's stations, in which a place on the boards or in the ovens is a pair:
 * the pizza and the board or oven behind it. Rank is asked about either one and tells them apart
 * by whether a Pizza behaviour is present. The selection flags then decide whether the pizza or
 * its holder is worth a tap. Lay receives the finished rows, after the manager's arrays have been
 * filled.
 */
using System.Globalization;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The Italy stations in the ring's order and their keys.</summary>
public static partial class KitchenKeys
{
    public static KitchenRows Italy(Engine engine, SceneObject kitchen, Italy_Manager italy, DaySceneBuilder.Day day, SceneObject baseStack)
    {
        var boards = new SceneObject[italy.pizzaPlates.Length][];
        // The pizza is listed before its board; both arrays are indexed by place, so they must
        // have matching entries.
        for (int i = 0; i < boards.Length; i++) boards[i] = new[] { italy.pizzaOnPlates[i], italy.pizzaPlates[i] };
        var plates = new KitchenStation("pizza boards", GameKey.W, boards, italy.pizzaPlates[0])
        {
            PlaceInUse = i => i < italy.totalPlatesAvailable,
            Rank = thing =>
            {
                // A bare board has no Pizza and never attracts the key.
                if (thing.GetBehaviour<Pizza>() is not { } pizza) return Nothing;
                // Both toppings share the one vegetable flag, so a pizza with either on it refuses
                // the other.
                if (italy.clickedVeg || italy.clickedNonVeg) return pizza.vegetable ? Nothing : Good;
                if (italy.clickedCheese) return pizza.cheese ? Nothing : Good;
                return pizza.IsComplete ? Good : Nothing;
            },
        };
        var ovenPlaces = new SceneObject[italy.ovens.Length][];
        for (int i = 0; i < ovenPlaces.Length; i++) ovenPlaces[i] = new[] { italy.ovenPizzas[i].Owner, italy.ovens[i] };
        var ovens = new KitchenStation("ovens", GameKey.A, ovenPlaces, italy.ovens[0])
        {
            PlaceInUse = i => i < italy.totalOvensAvailable,
            Rank = thing =>
            {
                // The oven itself ranks only while a pizza from a board is selected, and the pizza
                // inside then ranks Nothing, so the tap goes to the oven.
                if (thing.GetBehaviour<Pizza>() is not { } pizza) return italy.clickedPlatePizza ? Good : Nothing;
                if (italy.clickedPlatePizza) return Nothing;
                // Baked comes first (3), then burnt (2), then one still baking (1).
                return pizza.IsBaked ? Best : pizza.isBurnt ? Good : Some;
            },
        };
        var top = new[]
        {
            Booster("bell", GameKey.Z, italy.bell!, PadButton.X),
            One("pizza bases", GameKey.Q, baseStack),
            plates,
            One("vegetables", GameKey.E, italy.vegetables!.Owner),
            One("salami", GameKey.R, italy.nonVeg!.Owner),
            One("cheese", GameKey.T, italy.cheese!.Owner),
            One("cola", GameKey.Y, italy.cokeAdd!),
            Bottles(GameKey.U, italy.cokeBottles, italy.cokePlaces),
        };
        var bottom = new[]
        {
            Whistle(italy.Whistle!),
            Booster("radio", GameKey.X, italy.Radio!, PadButton.Y),
            Cupcake(italy.cupCake!),
            ovens,
            One("dustbin", GameKey.S, italy.dustbin!),
            One("fridge", GameKey.D, italy.cokeFridge!),
        };
        return Lay(engine, kitchen, day, italy.handcuff!, top, bottom);
    }
}
