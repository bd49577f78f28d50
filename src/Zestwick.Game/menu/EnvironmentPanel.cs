using System.Globalization;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The country panel: a card for each stall, their locks, and the unlock for gold. It opens in the menu and,
/// from the pause panel, over a day, where the menu controller may be absent or left over from the
/// last menu: then the day display's level list, loading screen and fade are used instead.
/// </summary>
public sealed class EnvironmentPanel : Behaviour
{
    /// <summary>The gold a country costs to open early.</summary>
    public const int UnlockPrice = 20;

    public LabelVisual? totalCoinsText;
    public LabelVisual? totalGoldText;

    /// <summary>Each closed stall's lock mark and the shake that shows a tap on it refused, by country key.</summary>
    private readonly Dictionary<string, (SceneObject Mark, Tween Refused)> _locks = new();

    public SceneObject? China_lock => LockOf(Country.China);
    public SceneObject? Italy_lock => LockOf(Country.Italy);
    public SceneObject? Aus_lock => LockOf(Country.Aus);

    public void SetLock(KitchenDefinition kitchen, SceneObject mark, Tween refused) => _locks[kitchen.Key] = (mark, refused);

    public SceneObject? LockOf(string key) => _locks.TryGetValue(key, out var found) ? found.Mark : null;

    /// <summary>The unlock question when no menu controller holds one (over a day).</summary>
    private PopupPanel? _ownPopup;

    protected override void OnCreated()
    {
        BackKeyLayer.Answer(Owner, Cross);
        DayPanel.Mark(Owner);
    }

    protected override void OnShown()
    {
        HideOpenLocks();
        ShowBalances();
        DayPanel.SetMenuPanelInFront(true);
    }

    /// <summary>The menu controller when its scene is the one running, else none.</summary>
    private static MenuManager? Menu => MenuManager.IsPresent ? MenuManager._instance : null;

    /// <summary>The level list this panel leads to: the menu's, or the day's own.</summary>
    private static SceneObject? LevelList => Menu is { } menu ? menu.levelPanel : UIManager.IsPresent ? UIManager._instance!.LevelList() : null;

