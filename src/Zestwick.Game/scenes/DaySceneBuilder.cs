/*
 * Assembles what the day scenes share and returns it as a Day for a kitchen builder to extend.
 * Build works in dependency order: the counter supplies the places, ends and coin stacks the
 * customer handler needs, the display is built from the handler, and the thief comes last because
 * it takes handler, counter and display. The country picks the backdrop and is passed on to the
 * counter and the customers.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>
/// What every day scene has: the level holder, the sound set, the backdrop, the counter with its
/// five places and coin stacks, the customer pool, the customer flow and the day display. The
/// kitchens add their stations on top.
/// </summary>
public static class DaySceneBuilder
{
    public sealed record Day(CustomerHandler Handler, UIManager Display, CounterBuilder.Counter Counter, List<Customer> Customers)
    {
        public Thief? Thief { get; init; }
    }

    public static Day Build(Engine engine, string country)
    {
        SharedObjects.AddLevelHolder(engine);
        engine.CreateObject("LevelSoundManager").AddBehaviour<LevelSoundManager>();
        engine.Camera.Background = Color4.FromHex(0xF6E6CF);
        engine.Camera.Enabled = true;

        Make.Sprite(engine, "backdrop", Backdrop(country), Vector2.Zero, new Vector2(ScreenSpace.Width, ScreenSpace.Height), order: -100);
        Make.Sprite(engine, "kitchenFloor", "bg/kitchen-floor", new Vector2(0f, DayLayout.KitchenY),
            new Vector2(ScreenSpace.Width + 0.2f, DayLayout.KitchenHeight), order: 8);

        var counter = CounterBuilder.Build(engine, country);
        var handlerObject = engine.CreateObject("CustomerHandler");
        var handler = handlerObject.AddBehaviour<CustomerHandler>();
        handler.customerPositions = counter.Places;
        handler.customerStartPosition = counter.Start;
        handler.customerEndPosition = counter.End;
        // These are indices into customerPositions, one per counter place, so they must change
        // together with DayLayout.PlaceX.
        handler.availablePositions.AddRange(new[] { 0, 1, 2, 3, 4 });
        handler.coinImages = counter.Stacks;

        var display = DayDisplayBuilder.Build(engine, handler);
        // The icon is found by name beside the coin text; if either is missing, the stacks get
        // null here rather than an exception.
        var coinIcon = display.coinsText?.Parent?.FindChild("icon");
        foreach (var stack in counter.Stacks) stack.uiCoins = coinIcon;

        var customers = new List<Customer>();
        for (int i = 0; i < DayLayout.PoolSize; i++) customers.Add(CustomerBuilder.Build(engine, i, country));
        // Both lists receive the same customer objects, so taking one out of customerPool leaves
        // it in allCustomers.
        handler.customerPool.AddRange(customers);
        handler.allCustomers.AddRange(customers);
        var thief = ThiefBuilder.Build(engine, handler, counter, display);
        return new Day(handler, display, counter, customers) { Thief = thief };
    }

    /// <summary>
    /// A country that Country.Of does not know gets the first built-in country's backdrop.
    /// </summary>
    public static string Backdrop(string country) => (Country.Of(country) ?? Country.BuiltIn[0]).Backdrop;
}
