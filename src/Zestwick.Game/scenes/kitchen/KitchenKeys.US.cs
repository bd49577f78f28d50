/*
 * Prepares the US kitchen's stations, with hot dogs on plates fed from the grill and finished with
 * sauces. The hot dogs are ranked here by what is selected, while the grill uses the shared
 * Grilled order. Both limit their places by counts read from the manager at each call, so with 2
 * plates available places 0 and 1 are in use. The manager must be filled before the call.
 */
using System.Globalization;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The US stations in the ring's order and their keys.</summary>
public static partial class KitchenKeys
{
    public static KitchenRows US(Engine engine, SceneObject kitchen, US_Manager us, DaySceneBuilder.Day day, SceneObject bunStack, SceneObject sausagePack)
    {
        var plates = new KitchenStation("hot dogs", GameKey.W, KitchenStation.Single(us.hotdogOnPlates), us.hotdogPlates[0])
        {
            PlaceInUse = i => i < us.totalPlatesAvailable,
            Rank = thing =>
            {
                var hotDog = thing.GetBehaviour<HotDog>()!;
                if (us.clickedTikki) return hotDog.tikki ? Nothing : Good;
                // Either sauce needs a sausage in the bun and a type that is still plain HOTDOG,
                // so a hot dog whose type has changed takes no further sauce.
                if (us.clickedRedSauce || us.clickedYellowSauce) return hotDog.tikki && hotDog.myType == Orders.HOTDOG ? Good : Nothing;
                // With nothing selected, sauce is not required: a sausage in the bun is enough to
                // rank Good.
                return hotDog.tikki ? Good : Nothing;
            },
        };
        var grill = new KitchenStation("grill", GameKey.S, KitchenStation.Single(us.grillTikkis), us.grills[0])
        {
            PlaceInUse = i => i < us.totalGrillsAvailable,
            Rank = Grilled,
        };
        var top = new[]
        {
            Booster("bell", GameKey.Z, us.Bell!, PadButton.X),
            One("bun stack", GameKey.Q, bunStack),
            plates,
            One("red sauce", GameKey.E, us.redSauce!.Owner),
            One("yellow sauce", GameKey.R, us.yellowSauce!.Owner),
            One("cola", GameKey.T, us.cokeAdd!),
            Bottles(GameKey.Y, us.cokeBottles, us.cokePlaces),
        };
        var bottom = new[]
        {
            Whistle(us.whistle!),
            Booster("radio", GameKey.X, us.Radio!, PadButton.Y),
            One("sausages", GameKey.A, sausagePack),
            grill,
            Cupcake(us.cupCake!),
            One("dustbin", GameKey.D, us.dustbin!),
        };
        return Lay(engine, kitchen, day, us.handcuff!, top, bottom);
    }
}
