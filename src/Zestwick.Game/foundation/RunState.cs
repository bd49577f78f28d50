using System.Runtime.CompilerServices;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game;

/// <summary>
/// What one run of the game owns beyond its scenes: the save's balances and progress, the level,
/// the settings, the consent answers, the interstitial gate, the back key's layers, the outside
/// services' handles and the holders that outlive a scene. It hangs on its engine, and the day being
/// played hangs on it. The class-wide names the game reads (<c>MenuManager.totalscore</c>,
/// <c>LevelManager.levelNo</c>, …) forward here, to the run of the engine running on this thread.
/// </summary>
public sealed class RunState
{
    public RunState(Engine engine, GameSettings? settings = null, KitchenRegistry? kitchens = null)
    {
        Engine = engine;
        Services = settings ?? GameSettings.Defaults;
        Kitchens = kitchens ?? Country.Stalls;
        Day = new DayState(Kitchens.Count);
    }

    public Engine Engine { get; }

    /// <summary>The kitchens this run plays: the four stalls and any it was started with.</summary>
    public KitchenRegistry Kitchens { get; }

    /// <summary>The run's save.</summary>
    public IPrefs Prefs => Engine.Prefs;

    /// <summary>The day scene being played, or an empty day in any other scene; a new one comes with every scene that replaces the last.</summary>
    public DayState Day;

    /// <summary>The run of the engine whose frame is running on this thread (see <see cref="Engine.Current"/>).</summary>
    public static RunState Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Engine.Current?.RunState is RunState run ? run : OfCurrentEngine();
    }

    /// <summary>The run of <paramref name="engine"/>; an engine started without the game gets an empty one.</summary>
    public static RunState Of(Engine engine)
    {
        if (engine.RunState is RunState run) return run;
        run = new RunState(engine);
        engine.RunState = run;
        return run;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static RunState OfCurrentEngine() =>
        Engine.Current is { } engine ? Of(engine) : throw new InvalidOperationException("No game runs on this thread: start one with GameRun.Start first");

    /// <summary>A scene that replaces the last one starts with a day of its own: the old day goes with its scene.</summary>
    public void NewDay() => Day = new DayState(Kitchens.Count);

    // The balances and choices the menu holds for the run (MenuManager's class-wide names).
    public bool firstRun = true;
    public string envNo = Country.US;
    public int golds, totalscore, cupcakeNo, handcuffNo;

    // The gate outlives any one menu controller, so a day entered before the menu can still use it.
    public bool interstitialArmed;

    /// <summary>The current level, 1 to 40; a run starts on China's first level until one is chosen.</summary>
    public int levelNo = 11;

    /// <summary>Perfect payments in a row, shared by every country and kept for the whole run.</summary>
    public int noOfPerfects;

    /// <summary>The in-memory copy of "claimvalue".</summary>
    public int check_claim;

    /// <summary>The scene the loading screen enters next.</summary>
    public string levelToLoad = "";

    // The run-wide flags (GameState's names), all false at start.
    public bool isPlayMode, upgradePanelActive, goldPanelActive;

    // The tutorial's class-wide names: a pop-up or panel in front, and the taps of the running tutorial.
    public bool popupPanelActive;
    public int tutNo;

    // The consent answers of this run.
    public bool AgreeBool, consentWindowClosed, consentNotRequired;

    /// <summary>The player's settings as read from the save and changed since.</summary>
    public readonly PlayerSettingValues Settings = new();

    /// <summary>Where the outside requests go, the outside services' keys, and whether banners and interstitials show.</summary>
    public GameSettings Services;

    /// <summary>The day kept beside the save, made with the first day scene.</summary>
    public DayKeeping? Keeping;

    /// <summary>The shop that sells gold for money.</summary>
    public IGoldStore GoldShop = GoldStore.None;

    /// <summary>The panels the back key reaches, back to front, and the frame whose press was last taken.</summary>
    public readonly List<object> BackLayers = new();
    public long BackTakenFrame = -1;

    /// <summary>Scrambled texts made ahead for balances about to be stored.</summary>
    public readonly PreparedScrambles Scrambles = new();

    // The controllers and holders of the run, each the last one made, read through each class's static _instance name.
    public MenuManager? Menu;
    public LevelManager? LevelHolder;
    public UserData? Profile;
    public Bonus? BonusKeeper;
    public HouseAdCards? HouseAds;
    public AllScence? Scenes;
    public ForExit? Exit;
    public Loader? Loading;
    public GoldPanel? Gold;
    public EquipmentPanel? Equipment;
    public EquimentShowInfo? EquipmentInfo;
    public DecorationPanel? Decorations;
}
