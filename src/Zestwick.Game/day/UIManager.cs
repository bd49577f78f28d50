using System.Collections;
using System.Numerics;
using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game;

/// <summary>
/// The in-day display and the judge of the day: the coin counter with its count-up, gold and
/// cupcakes, the opening banner, the hints, the banners of achievements and gold, and at the end
/// the result panel with the progress written to the store.
/// </summary>
public sealed partial class UIManager : Behaviour
{
    public static UIManager? _instance { get => DayState.Current.Display; set => DayState.Current.Display = value; }

    /// <summary>The device's sound was on when the day started.</summary>
    public static bool upgrade_ground_sound { get => DayState.Current.upgrade_ground_sound; set => DayState.Current.upgrade_ground_sound = value; }

    public int totalCoins;
    public SceneObject? coinsText;
    /// <summary>The day's target beside the coin counter, so the goal stays in sight.</summary>
    public SceneObject? goalText;
    public SceneObject? goldText;
    public SceneObject? Cupcakeconuter;
    public SceneObject? cupcake;
    public int _tabelcover;
    public int _tabeltop;
    public int Bonus_coin;
    public int n_Customer_served, n_Perfect_achieved, n_Burger_served, n_French_fries_served, n_Cokes_served,
        n_Thieves_caught, n_Noodles_served, n_Pizzas_served, n_Hotdogs_served;
    public int levelNoOfEnv;
    public bool once;
    public int InterstitialShowCount;
    public int Unsucces;
    public UserData? userData;

    /// <summary>The kitchen's booster-refresh callback: shows newly owned booster buttons.</summary>
    public Action? boosterRefresh;

    public SceneObject? uiPanel;
    public SceneObject? gameOverPanel;
    public SceneObject? gameoverHeading;
    public SceneObject? dayEarningsHeading;
    public SceneObject? dayEarningsLabel;
    public SceneObject? totalScore;
    public SceneObject[] stars = Array.Empty<SceneObject>();
    public SceneObject? sliderValue;
    public SceneObject? expertStar;
    public string starSprite = "ui/star";
    public ParticleEmitter? expertStarAchieved;
    public SceneObject? gameover_effect;
    public UiButton? nextButton;
    public SceneObject? gameStartImage;
    public AutoType? targetText;
    public AutoType? goalMet;
    public SceneObject? gold_Collected;
    public SceneObject? achievment_text;
    public ParticleEmitter? coincollect;
    public TutorialPanel? tutorialPanelCanvas;
    public TutorialPanel? tutorialPanelBg;
    public SceneObject? dustbin_textparent;
    public SceneObject? dustbin_text;
    public Vector2 dustbintextintialposition;
    public SceneObject? whistle;
    public SceneObject? blow;
    public Vector2 whistleinitposition = Vector2.One;
    public SoundSource? radio_audio;
    public SceneObject? upgrade_bttn;
    public SceneObject? upback;
    public SceneObject? upgrade_hand;
    public SceneObject? achivment_bttn;
    public SceneObject? fadePanel;
    public SceneObject? Pausepanel;
    public SceneObject? loader;
    public SceneObject? loader2;

    public UiButton? RadioText;
    public UiButton? UpgradeText;
    public bool RadioActive;
    public bool SwichText;
    public bool UpgradeActive;
    public float timer = 30f;
    private SecondsSum _hintSum;

    /// <summary>The opening banner grows to this many reference pixels wide, 50 per frame.</summary>
    public const float BannerWidth = 1100f;

    private Routine? _countUp;
    // Made with the display: every collection, whistle and penalty of a day reuses them.
    private readonly RoutineLoop _countUpBody;
    private readonly Action _deactivedustbin, _whistleInitialpos;

    public UIManager()
    {
        _countUpBody = new RoutineLoop(CountUpStep);
        _deactivedustbin = Deactivedustbin;
        _whistleInitialpos = WhistleInitialpos;
    }
    private int _shownCoins;
    /// <summary>The result's tag for a day played with an assist on.</summary>
    public SceneObject? assistMark;

    private int _shownGold = int.MinValue;
    private int _shownCupcakes = int.MinValue;
    private bool _gameOver;
    private float _slider;

    /// <summary>True when a day display exists in the running scene.</summary>
    public static bool IsPresent => _instance is { IsAlive: true };

    public bool IsGameOver => _gameOver;

    /// <summary>The highest penalty whose label is made with the day; a higher one is made when first shown.</summary>
    public const int MostPenaltyWarmed = 100;

