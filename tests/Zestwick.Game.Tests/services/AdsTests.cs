/*
 * Runs the menu, and in one test a day, without a screen to check which ad services start, what
 * they show and when. Menu scripts the servers' answers and runs half a second, so the settings
 * have been applied when a test begins. Results are read from the Ads instance, the prefs, and the
 * recorded calls to the networks. With house ads on, the game's own cards take the networks'
 * place, and their waits are tested by running the host to just before and just after each limit.
 */
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Services;

namespace Zestwick.Game.Tests.services;

public sealed class AdsTests
{
    /// <summary>
    /// A null adAnswer makes the ad settings request fail as timed out, while other addresses still
    /// get the plain country answer "US|0".
    /// </summary>
    private static ServicesFixture Menu(string? adAnswer, IPrefs? prefs = null, bool houseAds = false, GameSettings? settings = null)
    {
        var http = new ScriptedHttp
        {
            Answer = url => url.StartsWith(ServicesFixture.AdHost) ? adAnswer is null ? new HttpResult(false, "", "timed out") : ScriptedHttp.Body(adAnswer) : ScriptedHttp.Body("US|0"),
        };
        var menu = new ServicesFixture(Country.MenuScene, prefs ?? ServicesFixture.Returning(), http, houseAds, settings);
        menu.Host.RunSeconds(0.5f);
        return menu;
    }

    /// <summary>
    /// Reached through a static, so after a second Menu call it gives the service of the newer run.
    /// </summary>
    private static Ads AdService => UserData._instance!.ads!;

    /// <summary>
    /// The order is that of the fields in the settings answer: banner, interstitial, video, second
    /// video.
    /// </summary>
    private static (int, int, int, int) Sources(IPrefs prefs) =>
        (prefs.GetInt(Ads.BannerSourceKey), prefs.GetInt(Ads.InterstitialSourceKey), prefs.GetInt(Ads.VideoSourceKey), prefs.GetInt(Ads.VideoSource2Key));

    /// <summary>
    /// An answer is "ad", four source numbers, then optionally "net", a count and that many network
    /// names. Spaces around fields are ignored. Sources that are out of range or not numbers end as
    /// the defaults 1, 1, 2, 2, as does an answer with another first word. A count of 0 switches
    /// nothing off, and a count of 9 with one name switches off just that one.
    /// </summary>
    [Theory]
    [InlineData("ad|1|2|3|2|net|2|alpha|beta", 1, 2, 3, 2, "alpha,beta")]
    [InlineData("ad|2|2|3|1", 2, 2, 3, 1, "")]
    [InlineData("ad|0|4|x|2", 1, 1, 2, 2, "")]
    [InlineData("ad | 3 |1|1|1|net|9|gamma", 3, 1, 1, 1, "gamma")]
    [InlineData("ad|1|1|2|2|net|0|alpha", 1, 1, 2, 2, "")]
    [InlineData("add|2|2|3|1|net|1|alpha", 1, 1, 2, 2, "")]
    [InlineData("2|2|3|1", 1, 1, 2, 2, "")]
    [InlineData("ad", 1, 1, 2, 2, "")]
    [InlineData(null, 1, 1, 2, 2, "")]
    public void The_settings_answer_picks_the_sources_by_position_switches_networks_off_and_is_remembered(string? answer, int banner, int interstitial, int video, int video2, string off)
    {
        var prefs = ServicesFixture.Returning();
        var menu = Menu(answer, prefs);
        Assert.Equal((banner, interstitial, video, video2), (AdService.bannerSource, AdService.interstitialSource, AdService.videoSource, AdService.videoSource2));
        Assert.Equal((banner, interstitial, video, video2), Sources(prefs));
        // Cutting the prefix leaves the bare network names in the order of the calls; with none,
        // the join gives the empty string the rows expect.
        var switchedOff = menu.Ads.Calls.Where(c => c.StartsWith("mediation: switch off ")).Select(c => c["mediation: switch off ".Length..]);
        Assert.Equal(off, string.Join(",", switchedOff));

        // The second run gets no answer from the server, so its sources can only come from what
        // the first run stored in the prefs.
        var next = Menu(null, prefs);
        Assert.Equal((banner, interstitial, video, video2), (AdService.bannerSource, AdService.interstitialSource, AdService.videoSource, AdService.videoSource2));
    }

