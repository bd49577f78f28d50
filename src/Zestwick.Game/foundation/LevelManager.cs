using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The level holder for the whole run: the current level, the targets and the interstitial
/// countdown. The first instance stays across scenes; later copies remove themselves.
/// </summary>
public sealed class LevelManager : Behaviour
{
    public const float InterstitialDelay = 30f;

    /// <summary>The current level, 1 to 40; a run starts on China's first level until one is chosen.</summary>
    public static int levelNo { get => RunState.Current.levelNo; set => RunState.Current.levelNo = value; }

    public static LevelManager? _instance { get => RunState.Current.LevelHolder; set => RunState.Current.LevelHolder = value; }

    /// <summary>Coins a day must earn, indexed by level number (entry 0 unused).</summary>
    public List<int> targetScore = new();

    public float interstitialTimer = InterstitialDelay;
    private SecondsSum _gateSum;

    protected override void OnCreated()
    {
        if (_instance is { IsAlive: true } && _instance != this)
        {
            Destroy(Owner);
            return;
        }
        _instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => Engine.Time.TargetFrameRate = 120;

    protected override void OnUpdate()
    {
        if (interstitialTimer <= 0f) return;
        interstitialTimer = _gateSum.Add(interstitialTimer, Time, -1f);
        if (interstitialTimer <= 0f) MenuManager.ArmInterstitialGate();
    }

    /// <summary>The target of the current level.</summary>
    public int CurrentTarget => TargetOf(levelNo);

    public int TargetOf(int level) => level >= 0 && level < targetScore.Count ? targetScore[level] : 0;

    /// <summary>One and a half times the target, truncated.</summary>
    public static int ExpertScore(int target) => (int)(target * 1.5);
}
