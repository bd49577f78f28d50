/*
 * Plays the game's start-up without a window against a local HTTP server, and checks which answers
 * bring up the terms panel, what is stored and how the ads start. The tests choose the server's
 * answers, build a Run on its address and step frames until a condition holds. They then read the
 * Run's prefs and log together with the game's static state, such as Consent and UserData. Where
 * there is a server it is declared before the Run, so the Run and its HTTP client are disposed
 * first.
 */
using Zestwick.Desktop.Hosting;
using Zestwick.Game;
using Zestwick.Game.Scenes;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Services;

namespace Zestwick.Desktop.Tests.Services;

/// <summary>
/// A run from a fresh save through the ads question, the ad start-up and the menu, with its two requests sent
/// over real HTTP to a server on the loopback address (or to one that is down).
/// </summary>
[Collection(GameStaticsCollection.Name)]
public sealed class StartupOverHttpTests
{
    private const string CountryPath = GameSettings.CountryCheckPath;
    private const string AdsPath = GameSettings.AdSettingsPath;
    /// <summary>
    /// Goes to both the HTTP client and the game's own HttpTimeoutSeconds. The slow answer in
    /// Served takes four times as long, 2.4 s, so the game has given up before it comes.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(0.6);

    /// <summary>
    /// One started game with what a test needs to drive and inspect it. It owns only the HTTP
    /// client, and a test that passes its own prefs can read them directly afterwards.
    /// </summary>
    private sealed class Run : IDisposable
    {
        private readonly DesktopHttp _http;

        public Run(string host, IPrefs? prefs = null)
        {
            Prefs = prefs ?? new MemoryPrefs();
            // The HTTP client and the house networks need the engine but are built before Start
            // has returned it. Their lambdas read this variable when called, so they see null
            // until the assignment below.
            Engine? engine = null;
            _http = new DesktopHttp(() => engine, 64 * 1024, Timeout);
            engine = GameRun.Start(new GameStartOptions
            {
                Engine = new EngineOptions
                {
                    Prefs = Prefs,
                    Seed = 2,
                    RethrowErrors = true,
                    LogSink = line => { lock (Log) Log.Add(line); },
                    Services = log =>
                    {
                        var standIns = ServiceSet.StandIns(log, http: _http);
                        return new ServiceSet
                        {
                            Device = standIns.Device, Http = _http, Analytics = standIns.Analytics, Attribution = standIns.Attribution,
                            Notifications = standIns.Notifications,
                            BannerNetwork = new HouseBannerNetwork(() => engine), Mediation = new HouseMediation(() => engine),
                            VideoNetwork = new HouseVideoNetwork(() => engine),
                        };
                    },
                },
                FirstScene = SceneCatalog.FirstScene,
                Settings = GameSettings.Defaults with { AdSettingsHost = host, CountryCheckHost = host, HttpTimeoutSeconds = Timeout.TotalSeconds },
            });
            Engine = engine;
            Host = new HeadlessHost(engine);
            // ThroughToTheMenu checks the active scene without waiting, so these two frames are
            // all the time the first scene gets to come up.
            Host.Frames(2);
        }

        public IPrefs Prefs { get; }
        public Engine Engine { get; }
        public HeadlessHost Host { get; }
        /// <summary>
        /// Property initialisers run before the constructor body, so lines logged while the engine
        /// starts already find the list.
        /// </summary>
        public List<string> Log { get; } = new();

        /// <summary>Frames in real time, so answers from the server can arrive.</summary>
        public bool Until(Func<bool> condition, double seconds = 10)
        {
            // The limit is wall-clock time, not game time, because a real server is answering. A
            // condition that already holds returns true without a frame being run, and running out
            // of time returns false so that the caller can fail with its own message.
            var deadline = DateTime.UtcNow.AddSeconds(seconds);
            while (!condition())
            {
                if (DateTime.UtcNow > deadline) return false;
                Host.Frame();
                Thread.Sleep(1);
            }
            return true;
        }

        /// <summary>
        /// Waits up to five seconds for the object, so callers need not know when a panel appears.
        /// No frame runs between the wait and the second Find, so the object is still there; the
        /// 0.2 s afterwards lets the game act on the tap before the next step.
        /// </summary>
        public void Tap(string name)
        {
            Assert.True(Until(() => Engine.Find(name) is not null, 5), $"{name} never showed\n" + string.Join("\n", Log));
            Host.TapObject(Engine.Find(name)!);
            Host.RunSeconds(0.2f);
        }

        public bool Shown(string name) => Engine.Find(name) is not null;

        public void Dispose() => _http.Dispose();
    }

    /// <summary>Ads question, ad start-up, then the menu with its age question answered.</summary>
    private static void ThroughToTheMenu(Run run)
    {
        Assert.Equal(GdprScene.Name, run.Engine.Scenes.ActiveName);
        run.Tap("yes");
        run.Tap("close");
        Assert.True(run.Until(() => run.Engine.Scenes.ActiveName == Country.MenuScene), "the ad start-up did not reach the menu");
    }

    /// <summary>
    /// ThroughToTheMenu stops with this question still open, which lets the first test agree to the
    /// terms before answering it. An age has to be chosen before it is confirmed.
    /// </summary>
    private static void AnswerTheAge(Run run)
    {
        run.Tap("age18");
        run.Tap("confirm");
    }

