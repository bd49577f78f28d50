using Zestwick.Game.Tests.day;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.kitchen;

/// <summary>A US day past its goal line, with the player's moves on the kitchen's things.</summary>
internal sealed class UsKitchenFixture
{
    public UsKitchenFixture(int level = 4, Action<IPrefs>? before = null, bool skipTutorial = true, ulong seed = 1)
    {
        Day = new DayFixture(level, before: before, seed: seed);
        foreach (var c in Day.Customers) c.customerWaitingTime = 500f;
        if (skipTutorial) Day.SkipTutorial();
    }

    public DayFixture Day { get; }
    public HeadlessHost Host => Day.Host;
    public US_Manager Kitchen => US_Manager._instance!;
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

    public HotDog HotDog(int i) => Kitchen.hotdogOnPlates[i].GetBehaviour<HotDog>()!;
    public MakeTikki Sausage(int i) => Kitchen.grillTikkis[i].GetBehaviour<MakeTikki>()!;

    /// <summary>A bun on plate 0 and a sausage cooked for <paramref name="seconds"/> moved into it.</summary>
    public HotDog MakeHotDog(float seconds = 7f, bool drag = false)
    {
        Tap("bunStack");
        Tap("sausagePack");
        var sausage = Sausage(0);
        Host.RunSeconds(seconds);
        var bun = HotDog(0);
        if (drag) Drag(sausage.Owner, bun.Owner);
        else
        {
            Tap(sausage.Owner);
            Tap(bun.Owner);
        }
        return bun;
    }

    /// <summary>The first waiting customer, with an order set by the test.</summary>
    public Customer CustomerWanting(params Orders[] kinds)
    {
        var customer = Day.NextWaiting();
        customer.myOrder.Clear();
        customer.myOrder.AddRange(kinds);
        customer.iHaveAMultipleTypeOrder = kinds.FirstOrDefault(k => OrderKinds.IsFamily(k, "HOTDOG"));
        customer.shouldBePerfectIfServed = kinds.Length == 1 && OrderKinds.SlotOf(kinds[0]) == OrderSlot.Drink;
        return customer;
    }
}
