using Zestwick.Game.Tests.menu;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Services;

namespace Zestwick.Game.Tests.shop;

/// <summary>A returning player in the menu with the balances given, and the taps that lead through the shop.</summary>
internal sealed class ShopFixture
{
    public ShopFixture(int coins = 0, int gold = 0, Action<IPrefs>? before = null, IReadOnlyList<KitchenDefinition>? kitchens = null)
    {
        Menu = new MenuFixture(returning: true, before: p =>
        {
            MenuFixture.Scrambled(p, "TotalScore", coins);
            MenuFixture.Scrambled(p, "Golds", gold);
            // The hub's welcome has been read on an earlier visit.
            p.SetInt(SaveKeys.Active, 1);
            before?.Invoke(p);
        }, kitchens: kitchens);
    }

    /// <summary>A later run on the store of an earlier one; a rating request it brings is put off.</summary>
    public ShopFixture(IPrefs prefs)
    {
        Menu = new MenuFixture(prefs, returning: true);
        if (Menu.Shown("RateUs") is { } rate) Menu.Tap(Menu.In(rate, "later"));
    }

    public MenuFixture Menu { get; }
    public Engine Engine => Menu.Engine;
    public HeadlessHost Host => Menu.Host;
    public IPrefs Prefs => Menu.Prefs;

    public SceneObject? Hub => Menu.Shown("UpgradePanel(Clone)");

    public SceneObject OpenHub()
    {
        Menu.Tap("upgrades", 0.4f);
        return Hub ?? throw new Xunit.Sdk.XunitException("the shop hub did not open");
    }

    /// <summary>From the menu through the hub's door <paramref name="door"/> to the panel made from <paramref name="template"/>.</summary>
    public SceneObject Open(string door, string template)
    {
        var hub = OpenHub();
        Menu.Tap(Menu.In(hub, door), 0.4f);
        return Menu.Shown(template + "(Clone)") ?? throw new Xunit.Sdk.XunitException($"{template} did not open");
    }

    public void Tap(SceneObject panel, string name, float settle = 0.1f) => Menu.Tap(Menu.In(panel, name), settle);

    public static string TextOf(SceneObject label) => ((LabelVisual)label.Visual!).Text;

    public int StoredCoins => MenuFixture.Scrambled(Prefs, "TotalScore");
    public int StoredGold => MenuFixture.Scrambled(Prefs, "Golds");

    public FakeDevice Device => (FakeDevice)Engine.Services.Device;
}
