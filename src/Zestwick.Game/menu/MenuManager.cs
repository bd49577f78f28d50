using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The menu scene controller. Its class-wide names are the run's balances and choices (kept by
/// <see cref="RunState"/>, so they outlive the scene); <see cref="_instance"/> keeps pointing at the
/// last menu controller after a day starts.
/// </summary>
public sealed partial class MenuManager : Behaviour
{
    public const string EnvPanelTemplate = "EnvPanel";

    public static MenuManager? _instance { get => RunState.Current.Menu; set => RunState.Current.Menu = value; }
    public static bool firstRun { get => RunState.Current.firstRun; set => RunState.Current.firstRun = value; }
    public static string envNo { get => RunState.Current.envNo; set => RunState.Current.envNo = value; }
    public static int golds { get => RunState.Current.golds; set => RunState.Current.golds = value; }
    public static int totalscore { get => RunState.Current.totalscore; set => RunState.Current.totalscore = value; }
    public static int cupcakeNo { get => RunState.Current.cupcakeNo; set => RunState.Current.cupcakeNo = value; }
    public static int handcuffNo { get => RunState.Current.handcuffNo; set => RunState.Current.handcuffNo = value; }

    /// <summary>The back key may toggle the exit confirmation (only on the bare main menu).</summary>
    public bool exitpanel;

    /// <summary>The level list is showing; the back key returns to the country panel.</summary>
    public bool LevelTF;

    /// <summary>A shop sub-panel may close itself on the back key.</summary>
    public bool Info = true;

    public SceneObject? agePanel;
    public SceneObject? RateUs;
    public SceneObject? levelPanel;
    public SceneObject? fadePanel;
    public SceneObject? EnvironmentPanel;
    public ShapeVisual? fadePanelImage;
    public PopupPanel? popupPanel;
    public PopupPanel2? popupPanel2;
    public SceneObject? lastPanel;
    public string lastPanelName = "";
    public SceneObject? loader;
    public SceneObject? loader2;

    /// <summary>The achievements button's attention animation.</summary>
    public Tween? achievment;

    public UserData? userData;

    /// <summary>The template the profile object is made from.</summary>
    public string profileTemplate = UserData.TemplateName;

    /// <summary>The parent of the insufficient-funds pop-ups: the scene object named "Canvas".</summary>
    public SceneObject? popupParent;

    /// <summary>The interstitial gate is armed.</summary>
    public bool isInterstitialActive
    {
        get => RunState.Current.interstitialArmed;
        set => RunState.Current.interstitialArmed = value;
    }

    /// <summary>True when the last menu controller still exists with its scene objects.</summary>
    public static bool IsPresent => _instance is { IsAlive: true };

    public static bool InterstitialGateArmed => RunState.Current.interstitialArmed;

    internal static void ArmInterstitialGate() => RunState.Current.interstitialArmed = true;

    /// <summary>Reads the four balances from the store.</summary>
    public static void LoadBalances()
    {
        golds = SaveStore.GetScrambled(SaveKeys.Golds);
        totalscore = SaveStore.GetScrambled(SaveKeys.TotalScore);
        cupcakeNo = SaveStore.GetScrambled(SaveKeys.Cupcake);
        handcuffNo = SaveStore.GetScrambled(SaveKeys.Handcuff);
        // What a day stores as it goes: gold bars won, cupcakes and handcuffs used.
        EncryptionHandler64.ForgetPrepared();
        EncryptionHandler64.PrepareSteps(golds, 1, 8);
        EncryptionHandler64.PrepareSteps(cupcakeNo, -1, 4);
        EncryptionHandler64.PrepareSteps(handcuffNo, -1, 4);
        // The first noodle tier pays 100 score the moment it is reached, mid-day.
        EncryptionHandler64.PrepareSteps(totalscore, Achievements.NoodleTierScore, 1);
    }

    protected override void OnCreated()
    {
        if (Engine.FindIncludingHidden(profileTemplate + "(Clone)") is null)
        {
            var profile = Engine.Templates.Create(profileTemplate, null);
            profile.LocalPosition = Owner.Position;
        }
        if (Engine.FindWithTag(UserData.PlayerTag) is { } player) userData = player.GetBehaviour<UserData>();
    }

    protected override void OnStart()
    {
        _instance = this;
        Engine.Time.TargetFrameRate = 120;
        AchievementChild.check_claim = SaveStore.GetInt(SaveKeys.claimvalue);
        EnvironmentPanel = Owner.FindChild(EnvPanelTemplate);
        if (!SaveStore.HasKey(FirstRunDefaults.MarkerKey)) FirstRunDefaults.Write();
        LoadBalances();
        exitpanel = true;
        if (!firstRun)
        {
            _instance.levelPanel?.Show();
            exitpanel = false;
            LevelTF = true;
            if (EnvironmentPanel is not null) Destroy(EnvironmentPanel);
        }
        if (userData is not null)
        {
            if (!userData.ageIsChek) agePanel?.Show();
            if (userData.review) RateUs?.Show();
        }
        DisableInterstitial();
        popupParent = Engine.FindIncludingHidden("Canvas");
        GreetReturningPlayer();
        DayOffer.ShowIfKept(Engine);
    }