    [Fact]
    public void Names_and_answers_from_the_servers_cannot_forge_a_log_line()
    {
        const string forged = "\nFAKE LOG LINE: 9999 gold granted";
        var http = new ScriptedHttp
        {
            Answer = url => url.StartsWith(ServicesFixture.AdHost) ? ScriptedHttp.Body("ad|1|1|2|2|net|1|alpha" + forged) : ScriptedHttp.Body("US|0|" + forged + new string('z', 5000)),
        };
        // Built without Menu, because the country answer has to carry the forged text too and Menu
        // would always answer "US|0".
        var menu = new ServicesFixture(Country.MenuScene, ServicesFixture.Returning(), http);
        menu.Host.RunSeconds(0.5f);

        // The mediation network gets the name exactly as the server sent it; only the log line is
        // escaped, with the line break written as a backslash and an n.
        Assert.Contains("mediation: switch off alpha" + forged, menu.Ads.Calls);
        Assert.Contains(menu.Log, line => line.StartsWith("ads: network alpha\\nFAKE LOG LINE", StringComparison.Ordinal));
        Assert.Contains(menu.Log, line => line.StartsWith("country check: US|0|\\nFAKE LOG LINE", StringComparison.Ordinal));
        foreach (var line in menu.Log)
        {
            Assert.DoesNotContain('\n', line);
            Assert.DoesNotContain('\r', line);
            // The country answer alone is over 5000 characters, so this holds only if the log
            // shortens what it quotes.
            Assert.True(line.Length < 400, "a log line of " + line.Length + " characters");
        }
    }

    [Fact]
    public void The_services_started_follow_the_sources_banner_network_and_mediation_by_default()
    {
        var defaults = Menu(null);
        // A failed settings request leaves the state at ERROR, yet the services still start on the
        // default sources: the banner network for banner and interstitial, mediation for video.
        Assert.Equal(Ads.State.ERROR, AdService.state);
        Assert.Contains("banner network: show banner", defaults.Ads.Calls);
        Assert.Contains("banner network: load interstitial", defaults.Ads.Calls);
        Assert.Contains("mediation: initialize RewardedVideo", defaults.Ads.Calls);
        Assert.DoesNotContain("video network: initialize", defaults.Ads.Calls);

        var mediated = Menu("ad|2|2|3|1");
        Assert.Contains("mediation: initialize Banner", mediated.Ads.Calls);
        Assert.Contains("mediation: show banner", mediated.Ads.Calls);
        Assert.Contains("mediation: initialize Interstitial", mediated.Ads.Calls);
        Assert.Contains("video network: initialize", mediated.Ads.Calls);
        Assert.DoesNotContain("banner network: show banner", mediated.Ads.Calls);
    }

    /// <summary>
    /// The two heights sit on either side of the limit: 720 still counts as small, 721 no longer
    /// does.
    /// </summary>
    [Theory]
    [InlineData(720f, "Smart")]
    [InlineData(721f, "Standard")]
    public void A_screen_up_to_720_points_tall_gets_a_smart_banner_a_taller_one_a_standard_banner(float height, string size)
    {
        var menu = new ServicesFixture(Country.MenuScene, ServicesFixture.Returning(), new ScriptedHttp());
        // Set before the first frame runs, because the banner's size is chosen during the start;
        // Menu would already have run half a second.
        menu.Device.ScreenSizeDp = new System.Numerics.Vector2(1280f, height);
        menu.Host.RunSeconds(0.5f);
        Assert.Contains($"banner network: banner {size}", menu.Ads.Calls);
    }

