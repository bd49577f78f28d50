using System.Globalization;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The bonus timekeeper, one for the whole run: a clock taken from the device and advanced by the
/// frames, the last claim of each free reward (the gold panel's gift and the shop's video, each
/// stored with its time-zone offset) and the gift's reward-day number. Both rewards wait by the same rule.
/// </summary>
public sealed class Bonus : Behaviour
{
    public const string LastBonusTimeKey = SaveKeys.LastBonusTime;
    public const string LastRewardKey = SaveKeys.LastReward;
    /// <summary>The shop hub's free video: its last claim, in the same form as the gift's.</summary>
    public const string LastVideoTimeKey = SaveKeys.LastVideoTime;
    public const string TimeFormat = "O";

    public static Bonus? _instance { get => RunState.Current.BonusKeeper; set => RunState.Current.BonusKeeper = value; }

    public DateTimeOffset timer;
    public readonly BonusClaim gift = new(LastBonusTimeKey);
    public readonly BonusClaim video = new(LastVideoTimeKey);

    /// <summary>The gift's last claim.</summary>
    public DateTimeOffset lastRewardTime
    {
        get => gift.time;
        set => gift.time = value;
    }
    public int lastReward;
    public int availableReward;
    public float t;
    private double _ticks;
    public bool isInitialized;

    public readonly List<Action<int>> onClaimPrize = new();
    public readonly List<Action<int>> onPrizeAlreadyClaimed = new();

    /// <summary>The run's timekeeper, made on first use on an object of its own that outlives every scene.</summary>
    public static Bonus Instance(Engine engine)
    {
        if (_instance is { IsAlive: true } keeper) return keeper;
        var holder = engine.CreateObject("Bonus");
        holder.KeepAcrossScenes();
        _instance = holder.AddBehaviour<Bonus>();
        return _instance;
    }

    protected override void OnCreated()
    {
        if (_instance is { IsAlive: true } first && first != this)
        {
            Destroy(Owner);
            return;
        }
        _instance = this;
        if (!isInitialized) Initialize();
    }

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>Takes the clock from the device.</summary>
    public void Initialize()
    {
        timer = new DateTimeOffset(SafeTime.Clamp(Engine.Services.Device.LocalNow));
        isInitialized = true;
    }

    protected override void OnUpdate()
    {
        // Real time: a day frozen behind an offer does not stop the bonus clock.
        // Counted in whole ticks: a float sum of 120 frames falls short of a second, and the clock would lose one in 121.
        _ticks += Time.UnscaledDeltaTicks;
        t = (float)(_ticks / GameTime.TicksPerSecond);
        if (_ticks < GameTime.TicksPerSecond - 1e-6) return;
        _ticks -= GameTime.TicksPerSecond;
        t = (float)(_ticks / GameTime.TicksPerSecond);
        timer = SafeTime.Add(timer, TimeSpan.FromSeconds(1));
        gift.Measure(1, BonusInterface.Wait);
        video.Measure(1, BonusInterface.Wait);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) Initialize();
        else StorePlayed();
    }

    protected override void OnApplicationQuit() => StorePlayed();

    private void StorePlayed()
    {
        gift.StorePlayed();
        video.StorePlayed();
    }

    public void CheckRewards()
    {
        if (!isInitialized) Initialize();
        lastReward = SaveStore.GetInt(LastRewardKey);
        gift.Read();
        KeepClaimInPast();

        TimeSpan span = timer - lastRewardTime;
        Log.Info("Last claim was " + (int)span.TotalHours + " hours ago.");
        int d = (int)(Math.Abs(span.TotalHours) / 24.0);
        if (d == 1)
        {
            availableReward = lastReward + 1;
            Log.Info("Player can claim prize " + availableReward);
        }
        else if (d == 0)
        {
            availableReward = 0;
        }
        else
        {
            availableReward = 1;
            lastReward = 0;
            Log.Info("Prize reset ");
        }
    }

    public void ClaimPrize(int day)
    {
        SaveStore.SetInt(LastRewardKey, availableReward);
        gift.Store(timer);
        CheckRewards();
        for (int i = 0; i < onClaimPrize.Count; i++) onClaimPrize[i](availableReward);
    }

    public void Reset()
    {
        SaveStore.DeleteKey(LastRewardKey);
        SaveStore.DeleteKey(LastBonusTimeKey);
        SaveStore.DeleteKey(gift.LatestKey);
        SaveStore.DeleteKey(gift.PlayedKey);
    }

    /// <summary>Records a claim of <paramref name="claim"/> now: the gift as <see cref="ClaimPrize"/> does, any other by its time alone.</summary>
    public void Claim(BonusClaim claim)
    {
        if (claim == gift) ClaimPrize(0);
        else claim.Store(timer);
    }

    /// <summary>Reads <paramref name="claim"/> from the store again: the gift with its reward days.</summary>
    public void Refresh(BonusClaim claim)
    {
        if (claim == gift)
        {
            CheckRewards();
            return;
        }
        if (!isInitialized) Initialize();
        claim.Read();
        KeepInPast(claim);
    }

    /// <summary>The claim stored under <paramref name="key"/>: the video's, else the gift's.</summary>
    public BonusClaim ClaimFor(string key) => key == LastVideoTimeKey ? video : gift;

    public void KeepClaimInPast() => KeepInPast(gift);

    /// <summary>
    /// A device clock put back before the last claim would count reward days backwards: the claim on
    /// the bonus clock moves to now. The latest claim stays where it was, so putting the clock right
    /// again brings no early reward, and the wait meanwhile is counted in time the game measures.
    /// </summary>
    public void KeepInPast(BonusClaim claim)
    {
        if (claim.time <= timer) return;
        claim.Move(timer);
    }

    /// <summary>Time still to wait after the gift's last claim; zero or less when it is ready.</summary>
    public TimeSpan Remaining(TimeSpan wait) => Remaining(gift, wait);

    /// <summary>Time still to wait after the last claim of <paramref name="claim"/>; zero or less when it is ready.</summary>
    public TimeSpan Remaining(BonusClaim claim, TimeSpan wait) => claim.Remaining(timer, wait);
}
