using System.Numerics;
using Zestwick.Game.Tests.day;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.kitchen;

/// <summary>An Italy day past its goal line, with the player's moves on the kitchen's things.</summary>
internal sealed class ItalyKitchenFixture
{
    public ItalyKitchenFixture(int level = 24, Action<IPrefs>? before = null, bool skipTutorial = true, ulong seed = 1)
    {
        Day = new DayFixture(level, before: before, seed: seed);
        foreach (var c in Day.Customers) c.customerWaitingTime = 500f;
        if (skipTutorial) Day.SkipTutorial();
    }

    /// <summary>A store with the first-run defaults and these equipment levels (scrambled) and presence keys.</summary>
    public static Action<IPrefs> Equipment(int plates = 0, int ovens = 0, int bottles = 0, bool fridge = false) => p =>
    {
        p.WriteFirstRunDefaults(fromDayScene: true);
        p.SetScrambled(ItalyKitchen.ItalyPlateUpgrade, plates);
        p.SetScrambled(ItalyKitchen.OvenUpgrade, ovens);
        p.SetScrambled(ItalyKitchen.ItalyCokeUpgrade, bottles);
        if (fridge) p.SetInt(ItalyKitchen.Fridge, 1);
    };

    public DayFixture Day { get; }
    public HeadlessHost Host => Day.Host;
    public Italy_Manager Kitchen => Italy_Manager._instance!;
    public UIManager Display => Day.Display;

    public SceneObject Named(string name) => Day.Engine.FindIncludingHidden(name) ?? throw new InvalidOperationException($"no {name}");

    public void Tap(string name) => Host.TapObject(Named(name));

    public void Tap(SceneObject obj) => Host.TapObject(obj);

    public void Drag(SceneObject from, SceneObject to) => Drag(from, Host.ScreenPointOf(to));

    /// <summary>Press on a thing, carry it to a point, hold there a moment, let go.</summary>
    public void Drag(SceneObject from, Vector2 to)
    {
        var start = Host.ScreenPointOf(from);
        Host.Press(start);
        for (int i = 1; i <= 12; i++)
        {
            Host.MovePointer(Vector2.Lerp(start, to, i / 12f));
            Host.Frame();
        }
        Host.Frames(4);
        Host.Release();
    }

    /// <summary>An item onto a target by tap-to-send or by drag.</summary>
    public void Send(SceneObject item, SceneObject target, bool drag)
    {
        if (drag) Drag(item, target);
        else
        {
            Tap(item);
            Tap(target);
        }
    }

    public Pizza Base(int i) => Kitchen.pizzaOnPlates[i].GetBehaviour<Pizza>()!;
    public Pizza InOven(int i) => Kitchen.ovenPizzas[i];
    public SceneObject Oven(int i) => Kitchen.ovens[i];

    /// <summary>A base on the next free board, topped and cheesed.</summary>
    public Pizza MakeBase(Orders kind = Orders.VEG_PIZZA, bool drag = false)
    {
        Tap("baseStack");
        var pizza = Kitchen.pizzaOnPlates.Select(o => o.GetBehaviour<Pizza>()!).Last(p => p.Owner.ActiveSelf && !p.vegetable && !p.cheese);
        Send(Named(kind == Orders.VEG_PIZZA ? "vegetables" : "nonVeg"), pizza.Owner, drag);
        Host.RunSeconds(0.5f);
        Send(Named("cheese"), pizza.Owner, drag);
        Host.RunSeconds(0.5f);
        return pizza;
    }

    /// <summary>A pizza of <paramref name="kind"/> put into oven <paramref name="oven"/> and left there for <paramref name="seconds"/> of baking.</summary>
    public Pizza Bake(Orders kind = Orders.VEG_PIZZA, int oven = 0, float seconds = 7f, bool drag = false)
    {
        var base_ = MakeBase(kind, drag);
        Send(base_.Owner, Oven(oven), drag);
        var pizza = InOven(oven);
        Assert.True(pizza.Owner.ActiveSelf, "the base did not go into the oven");
        // A burnt pizza's clock stops.
        Assert.True(Host.RunUntil(() => pizza.heatingTimer >= seconds || pizza.isBurnt, seconds + 5f));
        return pizza;
    }

    /// <summary>The bill of the one coin stack on the counter, without its bonus, and whether it says perfect.</summary>
    public (int Bill, bool Perfect) Paid()
    {
        Host.Frame();
        var stack = Day.ShownStacks.Single();
        return (stack.myAmount - stack.bonusVal, stack.perfectText!.ActiveSelf);
    }

    /// <summary>The first waiting customer, with an order set by the test.</summary>
    public Customer CustomerWanting(params Orders[] kinds)
    {
        var customer = Day.NextWaiting();
        customer.myOrder.Clear();
        customer.myOrder.AddRange(kinds);
        customer.iHaveAMultipleTypeOrder = kinds.FirstOrDefault(k => OrderKinds.IsFamily(k, "PIZZA"));
        customer.shouldBePerfectIfServed = kinds.Length == 1 && OrderKinds.SlotOf(kinds[0]) == OrderSlot.Drink;
        return customer;
    }
}
