using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The lifetime counters, their three tiers each, and the counting routine the day calls.</summary>
public static class Achievements
{
    public sealed record Tier(string CounterKey, int Threshold, string ReachedKey, string ClaimedKey, int RewardCoins, int RewardGold)
    {
        /// <summary>What the banner says when the tier is reached, made with the table so that reaching one mid-day makes no garbage.</summary>
        public string Banner { get; } = Threshold.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + Noun(CounterKey) + "!";
    }

    /// <summary>The 27 achievements in panel order.</summary>
    public static readonly Tier[] All = BuildTable();

    /// <summary>The score the first noodle tier pays at once.</summary>
    public const int NoodleTierScore = 100;

    /// <summary>How long the banner stays up after a tier is reached.</summary>
    public const float BannerSeconds = 4f;

    private static Tier[] BuildTable()
    {
        var rows = new List<Tier>();
        void Family(string counter, int first)
        {
            var (_, reached, claimed) = Array.Find(SaveKeys.AchievementTiers, t => t.Counter == counter);
            rows.Add(new Tier(counter, first, reached + "1", claimed.Replace("#", "1"), 100, 0));
            rows.Add(new Tier(counter, 100, reached + "2", claimed.Replace("#", "2"), 0, 1));
            rows.Add(new Tier(counter, 1000, reached + "3", claimed.Replace("#", "3"), 0, 5));
        }
        Family(SaveKeys.CustomerServed, 20);
        Family(SaveKeys.Perfectachieved, 10);
        Family(SaveKeys.BurgerServed, 10);
        Family(SaveKeys.FrenchfriesServed, 10);
        Family(SaveKeys.CokesServed, 10);
        Family(SaveKeys.ThiefCaught, 10);
        Family(SaveKeys.NoodlesServed, 10);
        Family(SaveKeys.PizzaServed, 10);
        Family(SaveKeys.hotdogServed, 10);
        return rows.ToArray();
    }

    /// <summary>
    /// One counted event: the day's counter goes up and is stored; each tier it passes for the first
    /// time is marked reached, shows the banner for 4 seconds and waits to be claimed.
    /// </summary>
    public static void Count(Behaviour caller, Action stopa, string counterKey, ref int counter)
    {
        counter = Saturating.Add(counter, 1);
        SaveStore.SetInt(counterKey, counter);
        foreach (var tier in All)
        {
            if (tier.CounterKey != counterKey) continue;
            if (counter < tier.Threshold || SaveStore.GetInt(tier.ReachedKey) != 0) continue;
            Reach(tier.ReachedKey);
            caller.Invoke(stopa, BannerSeconds);
        }
    }

    /// <summary>
    /// A thief has been caught: counts it towards the three thief tiers. The thief calls this once
    /// per catch; the count is taken from the store, so it holds even if the day's copy was never loaded.
    /// </summary>
    public static void ThiefCaught()
    {
        if (UIManager._instance is not { } display) return;
        display.n_Thieves_caught = Math.Max(display.n_Thieves_caught, SaveStore.GetInt(SaveKeys.ThiefCaught));
        Count(display, display.HideAchievementBanner, SaveKeys.ThiefCaught, ref display.n_Thieves_caught);
    }

    /// <summary>What the banner says a tier is, by its counter: "20 customers served!".</summary>
    private static string Noun(string counterKey) => counterKey switch
    {
        SaveKeys.CustomerServed => "customers served",
        SaveKeys.Perfectachieved => "perfect serves",
        SaveKeys.BurgerServed => "burgers served",
        SaveKeys.FrenchfriesServed => "fries served",
        SaveKeys.CokesServed => "colas served",
        SaveKeys.ThiefCaught => "thieves caught",
        SaveKeys.NoodlesServed => "noodle plates served",
        SaveKeys.PizzaServed => "pizzas served",
        _ => "hot dogs served",
    };

    /// <summary>Marks a tier reached: the banner, the claim count, and the two tiers that pay at once.</summary>
    public static void Reach(string reachedKey)
    {
        SaveStore.SetInt(reachedKey, 1);
        int row = RowOf(reachedKey);
        UIManager._instance?.ShowAchievementBanner(row >= 0 ? All[row].Banner : null);
        AchievementChild.check_claim = Saturating.Add(AchievementChild.check_claim, 1);
        SaveStore.SetInt(SaveKeys.claimvalue, AchievementChild.check_claim);
        // Stored at once: a day left through the pause panel reloads the balances from the store and would lose them.
        if (reachedKey == "CustomerLevel3")
        {
            MenuManager.golds = Saturating.Add(MenuManager.golds, 5);
            SaveStore.SetScrambled(SaveKeys.Golds, MenuManager.golds);
        }
        if (reachedKey == "NoodlesLevel1")
        {
            MenuManager.totalscore = Saturating.Add(MenuManager.totalscore, NoodleTierScore);
            SaveStore.SetScrambled(SaveKeys.TotalScore, MenuManager.totalscore);
        }
    }

    /// <summary>The row of a tier in the panel, by its reached key; -1 for none.</summary>
    public static int RowOf(string reachedKey)
    {
        for (int i = 0; i < All.Length; i++)
            if (All[i].ReachedKey == reachedKey) return i;
        return -1;
    }
}
