using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The gold panel: the balances, a free reward of 1 gold and 500 coins for watching a video (the
/// bonus button, ready again two hours after each claim) and gold packs sold through the store.
/// </summary>
public sealed class GoldPanel : Behaviour
{
    public const int RewardGold = 1;
    public const int RewardCoins = 500;
    public const string HubTemplate = "UpgradePanel";

    public static GoldPanel? _instance;

    public SceneObject? totalCoinsText, totalGoldText;
    public SceneObject? NoInternetPanel;
    /// <summary>The line that tells the player what became of a purchase.</summary>
    public SceneObject? storeNotice;
    public UserData? userData;
    /// <summary>The free gift's button side: ready, or counting down to the next gift.</summary>
    public BonusInterface? bonus;

    internal static void ResetStatics() => _instance = null;

    protected override void OnCreated()
    {
        _instance = this;
        userData = Engine.FindWithTag(UserData.PlayerTag)?.GetBehaviour<UserData>();
        BackKeyLayer.Answer(Owner, OnBack);
        // Over a day it holds the day whoever opened it: the shop hub and the short-of-funds pop-ups too.
        DayPanel.Mark(Owner);
    }

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }

    protected override void OnStart()
    {
        ShowBalances();
        GameState.isPlayMode = false;
        GameState.goldPanelActive = true;
    }

    private void ShowBalances()
    {
        totalGoldText?.Text = NumberText.Of(MenuManager.golds);
        totalCoinsText?.Text = NumberText.Of(MenuManager.totalscore);
    }

    /// <summary>The free reward: granted when the video is asked for, whatever becomes of it.</summary>
    public void Getcoins()
    {
        if (!Engine.Services.Device.InternetReachable)
        {
            NoInternetPanel?.Show();
            return;
        }
        Video();
        MenuManager.totalscore = Saturating.Add(MenuManager.totalscore, RewardCoins);
        SaveStore.SetScrambled("TotalScore", MenuManager.totalscore);
        totalCoinsText?.Text = NumberText.Of(MenuManager.totalscore);
        MenuManager.RestartInterstitialCountdown();
    }

    public void Video()
    {
        userData?.ads?.ShowVideo();
        MenuManager.golds = Saturating.Add(MenuManager.golds, RewardGold);
        SaveStore.SetScrambled("Golds", MenuManager.golds);
        totalGoldText?.Text = NumberText.Of(MenuManager.golds);
        UIManager._instance?.ShowGold();
    }

    /// <summary>A gold pack: the store answers, and the player is told what came of it.</summary>
    public void BuyPack(string product, int gold)
    {
        GoldStore.Current.Buy(product, gold, result =>
        {
            if (Owner.IsDestroyed) return;
            if (result.Granted)
            {
                MenuManager.golds = Saturating.Add(MenuManager.golds, result.Gold);
                SaveStore.SetScrambled("Golds", MenuManager.golds);
                UIManager._instance?.ShowGold();
                ShowBalances();
            }
            if (storeNotice is null) return;
            storeNotice.Text = result.Message;
            storeNotice.Show();
            CancelInvoke(nameof(HideStoreNotice));
            Invoke(HideStoreNotice, 3f);
        });
    }

    public void HideStoreNotice() => storeNotice?.Hide();

    public void Cross()
    {
        if (MenuManager.IsPresent) MenuManager._instance!.exitpanel = false;
        if (!UIManager.IsPresent)
        {
            string last = MenuManager.IsPresent ? MenuManager._instance!.lastPanelName : "";
            Panels.CreateBeside(Owner, last.Length > 0 ? last : HubTemplate);
            MenuManager.FadeMenuOrDay();
        }
        else
        {
            var hub = Panels.CreateBeside(Owner, HubTemplate);
            DayPanel.Mark(hub);
            MenuManager.FadeMenuOrDay();
            GameState.goldPanelActive = false;
            GameState.isPlayMode = true;
        }
        Owner.Hide();
        Destroy(Owner);
    }

    public void OffInternetPanel() => NoInternetPanel?.Hide();

    public void ClosePanel(SceneObject panel) => panel.Hide();

    private void OnBack()
    {
        if (NoInternetPanel is { ActiveSelf: true }) OffInternetPanel();
        else Cross();
    }
}