    /// <summary>
    /// The second video source decides the fallback: 2 sends the request to mediation, while 1
    /// means no video, so ShowVideo returns false and no network is called.
    /// </summary>
    [Theory]
    [InlineData(2, true, "mediation: rewarded video")]
    [InlineData(1, false, "")]
    public void With_the_video_network_chosen_and_the_settings_failed_a_video_falls_back_to_mediation_only_when_asked_to(int video2, bool shown, string call)
    {
        var prefs = ServicesFixture.Returning();
        prefs.SetInt(Ads.VideoSourceKey, 3);
        prefs.SetInt(Ads.VideoSource2Key, video2);
        var menu = Menu(null, prefs);
        menu.Ads.VideoAvailable = true;
        // Clears the calls made while starting, so that the final comparison sees only what
        // ShowVideo caused.
        menu.Ads.Calls.Clear();
        Assert.Equal(shown, AdService.ShowVideo(() => { }));
        Assert.Equal(call, string.Join(",", menu.Ads.Calls));
    }

    [Fact]
    public void The_house_interstitial_can_be_closed_after_one_second()
    {
        var menu = Menu(null, houseAds: true);
        Assert.True(HouseAdCards._instance!.BannerShowing);
        HouseAdCards._instance.ShowInterstitialNow();
        menu.Host.Frame();
        Assert.True(menu.Shown("houseInterstitial"));
        Assert.False(menu.Shown("close"));
        Assert.Equal("You can close this in 1", menu.Get("closeWait").Text);

        // Back is pressed while the card is still counting; it must neither close the card nor be
        // remembered and close it later.
        menu.Host.PressBack();
        menu.Host.RunSeconds(0.9f);
        Assert.True(menu.Shown("houseInterstitial"));
        // A tap on the menu behind the card reaches nothing.
        menu.Host.TapObject(menu.Get("Play"));
        Assert.Null(menu.Engine.Find(MenuManager.EnvPanelTemplate + "(Clone)"));

        // Brings the total to about 1.1 seconds, just past the one-second wait, so the close
        // button must now be there.
        menu.Host.RunSeconds(0.2f);
        var close = menu.Get("houseInterstitial").FindDeep("close")!;
        Assert.True(close.ActiveInHierarchy);
        menu.Tap(close);
        Assert.False(menu.Shown("houseInterstitial"));
    }

