using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.day;

/// <summary>A day scene of a chosen level, run headless, with the moves a player (and a kitchen) would make.</summary>
internal sealed class DayFixture
{
    public DayFixture(int level, IPrefs? prefs = null, ulong seed = 1, Action<IPrefs>? before = null)
    {
        var store = prefs ?? new MemoryPrefs();
        before?.Invoke(store);
        Game = new GameFixture(Country.SceneOf(level), level, store, seed);
    }

    public GameFixture Game { get; }
    public HeadlessHost Host => Game.Host;
    public Engine Engine => Game.Engine;
    public IPrefs Prefs => Game.Prefs;
    public CustomerHandler Handler => CustomerHandler._instance!;
    public UIManager Display => UIManager._instance!;

    public IEnumerable<Customer> Customers => Engine.FindBehaviours<Customer>(includeHidden: true);

    public IEnumerable<Customer> Waiting => Customers.Where(c => c.orderPlaced);

    public IEnumerable<Coins> ShownStacks => Handler.coinImages.Where(c => c.Owner.ActiveInHierarchy && !c.IsCollected);

    /// <summary>Lets the goal line and any tutorial go, as if the player had read them.</summary>
    public void SkipTutorial()
    {
        Host.RunUntil(() => KitchenFlags.AnyTutorialEnded, 10f);
        if (KitchenFlags.AnyTutorialEnded) return;
        Display.tutorialPanelBg?.Owner.Hide();
        Display.tutorialPanelCanvas?.Owner.Hide();
        TutorialPanel.popupPanelActive = false;
        KitchenFlags.EndTutorialFor(LevelManager.levelNo);
    }

    public Customer NextWaiting(float maxSeconds = 30f)
    {
        Assert.True(Host.RunUntil(() => Waiting.Any(), maxSeconds), "nobody came to the counter");
        return Waiting.First();
    }

    /// <summary>Serves every open kind the way a kitchen item would.</summary>
    public static void ServeAll(Customer customer, int price = 10, bool perfect = true)
    {
        foreach (var kind in customer.myOrder.ToList())
        {
            bool food = OrderKinds.SlotOf(kind) == OrderSlot.Food;
            ServingContract.Serve(customer, kind, price, food ? 30f : 15f, perfect && food, food);
        }
    }

    /// <summary>A quick player: serves each customer once it stands at the counter and takes every stack once it has popped up.</summary>
    public bool PlayUntil(Func<bool> done, float maxSeconds)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / HeadlessHost.FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            if (done()) return true;
            foreach (var customer in Waiting.Where(c => c.myOrder.Count > 0).ToList()) ServeAll(customer);
            var grown = ShownStacks.FirstOrDefault(s => s.Owner.LocalScale.X >= Coins.FullScale);
            if (grown is not null) Host.TapObject(grown.Owner);
            else Host.Frame();
        }
        return done();
    }

    /// <summary>The offer or notice panel made from <paramref name="template"/>, if one is open.</summary>
    public SceneObject? Panel(string template) => Engine.Find(template + "(Clone)");

    public void TapStacks()
    {
        foreach (var stack in ShownStacks.ToList()) Host.TapObject(stack.Owner);
    }

    public bool DayEnded => Display.IsGameOver;
}
