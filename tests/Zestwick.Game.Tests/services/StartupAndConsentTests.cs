/*
 * Tests what stands between starting the game and starting its ads: the ads question on a first
 * run, the ad start-up scene, then the menu with its terms window and age question. Scripted HTTP
 * answers decide whether the terms window appears, and the prefs carry a player's answers from one
 * fixture to the next. Consent.windowClosed is static and so shared by all games in the process;
 * the assertions on it concern the menu started last.
 */
using Zestwick.Game.Scenes;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Services;

namespace Zestwick.Game.Tests.services;

public sealed class StartupAndConsentTests
{
    [Theory]
    [InlineData("yes", 1)]
    [InlineData("no", 0)]
    public void A_first_run_asks_about_ads_and_either_answer_leads_on_and_is_not_asked_again(string answer, int personalised)
    {
        var prefs = new MemoryPrefs();
        var first = new ServicesFixture(SceneCatalog.FirstScene, prefs);
        first.Host.Frames(2);
        Assert.Equal(GdprScene.Name, first.Scene);
        Assert.Contains(GDPR.MainString, first.Get("mainText").Text);

        first.Tap(answer);
        // Either answer stores 1 here, which marks the question as answered; the choice itself
        // goes into the second key, 1 for "yes" and 0 for "no".
        Assert.Equal(1, prefs.GetInt(SaveKeys.result_gdpr));
        Assert.Equal(personalised, prefs.GetInt(SaveKeys.result_gdpr_sdk));
        Assert.False(first.Shown("mainPanel"));
        // The short settle catches the ad start-up scene while it is still active; the menu then
        // gets up to two seconds to appear.
        first.Tap("close", 0.05f);
        Assert.Equal(AdsStartSceneBuilder.Name, first.Scene);
        Assert.True(first.Host.RunUntil(() => first.Scene == Country.MenuScene, 2f), "the ad start-up did not lead to the menu");

        // With the answers in the same store, the second start goes straight to the ad start-up
        // scene.
        var next = new ServicesFixture(SceneCatalog.FirstScene, prefs);
        Assert.Equal(AdsStartSceneBuilder.Name, next.Scene);
    }

    [Fact]
    public void The_partners_privacy_link_opens_the_page_of_the_settings()
    {
        var game = new ServicesFixture(SceneCatalog.FirstScene);
        game.Tap("privacyPolicy");
        Assert.Equal(new[] { game.Settings.AdPrivacyPage }, game.Device.OpenedUrls);
        Assert.Equal(GdprScene.Name, game.Scene);
    }

    [Fact]
    public void Without_a_browser_the_partners_privacy_link_says_so_and_shows_the_address()
    {
        var game = new ServicesFixture(SceneCatalog.FirstScene);
        // Set before the tap, so the link meets a device that cannot open pages.
        game.Device.CanOpenUrls = false;
        game.Tap("privacyPolicy");
        var note = game.Get("noBrowserNote");
        Assert.True(note.ActiveInHierarchy);
        Assert.Equal(game.Settings.AdPrivacyPage, note.FindDeep("address")!.Text);
        game.Tap(note.FindDeep("ok")!);
        Assert.False(note.ActiveSelf);
        Assert.Equal(GdprScene.Name, game.Scene);
    }

    /// <summary>
    /// By default the player has answered the ads question and the age but has not agreed to the
    /// terms, so the country check takes place.
    /// </summary>
    private static ServicesFixture Menu(ScriptedHttp http, IPrefs? prefs = null) =>
        new(Country.MenuScene, prefs ?? ServicesFixture.Returning(), http);

