using Zestwick.Game.Tests.day;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.kitchen;

/// <summary>An Australia day past its goal line, with the player's moves on the kitchen's things.</summary>
internal sealed class AusKitchenFixture
{
    public AusKitchenFixture(int level = 38, Action<IPrefs>? before = null, bool skipTutorial = true, ulong seed = 1)
    {
        Day = new DayFixture(level, before: before, seed: seed);
        foreach (var c in Day.Customers) c.customerWaitingTime = 500f;
        if (skipTutorial) Day.SkipTutorial();
    }

    public DayFixture Day { get; }
    public HeadlessHost Host => Day.Host;
    public Australia_Manager Kitchen => Australia_Manager._instance!;
    public UIManager Display => Day.Display;

    public SceneObject Named(string name) => Day.Engine.FindIncludingHidden(name) ?? throw new InvalidOperationException($"no {name}");

    public void Tap(string name) => Host.TapObject(Named(name));

    public void Tap(SceneObject obj) => Host.TapObject(obj);

    public void Drag(SceneObject from, SceneObject to) => Drag(from, Host.ScreenPointOf(to));

    /// <summary>Press on a thing, carry it to a point, hold there a moment, let go.</summary>
    public void Drag(SceneObject from, System.Numerics.Vector2 to)
    {
        var start = Host.ScreenPointOf(from);
        Host.Press(start);
        for (int i = 1; i <= 12; i++)
        {
            Host.MovePointer(System.Numerics.Vector2.Lerp(start, to, i / 12f));
            Host.Frame();
        }
        Host.Frames(4);
        Host.Release();
    }

    public Burger Burger(int i) => Kitchen.burgerOnPlates[i].GetBehaviour<Burger>()!;
    public MakeTikki Patty(int i) => Kitchen.grillTikkis[i].GetBehaviour<MakeTikki>()!;
    public ObjectMotion Fries(int i) => Kitchen.friesPack[i].GetBehaviour<ObjectMotion>()!;
    public ObjectMotion Bottle(int i) => Kitchen.cokeBottles[i].GetBehaviour<ObjectMotion>()!;

    /// <summary>A bun on plate 0 and a patty cooked for <paramref name="seconds"/> moved onto it, then the toppings tapped on.</summary>
    public Burger MakeBurger(float seconds = 7f, bool drag = false, params ObjectMotion[] toppings)
    {
        Tap("bunStack");
        Tap("pattyTray");
        var patty = Patty(0);
        Host.RunSeconds(seconds);
        var burger = Burger(0);
        if (drag) Drag(patty.Owner, burger.Owner);
        else
        {
            Tap(patty.Owner);
            Tap(burger.Owner);
        }
        foreach (var topping in toppings)
        {
            Tap(topping.Owner);
            Tap(burger.Owner);
        }
        return burger;
    }

    /// <summary>The first waiting customer, with an order set by the test.</summary>
    public Customer CustomerWanting(params Orders[] kinds)
    {
        var customer = Day.NextWaiting();
        customer.myOrder.Clear();
        customer.myOrder.AddRange(kinds);
        customer.iHaveAMultipleTypeOrder = kinds.FirstOrDefault(k => OrderKinds.IsFamily(k, "BURGER"));
        customer.shouldBePerfectIfServed = false;
        customer.perfect = false;
        return customer;
    }
}
