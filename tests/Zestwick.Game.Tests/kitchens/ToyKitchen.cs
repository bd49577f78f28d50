using System.Numerics;
using Zestwick.Game.Scenes;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.kitchens;

/// <summary>
/// A kitchen that exists only in the tests: one station (a jug that pours a glass of lemonade), one food
/// (the glass, ordered as a cola), one level, played after the four stalls. Nothing under src/ names it:
/// it is handed to the run in its start options, as a fifth kitchen would be listed with the four.
/// </summary>
internal static class ToyKitchen
{
    public const string Key = "Toy";
    public const string Scene = "ToyScene";
    public const int Price = 12;
    public const int Target = 60;

    public static readonly KitchenDefinition Definition = new()
    {
        Key = Key,
        Name = "Lemonade",
        FirstLevel = 41,
        LevelCount = 1,
        Levels = new[]
        {
            new LevelRules(41, Key, Scene, 1, OrderRule.OneHotDog, Array.Empty<Orders>(), Supplies.None, Arrivals.Steady, Runaways.None, false,
                LevelOffers.None, LevelTutorial.None, TutorialCustomer.None) { DaysOfKitchen = 1, Goal = Target },
        },
        Scene = Scene,
        Backdrop = "bg/us",
        Flag = "ui/flag-us",
        Landmark = "ui/landmark-us",
        CardColor = Palette.Mustard,
        BuildStations = (engine, day) => Build(engine),
        DrawOrder = customer => customer.OrderOne(Orders.COKE),
        Bubble = new(OrderPictures.Cola, KindMarks: false),
        Plan = () => new ToyPlan(),
        Anchors = new(new string?[] { null }, 0, (_, _) => null),
        Equipment = new EquipmentCatalog.Item[]
        {
            new(15, Key, "ToyJug", "Jug", "shop/us-cola", EquipmentCatalog.Steps(1, 1, "jugs"), EquipmentCatalog.StepCoins, EquipmentCatalog.StepGold,
                new[] { "JUG", "A bigger jug", "pours more glasses.", "", "" }),
        },
        Decorations = new DecorationCatalog.Slot[]
        {
            new(Key, "Toy_TableCover", "Lemonade counter", true, DecorationCatalog.Four("US/base-flat-"), DecorationCatalog.ElementCoins, DecorationCatalog.ElementGold),
        },
        FixedTop = "US/top-floor-1",
    };

    public static readonly KitchenDefinition[] Extra = { Definition };

    private static void Build(Engine engine)
    {
        var root = Make.Empty(engine, "ToyKitchen", Vector2.Zero, order: 20);
        var manager = root.AddBehaviour<ToyManager>();
        manager.jug = Supply.Build(engine, root, "jug", "kitchen/cola-bottle", new Vector2(0f, -2.6f), manager.Pour);
        manager.glass = Make.Sprite(engine, "glass", "kitchen/cola-bottle", new Vector2(1.8f, -2.6f), new Vector2(0.8f, 0.8f), root, 3).Object;
        manager.glass.Hide();
    }
}

/// <summary>The toy kitchen's manager: a glass is poured by a tap on the jug and handed over by a tap on a customer who ordered it.</summary>
internal sealed class ToyManager : Behaviour, IKitchenManager
{
    public SceneObject? jug, glass;
    public bool glassReady;
    public int served;

    public KitchenDefinition Definition => ToyKitchen.Definition;
    public Customer? FirstCustomer { get; set; }
    public SceneObject? HandcuffButton => null;
    public SceneObject? ThiefWarning => null;

    protected override void OnCreated() => DayState.Current.Kitchen = this;

    protected override void OnDestroyed()
    {
        if (DayState.Current.Kitchen == this) DayState.Current.Kitchen = null;
    }

    protected override void OnStart()
    {
        Customer.HandOver = HandOverTo;
        Coins.CancelHandOver = null;
        KitchenFlags.ClearAll();
    }

    public void Pour()
    {
        glassReady = true;
        glass?.Show();
    }

    private void HandOverTo(Customer customer)
    {
        if (!glassReady || !customer.myOrder.Contains(Orders.COKE)) return;
        if (!ServingContract.Serve(customer, Orders.COKE, ToyKitchen.Price, 15f, true, false)) return;
        glassReady = false;
        glass?.Hide();
        served++;
    }

    public void AllClickedBoolsReset() { }

    public void RefreshBoosters() { }
}

/// <summary>How the autoplayer runs the toy kitchen: pour, then hand the glass to whoever has waited longest.</summary>
internal sealed class ToyPlan : IServingPlan
{
    public bool NextMove(AutoPlayer player)
    {
        if (DayState.Current.Kitchen is not ToyManager toy || toy.jug is null) return false;
        Customer? longest = null;
        foreach (var customer in player.Shown<Customer>())
            if (customer.IsWaiting && customer.myOrder.Count > 0 && (longest is null || customer.myWaitingTime > longest.myWaitingTime)) longest = customer;
        if (longest is null) return false;
        return toy.glassReady ? player.TapOn(longest.Owner) : player.TapOn(toy.jug);
    }
}
