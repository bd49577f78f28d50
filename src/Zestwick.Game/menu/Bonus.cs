using System.Globalization;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The bonus timekeeper, one for the whole run: a clock taken from the device and advanced by the
/// frames, the time of the last claim (stored with its time-zone offset) and the reward-day number.
/// </summary>
public sealed class Bonus : Behaviour
{
    public const string LastBonusTimeKey = "LastBonusTime";
    public const string LastRewardKey = "LastReward";
    public const string TimeFormat = "O";

    public static Bonus? _instance;

    public DateTimeOffset timer;
    public DateTimeOffset lastRewardTime = DateTimeOffset.MinValue;
    public int lastReward;
    public int availableReward;
    public float t;
    public bool isInitialized;

    public readonly List<Action<int>> onClaimPrize = new();
    public readonly List<Action<int>> onPrizeAlreadyClaimed = new();

    internal static void ResetStatics() => _instance = null;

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
        timer = new DateTimeOffset(Engine.Services.Device.LocalNow);
        isInitialized = true;
    }

    protected override void OnUpdate()
    {
        // Real time: a day frozen behind an offer does not stop the bonus clock.
        t += Time.UnscaledDeltaTime;
        if (t < 1f) return;
        timer = timer.AddSeconds(1);
        t = 0f;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) Initialize();
    }

    public void CheckRewards()
    {
        if (!isInitialized) Initialize();
        lastReward = SaveStore.GetInt(LastRewardKey);
        string stored = SaveStore.GetString(LastBonusTimeKey, "");
        if (stored.Length > 0 && DateTimeOffset.TryParseExact(stored, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var claimed))
            lastRewardTime = claimed;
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
        SaveStore.SetString(LastBonusTimeKey, timer.ToString(TimeFormat, CultureInfo.InvariantCulture));
        lastRewardTime = timer;
        CheckRewards();
        for (int i = 0; i < onClaimPrize.Count; i++) onClaimPrize[i](availableReward);
    }

    public void Reset()
    {
        SaveStore.DeleteKey(LastRewardKey);
        SaveStore.DeleteKey(LastBonusTimeKey);
    }

    /// <summary>
    /// A device clock put back before the last claim would make the wait longer than two hours and
    /// count days backwards: the claim is moved to now instead, so the wait is two hours from here.
    /// </summary>
    public void KeepClaimInPast()
    {
        if (lastRewardTime <= timer) return;
        lastRewardTime = timer;
        SaveStore.SetString(LastBonusTimeKey, timer.ToString(TimeFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>Time still to wait after the last claim; zero or less when the bonus is ready.</summary>
    public TimeSpan Remaining(TimeSpan wait) => lastRewardTime == DateTimeOffset.MinValue ? TimeSpan.Zero : lastRewardTime - timer + wait;
}