    protected override void OnCreated()
    {
        if (!FirstRunDefaults.AlreadyWritten) FirstRunDefaults.Write(fromDayScene: true);
        userData = Engine.FindWithTag(UserData.PlayerTag)?.GetBehaviour<UserData>();
        InterstitialShowCount = SaveStore.GetInt(SaveKeys.InterstitialShowCount, 0);
        _instance = this;
        // A day may be the first scene of a run: every balance it writes back is read first, not only the gold.
        MenuManager.LoadBalances();
        // A penalty of an amount not seen before would build its label mid-day.
        TextPool.Warm("-", 0, MostPenaltyWarmed);
        DayAssist.DayStarted();
        DayLedger.DayStarted();
        ShowGold();
        StartRoutine(ShowTarget());
    }

    protected override void OnStart()
    {
        ShowCupcakes();
        upgrade_ground_sound = Engine.Audio.MasterVolume > 0f;
        gameover_effect?.Hide();
        Unsucces = SaveStore.GetInt(SaveKeys.Unsuccessful);
        if (whistle is not null) whistleinitposition = whistle.LocalScale;
        GameState.isPlayMode = true;
        GameState.upgradePanelActive = false;
        coinsText?.Text = "0";
        goalText?.Text = DayAssist.PracticeToday ? DayAssist.PracticeGoal : "/ " + (LevelManager._instance?.CurrentTarget ?? 0);
    }

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>The opening banner widens, then the goal line is typed.</summary>
    public IEnumerator ShowTarget()
    {
        TutorialPanel.popupPanelActive = true;
        while (gameStartImage is not null && BannerPixels(gameStartImage) < BannerWidth)
        {
            SetBannerPixels(gameStartImage, BannerPixels(gameStartImage) + 50f);
            yield return null;
        }
        if (targetText is not null)
        {
            targetText.imageToDeactivate = gameStartImage;
            targetText.StartRoutine(targetText.TypeText());
        }
    }

    private static float BannerPixels(SceneObject banner) => banner.LocalScale.X * BannerWidth;

    private static void SetBannerPixels(SceneObject banner, float pixels) =>
        banner.LocalScale = new Vector2(Math.Min(pixels, BannerWidth) / BannerWidth, banner.LocalScale.Y);

    protected override void OnUpdate()
    {
        // The balances follow whatever changed them: the shops and the gold panel over the day as well as the offers.
        ShowGold();
        ShowCupcakes();
        if (TutorialPanel.StepWaiting)
        {
            // The tutorial's box and its "Tap to continue" stay in sight; the hints come back after it.
            RadioText?.Owner.Hide();
            UpgradeText?.Owner.Hide();
            return;
        }
        if (CustomerHandler._instance is { gamePause: true }) return;
        OpenHeldOffer();
        UpdateHints();
    }

    private void UpdateHints()
    {
        var h = CustomerHandler._instance;
        if (!RadioActive && h is not null && h.availablePositions.Count == 0)
        {
            UpgradeText?.Owner.Show();
            SwichText = true;
            UpgradeActive = true;
        }
        if (!SwichText) return;
        if (UpgradeActive)
        {
            timer = _hintSum.Add(timer, Time, -1f);
            RadioActive = false;
            RadioText?.Owner.Hide();
            if (timer <= 0f)
            {
                timer = 30f;
                RadioActive = true;
                UpgradeActive = false;
            }
        }
        if (RadioActive)
        {
            timer = _hintSum.Add(timer, Time, -1f);
            UpgradeActive = false;
            UpgradeText?.Owner.Hide();
            RadioText?.Owner.Show();
            if (timer <= 0f)
            {
                RadioActive = false;
                timer = 30f;
                UpgradeActive = true;
            }
        }
    }

    /// <summary>A customer turned red for the first time: the radio hint comes up.</summary>
    public void ShowRadioHint()
    {
        SwichText = true;
        RadioActive = true;
        if (!TutorialPanel.StepWaiting) RadioText?.Owner.Show();
    }

    public void HideRadioHint()
    {
        RadioText?.Owner.Hide();
        RadioActive = false;
    }

    /// <summary>Recomputes the decoration bonus from the chosen cover and top.</summary>
    public void ForCoinAdd()
    {
        if (LevelTable.Current.Kitchen == Country.US) Bonus_coin = 5 * _tabelcover - 5;
        else Bonus_coin = _tabelcover >= 1 ? 3 * (_tabelcover + _tabeltop) - 6 : 0;
    }

    /// <summary>Restarts the coin count-up towards the day's total.</summary>
    public void CallIncrementCoint()
    {
        StopRoutine(_countUp);
        _countUp = StartRoutine(IncrementCoins());
    }

