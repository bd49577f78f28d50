using System.Numerics;
using Zestwick.Game.Tests.day;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.kitchen;

/// <summary>A China day past its goal line, with the player's moves on the kitchen's things.</summary>
internal sealed class ChinaKitchenFixture
{
    public ChinaKitchenFixture(int level = 14, Action<IPrefs>? before = null, bool skipTutorial = true, ulong seed = 1)
    {
        Day = new DayFixture(level, before: before, seed: seed);
        foreach (var c in Day.Customers) c.customerWaitingTime = 500f;
        if (skipTutorial) Day.SkipTutorial();
    }

    public DayFixture Day { get; }
    public HeadlessHost Host => Day.Host;
    public China_Manager Kitchen => China_Manager._instance!;
    public UIManager Display => Day.Display;

    public SceneObject Named(string name) => Day.Engine.FindIncludingHidden(name) ?? throw new InvalidOperationException($"no {name}");

    public void Tap(string name) => Host.TapObject(Named(name));

    public void Tap(SceneObject obj) => Host.TapObject(obj);

    public ChineseUtensils Pan(int i) => Kitchen.panUtensil[i];
    public ChineseUtensils Pot(int i) => Kitchen.soupUtensils[i];
    public ObjectMotion Plate(int i) => Kitchen.noodlesPlatesMotion[i];
    public ObjectMotion Bowl(int i) => Kitchen.bowlImages[i].GetBehaviour<ObjectMotion>()!;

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

    public void Drag(SceneObject from, SceneObject to) => Drag(from, Host.ScreenPointOf(to));

    /// <summary>Noodles and vegetables into pan <paramref name="i"/>, by tap or by drag; the pan then cooks.</summary>
    public ChineseUtensils FillPan(int i = 0, bool drag = false)
    {
        var pan = Pan(i);
        foreach (var ingredient in new[] { "noodlePacket", "noodleVegTray" })
        {
            if (drag) Drag(Named(ingredient), pan.Owner);
            else
            {
                Tap(ingredient);
                Tap(pan.Owner);
            }
            Host.RunSeconds(0.5f);
        }
        return pan;
    }

    /// <summary>Soup vegetables into stockpot <paramref name="i"/>.</summary>
    public ChineseUtensils FillPot(int i = 0)
    {
        Tap("soupVegTray");
        Tap(Pot(i).Owner);
        return Pot(i);
    }

    /// <summary>The first waiting customer, with an order set by the test.</summary>
    public Customer CustomerWanting(params Orders[] kinds)
    {
        var customer = Day.NextWaiting();
        customer.myOrder.Clear();
        customer.myOrder.AddRange(kinds);
        customer.iHaveAMultipleTypeOrder = Orders.NONE;
        customer.shouldBePerfectIfServed = kinds.Length == 1 && OrderKinds.SlotOf(kinds[0]) == OrderSlot.Drink;
        return customer;
    }
}
