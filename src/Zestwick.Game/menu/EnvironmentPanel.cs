using System.Globalization;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The country panel: four stalls, their locks, and the unlock for gold.</summary>
public sealed class EnvironmentPanel : Behaviour
{
    /// <summary>The gold a country costs to open early.</summary>
    public const int UnlockPrice = 20;

    public LabelVisual? totalCoinsText;
    public LabelVisual? totalGoldText;
    public SceneObject? China_lock;
    public SceneObject? Italy_lock;
    public SceneObject? Aus_lock;

    /// <summary>Shaken when a locked stall is tapped, so the tap is seen to be refused.</summary>
    public Tween? China_refused;
    public Tween? Italy_refused;
    public Tween? Aus_refused;

    protected override void OnCreated()
    {
        BackKeyLayer.Answer(Owner, Cross);
    }

    protected override void OnShown()
    {
        HideOpenLocks();
        ShowBalances();
        TutorialPanel.popupPanelActive = true;
    }

    public void ShowBalances()
    {
        SetNumber(totalCoinsText, MenuManager.totalscore);
        SetNumber(totalGoldText, MenuManager.golds);
    }

    private static void SetNumber(LabelVisual? label, int value)
    {
        if (label is not null) label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A country opened by its flag or by finishing the one before shows no lock.</summary>
    private void HideOpenLocks()
    {
        if (LevelProgress.IsOpen(Country.China)) China_lock?.Hide();
        if (LevelProgress.IsOpen(Country.Italy)) Italy_lock?.Hide();
        if (LevelProgress.IsOpen(Country.Aus)) Aus_lock?.Hide();
    }

    public void USLevel()
    {
        var menu = MenuManager._instance!;
        menu.LevelTF = true;
        menu.exitpanel = false;
        MenuManager.envNo = Country.US;
        menu.EnableFadePanel();
        Destroy(Owner);
        menu.levelPanel?.Show();
    }

    public void ChinaLevel() => PickCountry(Country.China, China_lock, China_refused);

    public void ItalyLevel() => PickCountry(Country.Italy, Italy_lock, Italy_refused);

    public void AustraliaLevel() => PickCountry(Country.Aus, Aus_lock, Aus_refused);

    /// <summary>The choice is remembered even when the country is still locked; only an open one leads on.</summary>
    private void PickCountry(string country, SceneObject? countryLock, Tween? refused)
    {
        var menu = MenuManager._instance!;
        menu.LevelTF = true;
        menu.exitpanel = false;
        MenuManager.envNo = country;
        if (!LevelProgress.IsOpen(country))
        {
            refused?.ResetToBeginning();
            refused?.PlayForward();
            return;
        }
        countryLock?.Hide();
        Destroy(Owner);
        menu.EnableFadePanel();
        menu.levelPanel?.Show();
    }

    /// <summary>Shows the unlock offer for the country whose open flag is <paramref name="openKey"/>.</summary>
    public void MenuPopup(string openKey)
    {
        var menu = MenuManager._instance!;
        if (menu.popupPanel is { IsAlive: true } popup) popup.Owner.Show();
        else
        {
            popup = Engine.Templates.Create(PopupPanel.TemplateName, Owner.Parent).GetBehaviour<PopupPanel>()!;
            menu.popupPanel = popup;
        }
        popup.EnablePopup($"Open the {CountryName(openKey)} stall\nfor {UnlockPrice} gold?", true);
        popup.onYes = () => PurchaseLevel(openKey);
    }

    /// <summary>Opens a country for 20 gold; with less the insufficient-gold pop-up answers and nothing is taken.</summary>
    public void PurchaseLevel(string toSetPlayerPref)
    {
        var menu = MenuManager._instance!;
        menu.popupPanel?.Owner.Hide();
        if (MenuManager.golds < UnlockPrice)
        {
            menu.lastPanel = Owner;
            menu.lastPanelName = MenuManager.EnvPanelTemplate;
            menu.Insufficinetgold();
            return;
        }
        MenuManager.golds -= UnlockPrice;
        SaveStore.SetScrambled("Golds", MenuManager.golds);
        ShowBalances();
        SaveStore.SetInt(toSetPlayerPref, 1);
        HideOpenLocks();
        menu.EnableFadePanel();
    }

    /// <summary>The shop, in place of this panel.</summary>
    public void OnUpgradePanel()
    {
        Engine.Templates.Create("UpgradePanel", Owner.Parent);
        Destroy(Owner);
        MenuManager.FadeMenuOrDay();
    }

    public void Cross()
    {
        var menu = MenuManager._instance!;
        menu.Interstital();
        menu.exitpanel = true;
        menu.EnableFadePanel();
        TutorialPanel.popupPanelActive = false;
        Destroy(Owner);
    }

    public static string CountryName(string keyOrOpenKey) => keyOrOpenKey switch
    {
        Country.US => "US",
        Country.China or "ChinaOpen" => "China",
        Country.Italy or "ItalyOpen" => "Italy",
        Country.Aus or "AusOpen" => "Australia",
        _ => keyOrOpenKey,
    };
}