    protected override void OnUpdate()
    {
        if (achievment is not null)
        {
            bool waiting = SaveStore.GetInt(SaveKeys.claimvalue) >= 1;
            if (achievment.Enabled != waiting)
            {
                if (waiting) achievment.PlayForward();
                else
                {
                    achievment.Enabled = false;
                    achievment.Sample(0f);
                }
            }
        }
        if (LevelTF && levelPanel?.GetBehaviour<BackKeyLayer>() is { } listLayer && BackKey.Take(Engine, listLayer))
        {
            LevelPanelCross();
            LevelTF = false;
        }
    }

    /// <summary>A panel from its template under <paramref name="parent"/> (the menu when none is given).</summary>
    private SceneObject Open(string template, SceneObject? parent = null) => Engine.Templates.Create(template, parent ?? Owner);

    /// <summary>The Play button: the country panel.</summary>
    public void USLevel()
    {
        Open(EnvPanelTemplate);
        EnableFadePanel();
        firstRun = false;
        exitpanel = false;
        LevelTF = false;
    }

    /// <summary>From the level list back to a fresh country panel.</summary>
    public void LevelPanelCross()
    {
        levelPanel?.Hide();
        Open(EnvPanelTemplate);
        EnableFadePanel();
        exitpanel = false;
    }

    public void Upgrades()
    {
        Open("UpgradePanel");
        EnableFadePanel();
        exitpanel = false;
    }

    /// <summary>The short loading screen that opens the achievements panel when full.</summary>
    public void loader2f()
    {
        loader2?.Show();
        exitpanel = false;
    }

    public void Achievments()
    {
        Open("AchievementsPanel");
        loader2?.Hide();
        EnableFadePanel();
    }

    public void Exitpanel()
    {
        Open("ExitPanel");
        EnableFadePanel();
    }

    public void Insufficinetcoin()
    {
        Open("InsufficinetCoin", popupParent ?? Owner);
        EnableFadePanel();
    }

    /// <summary>The insufficient-gold pop-up, returned so a caller can say what the gold was short for.</summary>
    public SceneObject Insufficinetgold()
    {
        var popup = Open("InsufficinetGold", popupParent ?? Owner);
        EnableFadePanel();
        return popup;
    }

    public void Alreadypurchase()
    {
        Open("Already");
        EnableFadePanel();
    }

    public void Radiopurchase()
    {
        Open("AlreadyRadiol");
        EnableFadePanel();
    }

    public void Bellpurchase()
    {
        Open("Alreadybell");
        EnableFadePanel();
    }

    public void Whistlepurchase()
    {
        Open("AlreadyWhistle");
        EnableFadePanel();
    }

    /// <summary>
    /// Opens the gold panel beside <paramref name="carrier"/> (the panel that asked for it, which
    /// gives way to it), with the menu's fade or, in a day, the day display's.
    /// </summary>
    public void GoldPanel(SceneObject carrier)
    {
        Panels.CreateBeside(carrier, "GoldPanel");
        FadeMenuOrDay();
        Destroy(carrier);
    }

    /// <summary>The equipment pop-up's template: five lines of help and a close button.</summary>
    public const string EquipmentPopupTemplate = "EqPopupPanel";

    /// <summary>The equipment pop-up, beside the menu, without a fade.</summary>
    public SceneObject GeneratePopupPanel()
    {
        var popup = Engine.Templates.Create(EquipmentPopupTemplate, Owner.Parent);
        popup.LocalPosition = default;
        return popup;
    }

    /// <summary>The white flash over a panel change; nothing when the menu is gone.</summary>
    public void EnableFadePanel()
    {
        if (!IsPresent) return;
        Fade.Play(_instance!, FadeSpeed);
    }

    /// <summary>The fade loses one unit of opacity per second of frame time.</summary>
    public const float FadeSpeed = 1f;

    public void FadeInOff() => fadePanel?.Hide();

    /// <summary>The menu's fade when the menu is present, else the day display's.</summary>
    public static void FadeMenuOrDay()
    {
        if (IsPresent) _instance!.EnableFadePanel();
        else if (UIManager.IsPresent) UIManager._instance!.EnableFadePanel();
    }

    /// <summary>Shows an interstitial if the gate is armed, then disarms it.</summary>
    public void Interstital() => ShowInterstitialIfArmed();

    public static void ShowInterstitialIfArmed()
    {
        if (!RunState.Current.interstitialArmed) return;
        UserData._instance?.ads?.ShowInterstitial();
        RestartInterstitialCountdown();
        Engine.Current?.Log.Info("Interstitial is Show");
    }

    /// <summary>Restarts the 30-second countdown and disarms the gate.</summary>
    public void DisableInterstitial() => RestartInterstitialCountdown();

    public static void RestartInterstitialCountdown()
    {
        if (LevelManager._instance is { } holder) holder.interstitialTimer = LevelManager.InterstitialDelay;
        RunState.Current.interstitialArmed = false;
    }
}
