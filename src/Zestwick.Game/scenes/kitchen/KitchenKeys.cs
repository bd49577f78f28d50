using System.Globalization;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The kitchens' stations in the focus ring's order, and the keys that tap them: each kitchen's
/// top row of stations lies on the keyboard's top letter row (Q W E R T…), its bottom row on the
/// middle one (A S D F G…), left to right; the boosters, the cupcake and the thief keep the same keys
/// everywhere (Z bell, X radio, C cupcake, V thief); the whistle, between the bell and the radio, has
/// no key and is reached by the ring. A small cap on each station shows its key while the keyboard is
/// in use; while a controller is, the bell and the radio show its X and Y buttons in its own names.
/// Each kitchen's rows are in a file of its own (KitchenKeys.US.cs, …), laid with the helpers here.
/// </summary>
public static partial class KitchenKeys
{
    /// <summary>How much a tap on a thing would do now (see <see cref="KitchenStation.Rank"/>).</summary>
    private const int Nothing = 0, Some = 1, Good = 2, Best = 3;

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
