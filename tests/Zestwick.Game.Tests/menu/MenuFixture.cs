using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.menu;

/// <summary>A headless run started in the menu, with the age question already answered unless asked otherwise.</summary>
internal sealed class MenuFixture
{
    /// <param name="returning">The store already holds a player's first-run values, so the test's own keys are kept.</param>
    public MenuFixture(IPrefs? prefs = null, bool ageAnswered = true, bool returning = false, Action<IPrefs>? before = null, Action<Engine>? register = null,
        IReadOnlyList<KitchenDefinition>? kitchens = null)
    {
        var store = prefs ?? new MemoryPrefs();
        if (returning && !store.HasKey(FirstRunDefaults.MarkerKey))
        {
            store.WriteFirstRunDefaults();
        }
        if (ageAnswered && !store.HasKey(SaveKeys.AgeIsChek))
        {
            store.SetInt(SaveKeys.AgeNumber, 18);
            store.SetInt(SaveKeys.AgeIsChek, 1);
        }
        before?.Invoke(store);
        Game = new GameFixture(Country.MenuScene, prefs: store, kitchens: kitchens);
        register?.Invoke(Game.Engine);
        Host.Frame();
    }

    public GameFixture Game { get; }
    public Engine Engine => Game.Engine;
    public HeadlessHost Host => Game.Host;
    public IPrefs Prefs => Game.Prefs;
    public MenuManager Menu => MenuManager._instance!;

    /// <summary>An object by name, shown or hidden; fails the test when missing.</summary>
    public SceneObject Get(string name) => Engine.FindIncludingHidden(name) ?? throw new Xunit.Sdk.XunitException($"no object named {name}");

    public SceneObject? Shown(string name) => Engine.Find(name);

    public SceneObject In(SceneObject root, string name) => root.FindDeep(name) ?? throw new Xunit.Sdk.XunitException($"no {name} under {root.Name}");

    /// <summary>Taps an object where a player would aim, then lets panels settle.</summary>
    public void Tap(SceneObject obj, float settleSeconds = 0.1f)
    {
        Host.TapObject(obj);
        Host.RunSeconds(settleSeconds);
    }

    public void Tap(string name, float settleSeconds = 0.1f) => Tap(Get(name), settleSeconds);

    public void Back(float settleSeconds = 0.1f)
    {
        Host.PressBack();
        Host.Frame();
        Host.RunSeconds(settleSeconds);
    }

    public SceneObject? CountryPanel => Engine.Find(MenuManager.EnvPanelTemplate + "(Clone)");

    /// <summary>Play, then the country's card; the level buttons have all popped in when it returns.</summary>
    public void OpenLevelList(string country = "US")
    {
        Tap("Play");
        Tap(In(CountryPanel!, country + "Card"), 1.6f);
    }

    public OpenLevel Level(int n) => Get("level" + n).GetBehaviour<OpenLevel>()!;

    public static void Scrambled(IPrefs prefs, string key, int value) =>
        prefs.SetString(key, EncryptionHandler64.Encrypt(value.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public static int Scrambled(IPrefs prefs, string key) => EncryptionHandler64.DecryptInt(prefs.GetString(key, ""));
}