    [Fact]
    public void A_player_the_country_check_marks_must_agree_refusing_only_turns_the_text_yellow()
    {
        // The 1 in the second field marks the player; the additional third field must not disturb
        // that. This body answers every address, the ad settings included.
        var http = new ScriptedHttp { Answer = _ => ScriptedHttp.Body("DE|1|eu") };
        var menu = Menu(http);
        // Filtered by host because other requests share the list; exactly one must have gone to
        // the country check.
        Assert.Equal(new[] { ServicesFixture.CountryHost + GameSettings.CountryCheckPath }, http.Requests.Where(r => r.StartsWith(ServicesFixture.CountryHost)).ToArray());
        Assert.True(menu.Shown(ConsentPanelBuilder.PanelName));
        Assert.False(Consent.windowClosed);

        menu.Tap("DisAgree");
        var text = (Platform.LabelVisual)menu.Get("ChangeText").Visual!;
        // The label may break the text into lines, so line breaks are turned into spaces before
        // comparing.
        Assert.Equal(Consent.RefusedText, text.Text.Replace('\n', ' '));
        Assert.Equal(Consent.RefusedColor, text.Color);
        Assert.True(menu.Shown(ConsentPanelBuilder.PanelName));
        Assert.False(Consent.windowClosed);
        // The back key must not become a way around the question.
        menu.Host.PressBack();
        menu.Host.RunSeconds(0.2f);
        Assert.True(menu.Shown(ConsentPanelBuilder.PanelName));

        menu.Tap("Agree");
        Assert.False(menu.Shown(ConsentPanelBuilder.PanelName));
        Assert.True(Consent.windowClosed);
        Assert.Equal(1, menu.Prefs.GetInt(Consent.AgreeKey));
    }

    /// <summary>
    /// In order: a player who is not marked, an answer without a separator, an empty body, two
    /// empty fields, and a failed request. All of them let the game go on without asking.
    /// </summary>
    [Theory]
    [InlineData("DE|0")]
    [InlineData("1")]
    [InlineData("")]
    [InlineData("|")]
    [InlineData(null)] // the request failed: a timeout, a 500, no network
    public void Any_other_country_answer_asks_nothing_now_stores_nothing_and_asks_the_country_again_next_run(string? body)
    {
        var http = new ScriptedHttp { Answer = _ => body is null ? new HttpResult(false, "", "HTTP 500") : ScriptedHttp.Body(body) };
        var prefs = ServicesFixture.Returning();
        var menu = Menu(http, prefs);
        Assert.False(menu.Shown(ConsentPanelBuilder.PanelName));
        Assert.True(Consent.windowClosed);
        // HasKey tells a missing entry from a stored 0. Nothing may be stored, or the next run
        // could take it for an answer.
        Assert.False(prefs.HasKey(Consent.AgreeKey));

        var next = Menu(http, prefs);
        // Both menus use the same ScriptedHttp, so the count of two means one country request per
        // run.
        Assert.Equal(2, http.Requests.Count(r => r.StartsWith(ServicesFixture.CountryHost)));
        Assert.True(Consent.windowClosed);
    }

    [Fact]
    public void A_player_who_agreed_before_sends_no_country_request_and_the_window_closes_at_once()
    {
        var http = new ScriptedHttp { Answer = _ => ScriptedHttp.Body("DE|1") };
        var menu = Menu(http, ServicesFixture.Returning(agreed: true));
        Assert.DoesNotContain(http.Requests, r => r.StartsWith(ServicesFixture.CountryHost));
        Assert.True(Consent.windowClosed);
        Assert.False(menu.Shown(ConsentPanelBuilder.PanelName));
    }

    [Fact]
    public void No_ad_service_starts_before_the_terms_window_is_closed_and_the_age_confirmed()
    {
        // The two hosts get different answers: the country check marks the player, and the ad
        // settings supply valid sources.
        var http = new ScriptedHttp { Answer = url => url.StartsWith(ServicesFixture.CountryHost) ? ScriptedHttp.Body("DE|1") : ScriptedHttp.Body("ad|1|1|2|2") };
        var menu = Menu(http, ServicesFixture.Returning(ageAnswered: false));
        // Two seconds are well beyond the short wait tested below, so a service held back only by
        // that wait would have started by now.
        menu.Host.RunSeconds(2f);
        Assert.False(menu.Ads.Initialized, string.Join("\n", menu.Ads.Calls));

        menu.Tap("Agree", 2f);
        Assert.True(Consent.windowClosed);
        Assert.False(menu.Ads.Initialized, "started with the age still open");

        menu.Tap("age18");
        // Only 0.1 seconds pass after confirming, which falls within the wait; the further 0.5
        // seconds go beyond it.
        menu.Tap("confirm", 0.1f);
        Assert.False(menu.Ads.Initialized, "started before its short wait");
        menu.Host.RunSeconds(0.5f);
        Assert.True(menu.Ads.Initialized);
        Assert.Contains("mediation: age 18", menu.Ads.Calls);
        // Checked separately because Initialized ignores the banner network.
        Assert.Contains("banner network: show banner", menu.Ads.Calls);
        Assert.Contains("mediation: initialize RewardedVideo", menu.Ads.Calls);
    }
}
