using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The gold panel: the balances, a free reward of 1 gold and 500 coins for watching a video to its end
/// (the bonus button, ready again two hours after each claim) and gold packs sold through the store.
/// </summary>
public sealed class GoldPanel : Behaviour
{
    public const int RewardGold = 1;
    public const int RewardCoins = 500;
    public const string HubTemplate = "UpgradePanel";

    public static GoldPanel? _instance { get => RunState.Current.Gold; set => RunState.Current.Gold = value; }

    public SceneObject? totalCoinsText, totalGoldText;
    public SceneObject? NoInternetPanel;
    /// <summary>The line that tells the player what became of a purchase.</summary>
    public SceneObject? storeNotice;
    public UserData? userData;
    /// <summary>The free gift's button side: ready, or counting down to the next gift.</summary>
    public BonusInterface? bonus;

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

    /// <summary>Told when no video can be shown at all: nothing is granted and the gift stays ready.</summary>
    public const string NoVideoNotice = "There is no video to watch right now. Please try again later.";

    /// <summary>The free reward: asked for with a video, granted once the video has been watched to its end.</summary>
    public void Getcoins()
    {
        if (!Engine.Services.Device.InternetReachable)
        {
            NoInternetPanel?.Show();
            return;
        }
        if (bonus is { Ready: false }) return;
        Video();
    }

    public void Video()
    {
        if (!FreeReward.Request(Engine, userData, bonus, Bonus.LastBonusTimeKey, RewardGold, RewardCoins, OnRewardGranted))
        {
            ShowStoreNotice(NoVideoNotice);
            return;
        }
        MenuManager.RestartInterstitialCountdown();
    }

    private void OnRewardGranted()
    {
        if (IsAlive) ShowBalances();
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
                SaveStore.SetScrambled(SaveKeys.Golds, MenuManager.golds);
                UIManager._instance?.ShowGold();
                ShowBalances();
            }
            ShowStoreNotice(result.Message);
        });
    }

    /// <summary>The notice line under the packs, for three seconds.</summary>
    private void ShowStoreNotice(string message)
    {
        if (storeNotice is null) return;
        storeNotice.Text = message;
        storeNotice.Show();
        CancelInvoke(nameof(HideStoreNotice));
        Invoke(HideStoreNotice, 3f);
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
