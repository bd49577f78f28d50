using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The shop hub: the way to the equipment, the boosters, the decorations and the gold panel, and
/// free coins for a video, granted once the video has been watched to its end and then ready again
/// two hours later, as the gold panel's gift. Every sub-panel takes its place and gives it back to a fresh hub.
/// </summary>
public sealed class UpgradePanel : ShopPanel
{
    public const string EquipmentTemplate = "EquipmentUpdrade";
    public const string SpecialTemplate = "SpecialPanel";
    public const string DecorationTemplate = "DecorationPanel";
    public const string GoldTemplate = "GoldPanel";

    /// <summary>Free coins for a video: what one video watched to its end grants.</summary>
    public const int FreeCoins = 500;
    public const int FreeGold = 1;

    public SceneObject? NoInternetPanel;
    /// <summary>Said when no video can be shown at all.</summary>
    public SceneObject? NoVideoPanel;
    /// <summary>The free video's button side: ready, or counting down to the next video.</summary>
    public BonusInterface? freeVideo;
    public SceneObject? popup_panel;
    public UserData? userData;

    protected override void OnCreated()
    {
        userData = Engine.FindWithTag(UserData.PlayerTag)?.GetBehaviour<UserData>();
        BackKeyLayer.Answer(Owner, OnBack);
        DayPanel.Mark(Owner);
        CloseOtherShopPanels();
    }

    /// <summary>
    /// The hub and its sub-panels are open one at a time: a hub reached another way (the gold panel
    /// after a short-of-funds pop-up) takes the place of any shop panel still open.
    /// </summary>
    private void CloseOtherShopPanels()
    {
        foreach (var other in Engine.FindBehaviours<ShopPanel>())
            if (other != this && !other.Owner.IsDestroyed) Destroy(other.Owner);
    }

    protected override void OnStart()
    {
        GameState.isPlayMode = false;
        GameState.upgradePanelActive = true;
    }

    protected override void OnShown()
    {
        if (SaveStore.GetInt(SaveKeys.Active) == 0)
        {
            SaveStore.SetInt(SaveKeys.Active, 1);
            popup_panel?.Show();
        }
        if (SaveStore.GetInt(SaveKeys.Upgrade2) != 2 && UIManager.IsPresent)
        {
            SaveStore.SetInt(SaveKeys.Upgrade2, 2);
            popup_panel?.Show();
        }
        ShowBalances();
        DayPanel.SetMenuPanelInFront(true);
    }

    private void OnBack()
    {
        if (NoInternetPanel is { ActiveSelf: true })
        {
            NoInternetPanel.Hide();
            if (MenuManager._instance is { } menu) menu.exitpanel = false;
        }
        else if (NoVideoPanel is { ActiveSelf: true }) NoVideoPanel.Hide();
        else if (popup_panel is { ActiveSelf: true }) popup_panel.Hide();
        else Close();
    }

    public void EquipmentPanel() => OpenSubPanel(EquipmentTemplate);

    public void SpecialPanel() => OpenSubPanel(SpecialTemplate);

    public void DecorationlPanel() => OpenSubPanel(DecorationTemplate);

    private void OpenSubPanel(string template)
    {
        if (MenuManager._instance is { } menu)
        {
            menu.Info = true;
            menu.exitpanel = false;
        }
        Panels.CreateBeside(Owner, template);
        MenuManager.FadeMenuOrDay();
        Destroy(Owner);
    }

    /// <summary>The gold panel, through the menu's opener; it comes back to a fresh hub.</summary>
    public void GoldPanel()
    {
        if (MenuManager._instance is { } menu)
        {
            // Reached from the hub, the gold panel leads back to the hub and not to a panel that was short of funds earlier.
            menu.lastPanelName = "";
            menu.GoldPanel(Owner);
            return;
        }
        Panels.CreateBeside(Owner, GoldTemplate);
        MenuManager.FadeMenuOrDay();
        Destroy(Owner);
    }

    /// <summary>Free coins and a gold for a rewarded video; without a connection, nothing but the notice; during the wait, nothing.</summary>
    public void Getcoins()
    {
        if (!Engine.Services.Device.InternetReachable)
        {
            NoInternetPanel?.Show();
            return;
        }
        if (freeVideo is { Ready: false }) return;
        Video();
    }

    public void Video()
    {
        if (!FreeReward.Request(Engine, userData, freeVideo, Bonus.LastVideoTimeKey, FreeGold, FreeCoins, OnFreeCoinsGranted))
        {
            NoVideoPanel?.Show();
            return;
        }
        MenuManager.RestartInterstitialCountdown();
    }

    private void OnFreeCoinsGranted()
    {
        if (IsAlive) ShowBalances();
    }

    public void OffInternetPanel() => NoInternetPanel?.Hide();

    public void ClosePanel(SceneObject panel) => panel.Hide();

    /// <summary>Back to the bare menu; over a day, back to the result once the day is over, else to the day.</summary>
    public void Close()
    {
        var menu = MenuManager._instance;
        if (menu is not null) menu.exitpanel = true;
        var day = UIManager.IsPresent ? UIManager._instance : null;
        if (MenuManager.IsPresent) menu!.EnableFadePanel();
        else if (day is not null)
        {
            day.ShopPanelClosed();
            if (UIManager.upgrade_ground_sound) SaveStore.SetInt(SaveKeys.SOUNDON, 0);
        }
        if (MenuManager.cupcakeNo > 0 && day is not null)
        {
            day.cupcake?.Show();
            day.Cupcakeconuter?.Parent?.Show();
        }
        Destroy(Owner);
        MenuManager.ShowInterstitialIfArmed();
        DayPanel.SetMenuPanelInFront(false);
        GameState.isPlayMode = true;
        GameState.upgradePanelActive = false;
    }
}