    /// <summary>The counter ticks up one coin a frame to the total (one body, reused by every collection).</summary>
    public IEnumerator IncrementCoins() => _countUpBody.Start();

    private bool CountUpStep(RoutineLoop countUp)
    {
        if (countUp.StepIndex == 0)
        {
            LevelSoundManager.Play("coinAdd");
            if (coinsText is not null) coinsText.LocalScale = new Vector2(0.91f, 1.5f);
        }
        if (_shownCoins < totalCoins)
        {
            _shownCoins += 1;
            coinsText?.Text = NumberText.Of(_shownCoins);
            return true;
        }
        _shownCoins = totalCoins;
        coinsText?.Text = NumberText.Of(totalCoins);
        int target = LevelManager._instance?.CurrentTarget ?? 0;
        if (totalCoins > target && !once && goalMet is not null)
        {
            goalMet.Owner.Show();
            goalMet.StartRoutine(goalMet.TypeText());
            once = true;
        }
        if (coinsText is not null) coinsText.LocalScale = Vector2.One;
        return false;
    }

    /// <summary>The number the coin counter shows right now.</summary>
    public int CoinsShown => _shownCoins;

    public void ShowGold()
    {
        if (_shownGold == MenuManager.golds) return;
        _shownGold = MenuManager.golds;
        goldText?.Text = NumberText.Of(MenuManager.golds);
    }

    private void ShowCupcakes()
    {
        if (_shownCupcakes == MenuManager.cupcakeNo) return;
        _shownCupcakes = MenuManager.cupcakeNo;
        Cupcakeconuter?.Text = NumberText.Of(MenuManager.cupcakeNo);
    }

    /// <summary>A kitchen penalty: the day's coins go down, never below 0, and the counter shows it at once.</summary>
    public void SpendCoins(int amount)
    {
        int before = totalCoins;
        totalCoins -= amount;
        if (totalCoins < 0) totalCoins = 0;
        DayLedger.ThrownAway(before - totalCoins);
        StopRoutine(_countUp);
        _shownCoins = totalCoins;
        coinsText?.Text = NumberText.Of(totalCoins);
        if (coinsText is not null) coinsText.LocalScale = Vector2.One;
    }

    /// <summary>Coins won away from the counter (the bonus game): the counter shows the new total at once.</summary>
    public void AddCoinsAtOnce(int amount)
    {
        if (amount <= 0) return;
        int before = totalCoins;
        totalCoins = Saturating.Add(totalCoins, amount);
        DayLedger.WonInBonusGame(totalCoins - before);
        StopRoutine(_countUp);
        _shownCoins = totalCoins;
        coinsText?.Text = NumberText.Of(totalCoins);
        if (coinsText is not null) coinsText.LocalScale = Vector2.One;
    }

    /// <summary>Shows the achievement banner, naming the tier when one is given.</summary>
    public void ShowAchievementBanner(string? tier = null)
    {
        if (achievment_text is null) return;
        if (tier is not null && achievment_text.FindChild("text") is { } line) line.Text = tier;
        achievment_text.Show();
    }

    public void HideAchievementBanner() => achievment_text?.Hide();

    /// <summary>The whistle warns of a customer leaving without paying.</summary>
    public void BlowWhistle()
    {
        LevelSoundManager.Play("whistle");
        if (whistle is not null) whistle.LocalScale = new Vector2(1.2f, 1.2f);
        blow?.Show();
        Invoke(_whistleInitialpos, 1.2f);
    }

    public void WhistleInitialpos()
    {
        if (whistle is not null) whistle.LocalScale = whistleinitposition;
        blow?.Hide();
    }

    /// <summary>A kitchen penalty floats up from the dustbin as "-price" for a second, while coins are left to lose.</summary>
    public void ShowPenalty(int price)
    {
        if (totalCoins <= 0 || dustbin_textparent is not { } label) return;
        dustbin_text?.SetNumberText("-", price);
        label.Show();
        Replay(label.GetBehaviour<TweenPosition>());
        Replay(label.GetBehaviour<TweenAlpha>());
        CancelInvoke(_deactivedustbin);
        Invoke(_deactivedustbin, 1f);
    }

    private static void Replay(Tween? tween)
    {
        tween?.ResetToBeginning();
        tween?.PlayForward();
    }

    public void Deactivedustbin()
    {
        if (dustbin_textparent is not { } label) return;
        label.Hide();
        label.LocalPosition = dustbintextintialposition;
    }

    public void EnableFadePanel() => Fade.Play(this, 1.5f);

    public void FadeInOff() => fadePanel?.Hide();

    public static string TextOf(SceneObject? holder) => holder?.Text ?? "";
}