    [Fact]
    public void A_fresh_save_with_consent_required_agrees_and_the_ads_start_with_the_sources_the_server_chose()
    {
        // The four numbers after "ad" are expected in the prefs in the order banner, interstitial,
        // video, second video: 2, 1, 3, 1. The name at the end is expected in the log as the
        // network switched off.
        using var server = new LoopbackServer(new()
        {
            [CountryPath] = ServerAnswer.Good("FR|1|eu"),
            [AdsPath] = ServerAnswer.Good("ad|2|1|3|1|net|1|alpha"),
        });
        using var run = new Run(server.Host);
        ThroughToTheMenu(run);
        Assert.True(run.Until(() => run.Shown(ConsentPanelBuilder.PanelName)), "the terms panel did not show\n" + string.Join("\n", run.Log));
        run.Tap("Agree");
        Assert.Equal(1, run.Prefs.GetInt(Consent.AgreeKey));
        AnswerTheAge(run);

        Assert.True(run.Until(() => UserData._instance?.ads?.initialized == true), "the ads did not start\n" + string.Join("\n", run.Log));
        var ads = UserData._instance!.ads!;
        Assert.Equal(Ads.State.OK, ads.state);
        Assert.Equal((2, 1, 3, 1), (run.Prefs.GetInt(Ads.BannerSourceKey), run.Prefs.GetInt(Ads.InterstitialSourceKey), run.Prefs.GetInt(Ads.VideoSourceKey), run.Prefs.GetInt(Ads.VideoSource2Key)));
        Assert.Contains(run.Log, l => l.Contains("network alpha switched off"));
        Assert.True(HouseAdCards._instance!.BannerShowing);
        Assert.Equal(1, server.RequestsTo(CountryPath));
        Assert.Equal(1, server.RequestsTo(AdsPath));
        // The log and the URL are searched as one text, so the bundle name may appear in either.
        Assert.Contains("bundle=com.tavelbor.zestwickgrillV3", string.Join("\n", run.Log) + ads.URL);
    }

    [Fact]
    public void With_the_server_down_the_run_reaches_the_menu_asks_nothing_stores_nothing_and_the_ads_start_on_their_defaults()
    {
        // No LoopbackServer is started on this port, so both requests fail to connect.
        using var run = new Run($"http://127.0.0.1:{LoopbackServer.FreePort()}");
        ThroughToTheMenu(run);
        AnswerTheAge(run);
        Assert.True(run.Until(() => UserData._instance?.ads?.initialized == true), "the ads did not start\n" + string.Join("\n", run.Log));
        Assert.False(run.Shown(ConsentPanelBuilder.PanelName));
        Assert.True(Consent.windowClosed);
        // HasKey tells an answer that was never stored from a stored 0, which GetInt alone could
        // not.
        Assert.False(run.Prefs.HasKey(Consent.AgreeKey));
        Assert.Equal(Ads.State.ERROR, UserData._instance!.ads!.state);
        Assert.Equal((1, 1, 2, 2), (run.Prefs.GetInt(Ads.BannerSourceKey), run.Prefs.GetInt(Ads.InterstitialSourceKey), run.Prefs.GetInt(Ads.VideoSourceKey), run.Prefs.GetInt(Ads.VideoSource2Key)));
    }

    public static TheoryData<string, bool> CountryAnswers => new()
    {
        { "good:IT|1", true },
        { "good:IT|0", false },
        { "good:no bar at all", false },
        { "slow:IT|1", false },
        { "failing", false },
        { "huge", false },
    };

    /// <summary>
    /// Splits at the first colon only: "slow:IT|1" becomes "slow" and "IT|1". A kind without a body
    /// gives a single part, and whatever matches no earlier case, "huge" here, gets the huge
    /// answer.
    /// </summary>
    private static ServerAnswer Served(string kind) => kind.Split(':', 2) switch
    {
        ["good", var body] => ServerAnswer.Good(body),
        ["slow", var body] => ServerAnswer.Slow(body, Timeout * 4),
        ["failing"] => ServerAnswer.Failing,
        _ => ServerAnswer.Huge,
    };

    [Theory]
    [MemberData(nameof(CountryAnswers))]
    public void Only_a_country_answer_marked_one_shows_the_terms_every_other_answer_stores_nothing(string served, bool panel)
    {
        // Both addresses answer in the same way. "good:IT|1" becomes "good:ad|1" for the ad
        // settings, while texts without "IT|" are served to both unchanged.
        using var server = new LoopbackServer(new() { [CountryPath] = Served(served), [AdsPath] = Served(served.Replace("IT|", "ad|")) });
        var prefs = new MemoryPrefs();
        // With this answer already saved the run reaches the menu with no taps, so
        // ThroughToTheMenu is not used.
        prefs.SetInt(SaveKeys.result_gdpr, 1);
        using var run = new Run(server.Host, prefs);
        Assert.True(run.Until(() => run.Engine.Scenes.ActiveName == Country.MenuScene));
        // Either outcome ends the wait, so a wrong one fails on the comparisons below instead of
        // running out of time.
        Assert.True(run.Until(() => Consent.windowClosed || run.Shown(ConsentPanelBuilder.PanelName)), "the country check never ended\n" + string.Join("\n", run.Log));
        Assert.Equal(panel, run.Shown(ConsentPanelBuilder.PanelName));
        Assert.Equal(!panel, Consent.windowClosed);
        // This holds even when the panel is up, because nobody has tapped Agree.
        Assert.False(prefs.HasKey(Consent.AgreeKey));
        Assert.True(run.Until(() => UserData._instance?.ads?.webPageLoaded == true), "the ad settings request never ended");
        // The state follows the kind of answer, not its text: "good:no bar at all" is also
        // expected to end as OK.
        Assert.Equal(served.StartsWith("good") ? Ads.State.OK : Ads.State.ERROR, UserData._instance!.ads!.state);
    }
}
