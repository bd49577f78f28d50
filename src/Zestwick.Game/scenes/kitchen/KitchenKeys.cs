using System.Globalization;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The four kitchens' stations in the focus ring's order, and the keys that tap them: each kitchen's
/// top row of stations lies on the keyboard's top letter row (Q W E R T…), its bottom row on the
/// middle one (A S D F G…), left to right; the boosters, the cupcake and the thief keep the same keys
/// everywhere (Z bell, X radio, C cupcake, V thief); the whistle, between the bell and the radio, has
/// no key and is reached by the ring. A small cap on each station shows its key while the keyboard is
/// in use; while a controller is, the bell and the radio show its X and Y buttons in its own names.
/// </summary>
public static class KitchenKeys
{
    /// <summary>How much a tap on a thing would do now (see <see cref="KitchenStation.Rank"/>).</summary>
    private const int Nothing = 0, Some = 1, Good = 2, Best = 3;

    public static KitchenRows US(Engine engine, SceneObject kitchen, US_Manager us, DaySceneBuilder.Day day, SceneObject bunStack, SceneObject sausagePack)
    {
        var plates = new KitchenStation("hot dogs", GameKey.W, KitchenStation.Single(us.hotdogOnPlates), us.hotdogPlates[0])
        {
            PlaceInUse = i => i < us.totalPlatesAvailable,
            Rank = thing =>
            {
                var hotDog = thing.GetBehaviour<HotDog>()!;
                if (us.clickedTikki) return hotDog.tikki ? Nothing : Good;
                if (us.clickedRedSauce || us.clickedYellowSauce) return hotDog.tikki && hotDog.myType == Orders.HOTDOG ? Good : Nothing;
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

    public static KitchenRows China(Engine engine, SceneObject kitchen, China_Manager china, DaySceneBuilder.Day day, SceneObject plateStack)
    {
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

    public static KitchenRows Italy(Engine engine, SceneObject kitchen, Italy_Manager italy, DaySceneBuilder.Day day, SceneObject baseStack)
    {
        var boards = new SceneObject[italy.pizzaPlates.Length][];
        for (int i = 0; i < boards.Length; i++) boards[i] = new[] { italy.pizzaOnPlates[i], italy.pizzaPlates[i] };
        var plates = new KitchenStation("pizza boards", GameKey.W, boards, italy.pizzaPlates[0])
        {
            PlaceInUse = i => i < italy.totalPlatesAvailable,
            Rank = thing =>
            {
                if (thing.GetBehaviour<Pizza>() is not { } pizza) return Nothing;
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
                if (thing.GetBehaviour<Pizza>() is not { } pizza) return italy.clickedPlatePizza ? Good : Nothing;
                if (italy.clickedPlatePizza) return Nothing;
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

    public static KitchenRows Australia(Engine engine, SceneObject kitchen, Australia_Manager aus, DaySceneBuilder.Day day,
        SceneObject bunStack, SceneObject pattyTray, SceneObject colaCrate)
    {
        var burgers = new KitchenStation("burgers", GameKey.W, KitchenStation.Single(aus.burgerOnPlates), aus.burgerPlates[0])
        {
            PlaceInUse = i => i < aus.totalPlatesAvailable,
            Rank = thing =>
            {
                var burger = thing.GetBehaviour<Burger>()!;
                if (aus.clickedTikki) return burger.tikki ? Nothing : Good;
                if (aus.clickedTomato) return burger.tomato ? Nothing : Good;
                if (aus.clickedOnion) return burger.onion ? Nothing : Good;
                if (aus.clickedCabbage) return burger.cabbage ? Nothing : Good;
                return burger.tikki ? Good : Nothing;
            },
        };
        var grill = new KitchenStation("grill", GameKey.S, KitchenStation.Single(aus.grillTikkis), aus.grills[0])
        {
            PlaceInUse = i => i < aus.totalGrillsAvailable,
            Rank = Grilled,
        };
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

    /// <summary>A sausage or patty: a cooked one first, then a burnt one (for the bin), then any.</summary>
    private static int Grilled(SceneObject thing)
    {
        var grilled = thing.GetBehaviour<MakeTikki>()!;
        return grilled.IsCooked ? Best : grilled.isBurnt ? Good : Some;
    }

    /// <summary>A plate or bowl: an empty one while a pan or pot is selected to pour, else a full one to serve.</summary>
    private static int Dish(SceneObject thing, bool pouring, Orders full)
    {
        var dish = thing.GetBehaviour<ObjectMotion>()!;
        if (pouring) return dish.myType == Orders.NONE ? Good : Nothing;
        return dish.myType == full ? Good : Nothing;
    }

    /// <summary>A pan: with an ingredient selected, one that still wants it (a half-filled one first); else a ready one, then a burnt one.</summary>
    private static int Pan(China_Manager china, ChineseUtensils pan)
    {
        bool empty = pan.noOfServingsAvailable == 0 && !pan.isBurnt;
        if (china.clickedNoodlesToCook) return empty && !pan.noodlesAdded ? (pan.vegAdded ? Best : Good) : Nothing;
        if (china.clickedNoodlesVeg) return empty && !pan.vegAdded ? (pan.noodlesAdded ? Best : Good) : Nothing;
        return pan.IsReady ? Best : pan.isBurnt ? Good : Nothing;
    }

    private static KitchenStation One(string name, GameKey key, SceneObject thing, SceneObject? capAnchor = null) =>
        new(name, key, new[] { new[] { thing } }, capAnchor ?? thing);

    private static KitchenStation Booster(string name, GameKey key, SceneObject button, PadButton pad) =>
        new(name, key, new[] { new[] { button } }, button) { Pad = pad };

    /// <summary>The whistle, between the bell and the radio, has no key of its own: the ring reaches it (Tab too).</summary>
    private static KitchenStation Whistle(SceneObject button) => One("whistle", GameKey.None, button);

    private static KitchenStation Cupcake(ObjectMotion cupcake) => One("cupcake", GameKey.C, cupcake.Owner);

    /// <summary>The bottles' cap stands over the first bottle, which would hide one in its corner.</summary>
    private static KitchenStation Bottles(GameKey key, SceneObject[] bottles, List<Availability> places) =>
        new("bottles", key, KitchenStation.Single(bottles), places[0].Owner) { CapOffset = new Vector2(0f, 0.72f) };

    private static KitchenRows Lay(Engine engine, SceneObject kitchen, DaySceneBuilder.Day day, SceneObject handcuffs, KitchenStation[] top, KitchenStation[] bottom)
    {
        var rows = kitchen.AddBehaviour<KitchenRows>();
        var offRing = new List<KitchenStation>();
        // The catch key takes a customer walking off unpaid, else the thief (whom only a handcuff lets a tap reach);
        // its cap sits on the handcuffs, which show while there are some.
        offRing.Add(Catch(day, handcuffs));
        rows.Set(new[] { top, bottom }, offRing.ToArray());
        rows.buildCaps = built => Caps(engine, kitchen, built);
        rows.buildPadCaps = built => PadCaps(engine, kitchen, built);
        return rows;
    }

    /// <summary>Place 0 is the thief, the rest the customers; a customer is a place of the key only while he slips away unpaid.</summary>
    private static KitchenStation Catch(DaySceneBuilder.Day day, SceneObject handcuffs)
    {
        var places = new SceneObject[day.Customers.Count + 1][];
        places[0] = day.Thief is { } thief ? new[] { thief.Owner } : Array.Empty<SceneObject>();
        for (int i = 0; i < day.Customers.Count; i++) places[i + 1] = new[] { day.Customers[i].Owner };
        return new KitchenStation("catch", GameKey.V, places, handcuffs)
        {
            PlaceInUse = place => place == 0 || day.Customers[place - 1].leavingWithoutPaying,
        };
    }

    private static void Caps(Engine engine, SceneObject kitchen, KitchenRows rows)
    {
        foreach (var station in rows.Stations)
            if (station.Key != GameKey.None) rows.AddCap(Cap(engine, kitchen, station, station.Key.ToString()), station);
        // The places' numbers on the counter front, under each customer's left side.
        for (int place = 0; place < DayLayout.PlaceX.Length; place++)
        {
            var at = new Vector2(DayLayout.PlaceX[place] - PlaceCapOffset, DayLayout.CounterFrontY);
            rows.AddCap(Cap(engine, kitchen, at, (place + 1).ToString(CultureInfo.InvariantCulture)), null);
        }
    }

    /// <summary>The controller's caps, where the keys' stand: on the stations a controller's button taps (the bell and the radio).</summary>
    private static void PadCaps(Engine engine, SceneObject kitchen, KitchenRows rows)
    {
        foreach (var station in rows.Stations)
        {
            if (station.Pad == PadButton.None) continue;
            var cap = Cap(engine, kitchen, station, "");
            rows.AddPadCap(cap, station, cap.FindChild("letter")!);
        }
    }

    /// <summary>How far left of a place's middle its number stands, clear of the hints that come up at the counter's right end.</summary>
    private const float PlaceCapOffset = 0.9f;

    public const float CapSize = 0.42f;

    /// <summary>Over everything else of the kitchen, so nothing put on a station covers its key.</summary>
    private const int CapOrder = 90;

    /// <summary>A dark key cap with the station's letter, by the top left corner of the station's still thing.</summary>
    private static SceneObject Cap(Engine engine, SceneObject kitchen, KitchenStation station, string text)
    {
        var anchor = station.CapAnchor;
        var size = anchor.Area?.Size ?? anchor.Visual switch
        {
            SpriteVisual sprite => sprite.Size,
            ShapeVisual shape => shape.Size,
            _ => new Vector2(0.8f, 0.8f),
        };
        var corner = station.CapOffset ?? new Vector2(-size.X / 2f + CapSize * 0.35f, size.Y / 2f - CapSize * 0.35f) + (anchor.Area?.Center ?? Vector2.Zero);
        return Cap(engine, kitchen, station.AnchorHome + corner * station.AnchorScale, text);
    }

    private static SceneObject Cap(Engine engine, SceneObject kitchen, Vector2 at, string letter)
    {
        var (cap, _) = Make.Panel(engine, "keyCap", at, new Vector2(CapSize, CapSize), Palette.Ink.WithAlpha(0.88f), kitchen, CapOrder, 0.1f,
            new Outline(Color4.White, 0.04f));
        Make.Label(engine, "letter", letter, new Vector2(0f, -0.01f), 0.3f, Color4.White, cap, 1);
        return cap;
    }
}