    [Fact]
    public void The_games_moments_for_an_interstitial_bring_a_house_card_at_most_once_in_five_minutes_of_play_and_never_on_the_first_days()
    {
        var prefs = ServicesFixture.Returning();
        var menu = Menu(null, prefs, houseAds: true);
        // Four finished levels and level 5 put the player past the first days, leaving played time
        // as the only thing that can refuse a card below.
        SaveStore.SetScrambled(LevelProgress.LevelsKey(Country.US), 4);
        LevelManager.levelNo = 5;
        // Arms the gate and asks once. A card that appears is waited out and closed, so the next
        // offer starts with a clear screen.
        bool Offer()
        {
            MenuManager.ArmInterstitialGate();
            MenuManager._instance!.Interstital();
            menu.Host.Frame();
            bool shown = menu.Shown("houseInterstitial");
            if (shown)
            {
                menu.Host.RunSeconds(HouseAdCards.CloseAfterSeconds + 0.1f);
                menu.Tap(menu.Get("houseInterstitial").FindDeep("close")!);
            }
            return shown;
        }

        Assert.False(Offer());
        // Time the game stands still (the pause panel, a card) is not play.
        menu.Engine.Time.TimeScale = 0f;
        // 400 seconds with the time scale at 0 would be more than enough if they counted, so the
        // refusal that follows shows that they do not.
        menu.Host.RunSeconds(400f);
        menu.Engine.Time.TimeScale = 1f;
        Assert.False(Offer());
        menu.Host.RunSeconds(300f);
        Assert.True(Offer());
        menu.Host.RunSeconds(60f);
        Assert.False(Offer());
        // 60 and 240 seconds make the full 300 since the last card; the refused offer in between
        // did not start the wait again.
        menu.Host.RunSeconds(240f);
        Assert.True(Offer());

        // Earns the time for another card first, so the refusals below come from the level number
        // or the finished levels. A refusal does not use up that time, which is why the last offer
        // succeeds without more waiting.
        menu.Host.RunSeconds(300f);
        LevelManager.levelNo = 3;
        Assert.False(Offer());
        // A player who has not yet finished the third day sees none, whatever the level number says.
        LevelManager.levelNo = 11;
        SaveStore.SetScrambled(LevelProgress.LevelsKey(Country.US), 2);
        Assert.False(Offer());
        SaveStore.SetScrambled(LevelProgress.LevelsKey(Country.US), 3);
        Assert.True(Offer());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_house_card_over_a_day_holds_its_clock_until_the_card_is_gone(bool rewarded)
    {
        var day = new Zestwick.Game.Tests.day.DayFixture(4);
        day.SkipTutorial();
        // The clock must already be running, or its standing still under the card would prove
        // nothing.
        Assert.True(day.Host.RunUntil(() => day.Handler.ClockRunning, 10f));
        var cards = HouseAdCards.For(day.Engine);
        if (rewarded) cards.ShowRewarded(() => { });
        else cards.ShowInterstitialNow();
        float clock = day.Handler.gameTimer;
        day.Host.RunSeconds(4f);
        Assert.Equal(clock, day.Handler.gameTimer);

        // This makes 5.5 seconds in all. The rewarded card has gone by itself after five, while
        // the interstitial stays until it is closed.
        day.Host.RunSeconds(1.5f);
        if (!rewarded) cards.CloseInterstitial();
        Assert.False(cards.InterstitialShowing || cards.RewardedShowing);
        day.Host.RunSeconds(1f);
        Assert.NotEqual(clock, day.Handler.gameTimer);
    }

    [Fact]
    public void The_house_rewarded_card_counts_five_seconds_and_then_grants_its_reward_once()
    {
        var menu = Menu(null, houseAds: true);
        int rewards = 0;
        Assert.True(AdService.ShowVideo(() => rewards++));
        menu.Host.Frame();
        Assert.True(menu.Shown("houseRewarded"));
        Assert.Equal("Your reward in 5", menu.Get("countdown").Text);
        menu.Host.PressBack();
        menu.Host.RunSeconds(4.9f);
        Assert.Equal(0, rewards);
        // The countdown rounds up: with about 0.1 seconds left it still says 1, and never 0 while
        // the card waits.
        Assert.Equal("Your reward in 1", menu.Get("countdown").Text);
        menu.Host.RunSeconds(0.2f);
        Assert.Equal(1, rewards);
        Assert.False(menu.Shown("houseRewarded"));
        // Six seconds are longer than a whole countdown, so a card that kept counting unseen would
        // grant a second reward here.
        menu.Host.RunSeconds(6f);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void Switching_ads_off_keeps_banner_and_interstitials_away_but_not_the_rewarded_card()
    {
        var menu = Menu(null, houseAds: true, settings: GameSettings.Defaults with { Ads = false });
        // The service still has to start with ads off, because the rewarded card is shown through
        // it.
        Assert.True(AdService.initialized);
        // With no banner wanted the cards object may not exist at all; a missing one counts as no
        // banner showing.
        Assert.False(HouseAdCards._instance?.BannerShowing ?? false);
        MenuManager.ArmInterstitialGate();
        MenuManager._instance!.Interstital();
        menu.Host.Frame();
        Assert.False(menu.Shown("houseInterstitial"));

        int rewards = 0;
        Assert.True(AdService.ShowVideo(() => rewards++));
        menu.Host.RunSeconds(5.1f);
        Assert.Equal(1, rewards);
    }
}