    public void ShowBalances()
    {
        totalCoinsText?.Text = MenuManager.totalscore.ToString(CultureInfo.InvariantCulture);
        totalGoldText?.Text = MenuManager.golds.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A country opened by its flag or by finishing the one before shows no lock.</summary>
    private void HideOpenLocks()
    {
        foreach (var (key, found) in _locks)
            if (LevelProgress.IsOpen(key)) found.Mark.Hide();
    }

    /// <summary>The choice of a locked country is remembered, though only an open one leads on.</summary>
    public void PickCountry(KitchenDefinition kitchen)
    {
        string country = kitchen.Key;
        _locks.TryGetValue(country, out var found);
        var (countryLock, refused) = (found.Mark, found.Refused);
        if (Menu is { } menu)
        {
            menu.LevelTF = true;
            menu.exitpanel = false;
        }
        MenuManager.envNo = country;
        if (!LevelProgress.IsOpen(country))
        {
            Shake(refused);
            return;
        }
        countryLock?.Hide();
        Destroy(Owner);
        MenuManager.FadeMenuOrDay();
        LevelList?.Show();
    }

    private static void Shake(Tween? refused)
    {
        if (PlayerSettings.reducedMotion) return;
        refused?.ResetToBeginning();
        refused?.PlayForward();
    }

    /// <summary>
    /// Shows the unlock offer for the country whose open flag is <paramref name="openKey"/>; short of the
    /// price, the player is told the shortfall at once instead of being asked a question only "no" can answer.
    /// </summary>
    public void MenuPopup(string openKey)
    {
        if (MenuManager.golds < UnlockPrice)
        {
            ShortOfGold(openKey);
            return;
        }
        var menu = Menu;
        var popup = menu is not null ? menu.popupPanel : _ownPopup;
        if (popup is { IsAlive: true }) popup.Owner.Show();
        else
        {
            var parent = Owner.Parent ?? Owner;
            var created = Engine.Templates.Create(PopupPanel.TemplateName, parent);
            created.Order = Owner.Order;
            popup = created.GetBehaviour<PopupPanel>()!;
            if (menu is not null) menu.popupPanel = popup;
            else _ownPopup = popup;
        }
        popup.EnablePopup($"Open the {CountryName(openKey)} stall\nfor {UnlockPrice} gold?", true);
        popup.onYes = () => PurchaseLevel(openKey);
    }

    /// <summary>Opens a country for 20 gold; with less the insufficient-gold pop-up answers and nothing is taken.</summary>
    public void PurchaseLevel(string toSetPlayerPref)
    {
        var menu = Menu;
        (menu is not null ? menu.popupPanel : _ownPopup)?.Owner.Hide();
        if (MenuManager.golds < UnlockPrice)
        {
            ShortOfGold(toSetPlayerPref);
            return;
        }
        MenuManager.golds -= UnlockPrice;
        SaveStore.SetScrambled(SaveKeys.Golds, MenuManager.golds);
        ShowBalances();
        UIManager._instance?.ShowGold();
        SaveStore.SetInt(toSetPlayerPref, 1);
        HideOpenLocks();
        MenuManager.FadeMenuOrDay();
    }

    /// <summary>The insufficient-gold pop-up, saying what opening the country costs and how much is missing.</summary>
    private void ShortOfGold(string openKey)
    {
        SceneObject popup;
        if (Menu is { } menu)
        {
            menu.lastPanel = Owner;
            menu.lastPanelName = MenuManager.EnvPanelTemplate;
            popup = menu.Insufficinetgold();
        }
        else
        {
            popup = Panels.CreateBeside(Owner, "InsufficinetGold");
            MenuManager.FadeMenuOrDay();
        }
        popup.FindDeep("line")?.Text = ShortfallText(openKey, MenuManager.golds);
    }

    public static string ShortfallText(string openKey, int gold) =>
        $"Opening the {CountryName(openKey)} stall costs {UnlockPrice} gold.\nYou have {Math.Max(0, gold).ToString(CultureInfo.InvariantCulture)}: {Math.Max(0, UnlockPrice - gold).ToString(CultureInfo.InvariantCulture)} more needed.";

    /// <summary>The shop, in place of this panel.</summary>
    public void OnUpgradePanel()
    {
        Panels.CreateBeside(Owner, "UpgradePanel");
        Destroy(Owner);
        MenuManager.FadeMenuOrDay();
    }

    /// <summary>The ✕ and the back key: back to the bare menu, or over a day back to the pause panel.</summary>
    public void Cross()
    {
        MenuManager.ShowInterstitialIfArmed();
        if (Menu is { } menu) menu.exitpanel = true;
        MenuManager.FadeMenuOrDay();
        DayPanel.SetMenuPanelInFront(false);
        Destroy(Owner);
    }

    /// <summary>The country whose ten days open <paramref name="country"/>, as a sentence names it.</summary>
    public static string PreviousCountryName(string country)
    {
        var kitchens = KitchenRegistry.Current;
        var before = kitchens.OfKey(country) is { } kitchen ? kitchens.Before(kitchen) : null;
        before ??= kitchens[kitchens.Count - 2];
        return before.NameInSentence ?? before.Name;
    }

    /// <summary>What a closed stall's card says opens it.</summary>
    public static string NeedsText(string country)
    {
        var kitchens = KitchenRegistry.Current;
        int days = kitchens.OfKey(country) is { } kitchen && kitchens.Before(kitchen) is { } before ? before.LevelCount : 10;
        return "Finish all " + days.ToString(CultureInfo.InvariantCulture) + " days\nof " + PreviousCountryName(country);
    }

    public static string CountryName(string keyOrOpenKey) => Country.Of(LevelProgress.CountryOfOpenKey(keyOrOpenKey))?.Name ?? keyOrOpenKey;
}
