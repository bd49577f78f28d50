using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game;

/// <summary>How a campaign is played: by whom, with which seed, up to which level, how often a lost level is replayed.</summary>
public sealed record CampaignOptions
{
    public PlayerProfile Profile { get; init; } = PlayerProfile.Skilled;
    public ulong Seed { get; init; } = 1;
    public int LastLevel { get; init; } = LevelTable.Last;
    public int MaxTries { get; init; } = 5;
    public IPrefs? Prefs { get; init; }

    /// <summary>The shops; the stand-in that writes the store is used when none is given.</summary>
    public IShopping? Shop { get; init; }

    /// <summary>Targets to play against instead of the game's own, entry n for level n (for deriving new ones).</summary>
    public IReadOnlyList<int>? Targets { get; init; }
}

/// <summary>
/// Plays the levels from 1 in order from a fresh save, through the menu and the level map: a lost
/// level is replayed up to the set number of tries, and between days the coins and gold are spent by
/// the <see cref="ShoppingPolicy"/>. A level still lost after its last try is marked done in the save,
/// so the run goes on and the later levels are measured too; its line says it was not won. A panel
/// that comes up unasked (a stray press on the shop's hint, the pause button, the bonus game) is
/// closed as a player closes it. A run that cannot go on throws, saying where it stands.
/// </summary>
public static class Campaign
{
    private const ulong DayDrawSalt = 0xD4A7_5EED_0000_0000UL;

    public static IEnumerable<CampaignLevel> Play(CampaignOptions options)
    {
        var prefs = options.Prefs ?? new MemoryPrefs();
        // The campaign is about the economy, not the start-up: the age is answered and the run opens in the menu.
        prefs.SetInt(SaveKeys.AgeNumber, 18);
        prefs.SetInt(SaveKeys.AgeIsChek, 1);
        var engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions { Prefs = prefs, Seed = options.Seed, RethrowErrors = true },
            FirstScene = Country.MenuScene,
        });
        var host = new HeadlessHost(engine);
        host.Frame();
        if (options.Targets is { } targets && LevelManager._instance is { } levels)
            for (int level = 1; level < Math.Min(targets.Count, levels.targetScore.Count); level++) levels.targetScore[level] = targets[level];
        var hands = PlayerHands.For(options.Profile);
        var closer = new PanelCloser(engine, host, hands.ReactionFrames);
        var menu = new CampaignMenu(engine, host, closer);
        var policy = new ShoppingPolicy(options.Shop ?? new StoreShopping());
        var offers = new PlaceholderOfferAnswers(engine, policy);
        host.RunSeconds(1f);
        policy.SpendBefore(1);

        bool listOutOfDate = false;
        for (int level = 1; level <= Math.Clamp(options.LastLevel, LevelTable.First, LevelTable.Last); level++)
        {
            // The caller may have run another game on this thread while it had the last level.
            engine.MakeCurrent();
            var days = new List<CampaignDay>();
            int target = 0;
            while (days.Count < Math.Max(1, options.MaxTries))
            {
                menu.EnterLevel(level, listOutOfDate);
                listOutOfDate = false;
                target = LevelManager._instance?.CurrentTarget ?? 0;
                ulong daySeed = options.Seed * 1_000_003UL + (ulong)(level * 16 + days.Count);
                days.Add(PlayDay(engine, host, options.Profile, daySeed, offers, closer));
                menu.BackToMenu();
                if (days[^1].Won) break;
            }
            if (!days[^1].Won)
            {
                LevelProgress.RecordSuccess(Country.KeyOf(level), Country.LevelWithinCountry(level));
                listOutOfDate = true;
            }
            int coinsBefore = MenuManager.totalscore, goldBefore = MenuManager.golds;
            var bought = LevelTable.Has(level + 1) ? policy.SpendBefore(level + 1) : new List<ShopItem>();
            yield return new CampaignLevel(level, options.Profile, options.Seed, days, target, coinsBefore, goldBefore, MenuManager.totalscore, MenuManager.golds, bought,
                closer.Closed.ToList());
            closer.Closed.Clear();
        }
        engine.ApplicationQuit();
    }

    /// <summary>
    /// Plays the day scene that is loaded now until its result shows, answering offers by the policy
    /// and closing what the player has no answer for.
    /// </summary>
    public static CampaignDay PlayDay(Engine engine, HeadlessHost host, PlayerProfile profile, ulong seed, IOfferAnswers offers, PanelCloser closer)
    {
        // The day's draws (orders, arrivals, runaways) come from its own seed, not from whatever the
        // days before it drew: a day plays the same whenever the save it starts from is the same.
        engine.Random.Reseed(seed ^ DayDrawSalt);
        var player = new AutoPlayer(engine, seed);
        var paced = profile == PlayerProfile.Skilled ? null : new PacedPlayer(player, PlayerHands.For(profile), seed);
        Func<SceneObject, bool> answered = panel => player.AnswerIn(panel) is not null;
        var pace = new PressPace();
        int frames = (int)(DayRunner.MaxSeconds / HeadlessHost.FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            if (UIManager._instance is { IsGameOver: true }) break;
            if (!host.IsDown && offers.TakeOpenOffer())
            {
                host.Frame();
                continue;
            }
            if (!host.IsDown && closer.Step(answered)) continue;
            var finger = paced?.NextPointer() ?? player.NextPointer();
            pace.See(finger.IsDown, engine.Time.FrameCount);
            host.MovePointer(finger.Position);
            if (finger.IsDown) host.PointerDown();
            else host.PointerUp();
            host.Frame();
        }
        host.PointerUp();
        host.Frame();
        var display = UIManager._instance;
        if (display is not { IsGameOver: true }) throw CampaignStuck.At(engine, $"the day did not end within {DayRunner.MaxSeconds:0} s");
        var handler = CustomerHandler._instance;
        // An offer still standing at the end was declined: the day ran on slowed arrivals from when it was made.
        bool slowed = handler is { stop: true, a: true };
        return new CampaignDay(display.totalCoins, LevelManager._instance?.CurrentTarget ?? 0, display.IsGameOver,
            slowed, display.n_Customer_served, handler?.noOfCustomers ?? 0, pace.Presses, pace.BusyGaps, pace.BusyFrames);
    }
}
