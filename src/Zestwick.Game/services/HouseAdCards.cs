using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The game's own ads, for machines no ad network serves: a slim banner in the strip below the picture, an
/// interstitial card that can be closed after a second, and a rewarded card that counts down and then
/// grants its reward. Kept for the whole run, above every scene. The house sells nothing, so the game's
/// moments for an interstitial bring a card at most once in five minutes of play, and never to a
/// player still on the first three days.
/// </summary>
public sealed class HouseAdCards : Behaviour
{
    public const string Name = "houseAds";
    public const float CloseAfterSeconds = 1f;
    /// <summary>Play time from the start of the run, or from the last interstitial card, before the next may show.</summary>
    public const double PlaySecondsBetweenCards = 5 * 60;
    /// <summary>Days 1 to this one (and a player who has not yet finished them) see no interstitial card.</summary>
    public const int QuietLevels = 3;
    public const float RewardAfterSeconds = 5f;

    public static HouseAdCards? _instance { get => RunState.Current.HouseAds; set => RunState.Current.HouseAds = value; }

    public SceneObject? banner;
    public LabelVisual? bannerLine;
    public SceneObject? interstitial;
    public SceneObject? closeButton;
    public LabelVisual? closeWait;
    public SceneObject? rewarded;
    public LabelVisual? rewardCountdown;
    public ShapeVisual? rewardBar;

    /// <summary>The banner's lines, one at a time, each shown for <see cref="BannerLineSeconds"/>.</summary>
    public static readonly string[] BannerLines =
    {
        "Zestwick Grill · four kitchens, forty busy days",
        "New at the grill: burgers and fries down under!",
        "Upgrade your stall: more plates, more ovens, more tips",
        "Five perfect serves in a row earn a gold bar",
    };

    public const float BannerLineSeconds = 6f;

    private float _interstitialShownFor = -1f;
    private float _rewardLeft = -1f;
    private Action? _reward;
    private float _bannerShownFor;
    private int _shownCloseWait = -1, _shownCountdown = -1;
    private float _timeScaleBefore = -1f;
    // The run's play time when the last interstitial card showed; the run's start counts as one.
    private double _lastCardAt;

    /// <summary>The cards of <paramref name="engine"/>'s run, built when first needed.</summary>
    public static HouseAdCards For(Engine engine)
    {
        if (_instance is { IsAlive: true } cards && cards.Engine == engine) return cards;
        _instance = Zestwick.Game.Scenes.HouseAdCardsBuilder.Build(engine);
        return _instance;
    }

    public bool BannerShowing => banner is { ActiveSelf: true };
    public bool InterstitialShowing => interstitial is { ActiveSelf: true };
    public bool RewardedShowing => rewarded is { ActiveSelf: true };

    public void ShowBanner()
    {
        _bannerShownFor = 0f;
        if (bannerLine is not null) bannerLine.Text = BannerLines[0];
        banner?.Show();
    }

    public void HideBanner() => banner?.Hide();

    /// <summary>An interstitial card when the pacing allows one; otherwise only a log line.</summary>
    public void ShowInterstitial()
    {
        if (!InterstitialAllowed)
        {
            Log.Info(OnQuietLevels ? "ads: no house card on the first days" : "ads: house card held back; the last one was less than five minutes of play ago");
            return;
        }
        _lastCardAt = PlayClock.Seconds;
        ShowInterstitialNow();
    }

    /// <summary>True when an interstitial card may show now.</summary>
    public bool InterstitialAllowed => !OnQuietLevels && PlayClock.Seconds - _lastCardAt >= PlaySecondsBetweenCards;

    private static bool OnQuietLevels => LevelTable.Current.Brings(LevelOffers.NoHouseCard) || LevelProgress.Done(Country.US) < QuietLevels;

    /// <summary>The card at once, whatever the pacing (to look at it).</summary>
    public void ShowInterstitialNow()
    {
        _interstitialShownFor = 0f;
        _shownCloseWait = -1;
        closeButton?.Hide();
        interstitial?.Show();
        HoldTime();
        UpdateCloseWait();
    }

    /// <summary>The card's close button (and the back key), once the card has been up long enough.</summary>
    public void CloseInterstitial()
    {
        if (_interstitialShownFor < CloseAfterSeconds) return;
        _interstitialShownFor = -1f;
        interstitial?.Hide();
        ReleaseTime();
    }

    /// <summary>Starts the countdown; <paramref name="reward"/> runs when it ends. A card already counting keeps its own reward.</summary>
    public void ShowRewarded(Action reward)
    {
        if (RewardedShowing) return;
        _reward = reward;
        _rewardLeft = RewardAfterSeconds;
        _shownCountdown = -1;
        rewarded?.Show();
        HoldTime();
        UpdateCountdown();
    }

    /// <summary>A card covers the counter, so the day behind it waits: no patience or clock lost to an ad.</summary>
    private void HoldTime()
    {
        if (_timeScaleBefore < 0f) _timeScaleBefore = Engine.Time.TimeScale;
        Engine.Time.TimeScale = 0f;
    }

    /// <summary>Once no card is up, time runs as it did before, unless something else has set it meanwhile.</summary>
    private void ReleaseTime()
    {
        if (InterstitialShowing || RewardedShowing || _timeScaleBefore < 0f) return;
        if (Engine.Time.TimeScale == 0f) Engine.Time.TimeScale = _timeScaleBefore;
        _timeScaleBefore = -1f;
    }

    protected override void OnUpdate()
    {
        // Real time: the cards count down while the day is paused behind them.
        float dt = Time.UnscaledDeltaTime;
        if (BannerShowing) TurnBannerLine(dt);
        if (InterstitialShowing && _interstitialShownFor >= 0f && _interstitialShownFor < CloseAfterSeconds)
        {
            _interstitialShownFor += dt;
            UpdateCloseWait();
        }
        if (RewardedShowing && _rewardLeft > 0f)
        {
            _rewardLeft -= dt;
            UpdateCountdown();
            if (_rewardLeft <= 0f) GrantReward();
        }
    }

    private void TurnBannerLine(float dt)
    {
        int before = (int)(_bannerShownFor / BannerLineSeconds);
        _bannerShownFor += dt;
        int now = (int)(_bannerShownFor / BannerLineSeconds);
        if (now != before && bannerLine is not null) bannerLine.Text = BannerLines[now % BannerLines.Length];
    }

    private void UpdateCloseWait()
    {
        int left = (int)MathF.Ceiling(CloseAfterSeconds - _interstitialShownFor);
        if (left == _shownCloseWait) return;
        _shownCloseWait = left;
        bool ready = left <= 0;
        closeButton?.SetActive(ready);
        if (closeWait is not null) closeWait.Text = ready ? "" : $"You can close this in {left}";
    }

    private void UpdateCountdown()
    {
        if (rewardBar is not null) rewardBar.FillAmount = Math.Clamp(1f - _rewardLeft / RewardAfterSeconds, 0f, 1f);
        int left = Math.Max(0, (int)MathF.Ceiling(_rewardLeft));
        if (left == _shownCountdown) return;
        _shownCountdown = left;
        if (rewardCountdown is not null) rewardCountdown.Text = $"Your reward in {left}";
    }

    private void GrantReward()
    {
        _rewardLeft = -1f;
        rewarded?.Hide();
        ReleaseTime();
        var reward = _reward;
        _reward = null;
        Log.Info("ads: rewarded card watched to its end");
        reward?.Invoke();
    }
}
