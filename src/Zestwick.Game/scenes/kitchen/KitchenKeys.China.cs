/*
 * Lays out the China kitchen's stations, where noodles go from pan to plate and soup from stockpot
 * to bowl. Each side's ranking follows the manager's selection flags: Dish ranks plates and bowls,
 * Pan ranks the pans, and the stockpots have their own rule. These are read at each call, as are
 * the upgrade counts that limit the places in use. The plates, bowls, pans, pots and the gasRing0
 * child must exist before this runs, since cap anchors are taken from them at once.
 */
using System.Globalization;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The China stations in the ring's order and their keys.</summary>
public static partial class KitchenKeys
{
    public static KitchenRows China(Engine engine, SceneObject kitchen, China_Manager china, DaySceneBuilder.Day day, SceneObject plateStack)
    {
        // A selected pan turns the plates into targets for pouring, so only empty ones rank;
        // otherwise only plates holding noodles do.
        var plates = new KitchenStation("noodle plates", GameKey.E, KitchenStation.Single(china.noodlePlates), china.noodlePlaces[0].Owner)
        {
            PlaceInUse = i => i < china.totalPlatesAvailable,
            Rank = thing => Dish(thing, china.clickedPan, Orders.NOODLES),
        };
        var bowls = new KitchenStation("soup bowls", GameKey.Y, KitchenStation.Single(china.bowlImages), china.bowlPlaces[0].Owner)
        {
            PlaceInUse = i => i < china.totalBowlsAvailable,
            Rank = thing => Dish(thing, china.clickedSoupContainer, Orders.SOUP),
        };
        // The manager lists the pans as behaviours, while a station works on scene objects, so
        // their owners are copied out in the same order; place i stays pan i, as the pansUpgrade
        // test expects.
        var panThings = new SceneObject[china.panUtensil.Count];
        for (int i = 0; i < panThings.Length; i++) panThings[i] = china.panUtensil[i].Owner;
        // The pans' key stands at the stove's top left, over the first ring.
        var pans = new KitchenStation("pans", GameKey.S, KitchenStation.Single(panThings), kitchen.FindChild("gasRing0")!)
        {
            CapOffset = new Vector2(-0.75f, 0.55f),
            PlaceInUse = i => i < china.pansUpgrade,
            Rank = thing => Pan(china, thing.GetBehaviour<ChineseUtensils>()!),
        };
        var pots = new KitchenStation("stockpots", GameKey.D, KitchenStation.Single(china.soupContainer), china.soupStation[1])
        {
            PlaceInUse = i => i < china.soupContainerUpgrade,
            Rank = thing =>
            {
                var pot = thing.GetBehaviour<ChineseUtensils>()!;
                // Vegetables go only into a pot with no servings left, so a pot with 2 servings
                // ranks Nothing here but Good when no vegetables are selected.
                if (china.clickedSoupVeg) return pot.noOfServingsAvailable == 0 ? Good : Nothing;
                return pot.noOfServingsAvailable > 0 ? Good : Nothing;
            },
        };
        var top = new[]
        {
            Booster("bell", GameKey.Z, china.bell!, PadButton.X),
            One("noodles", GameKey.Q, china.noodles!.Owner),
            One("plate stack", GameKey.W, plateStack),
            plates,
            One("soup vegetables", GameKey.R, china.soupVeg!.Owner),
            One("bowl stack", GameKey.T, china.bowlAdd!),
            bowls,
        };
        var bottom = new[]
        {
            Whistle(china.Whistle!),
            Booster("radio", GameKey.X, china.Radio!, PadButton.Y),
            One("vegetables", GameKey.A, china.noodlesVeg!.Owner),
            pans,
            pots,
            One("dustbin", GameKey.F, china.dustbin!),
            Cupcake(china.cupCake!),
        };
        return Lay(engine, kitchen, day, china.handcuff!, top, bottom);
    }

    /// <summary>A pan: with an ingredient selected, one that still wants it (a half-filled one first); else a ready one, then a burnt one.</summary>
    private static int Pan(China_Manager china, ChineseUtensils pan)
    {
        // A burnt pan may also have no servings, so it is ruled out here to keep ingredients from
        // being sent to it.
        bool empty = pan.noOfServingsAvailable == 0 && !pan.isBurnt;
        // With noodles selected, a pan already holding vegetables ranks Best (3), an untouched one
        // Good (2), and one that has noodles Nothing (0). Finishing a started pan thus comes
        // before starting another.
        if (china.clickedNoodlesToCook) return empty && !pan.noodlesAdded ? (pan.vegAdded ? Best : Good) : Nothing;
        if (china.clickedNoodlesVeg) return empty && !pan.vegAdded ? (pan.noodlesAdded ? Best : Good) : Nothing;
        return pan.IsReady ? Best : pan.isBurnt ? Good : Nothing;
    }
}
