using Zestwick.Game.Tests.day;
using Zestwick.Game.Tests.menu;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.flow;

/// <summary>
/// The campaign's runner backs out of what a stray press opens, over a day and over the menu, by the
/// panel's close button or the back key, and plays on; what the player answers itself it leaves alone.
/// </summary>
public class CampaignRunnerTests
{
    /// <summary>A stray press a moment into a day of level 4, and the panels it leaves in front, back to front.</summary>
    public static TheoryData<string, string[]> DayPresses => new()
    {
        { "upgrade hint", new[] { "UpgradePanel(Clone)", "popup_panel" } },
        { "pause button", new[] { Pause.TemplateName + "(Clone)" } },
        { "settings over the pause", new[] { Pause.TemplateName + "(Clone)", SettingsPanel.TemplateName + "(Clone)" } },
        { "gold panel", new[] { "GoldPanel(Clone)" } },
        { "boosters shop", new[] { "SpecialPanel(Clone)" } },
        { "bonus game", new[] { "UI Root" } },
    };

    [Theory]
    [MemberData(nameof(DayPresses))]
    public void A_panel_a_stray_press_opens_over_a_day_is_closed_and_the_day_plays_to_its_end(string press, string[] opened)
    {
        var day = new DayFixture(4);
        day.Host.RunSeconds(8f);
        StrayPress(day, press);
        Assert.Equal(opened, OpenNames().Where(n => opened.Any(o => n.StartsWith(o, StringComparison.Ordinal))));
        Assert.False(day.Display.IsGameOver);

        var closer = new PanelCloser(day.Engine, day.Host, PlayerHands.Casual.ReactionFrames);
        var offers = new PlaceholderOfferAnswers(day.Engine, new ShoppingPolicy(new StoreShopping()));
        var played = Campaign.PlayDay(day.Engine, day.Host, PlayerProfile.Casual, 7, offers, closer);

        Assert.True(played.Ended, $"the day did not end behind {string.Join(", ", OpenNames())}");
        Assert.True(played.Served > 0, "nobody was served after the panel closed");
        // Front first: a note before the hub it sits on (the casual player's own misses may open more later).
        Assert.Equal(opened.Reverse(), closer.Closed.Take(opened.Length));
        Assert.Equal(new[] { "gameOverPanel" }, OpenNames());
        Assert.Equal(1f, day.Engine.Time.TimeScale);
    }

    [Fact]
    public void An_offer_the_player_answers_is_left_to_it_and_a_panel_without_a_cross_goes_by_the_back_key()
    {
        var day = new DayFixture(8);
        day.Host.RunSeconds(8f);
        var player = new AutoPlayer(day.Engine, 1);
        day.Display.BellPanelBuy();
        day.Host.Frame();
        Assert.Null(PanelCloser.InTheWay(panel => player.AnswerIn(panel) is not null));
        Assert.Equal("later", player.AnswerIn(day.Panel("BellPopupPanel2")!)!.Name);

        // The player declines it; then a panel with no button that closes it goes by the back key.
        day.Host.TapObject(day.Panel("BellPopupPanel2")!.FindDeep("later")!);
        day.Host.RunSeconds(0.5f);
        Assert.Null(day.Panel("BellPopupPanel2"));
        day.Display.PausePanel();
        day.Host.Frame();
        var pause = day.Display.Pausepanel!;
        pause.FindDeep("resumeButton")!.Name = "resume";
        var closer = new PanelCloser(day.Engine, day.Host, 10);
        Assert.True(closer.CloseAll(maxSeconds: 2f));
        Assert.False(day.Display.IsPaused);
        Assert.Equal(1f, day.Engine.Time.TimeScale);
    }

    [Theory]
    [InlineData("settings")]
    [InlineData("upgrades")]
    [InlineData("howToPlay")]
    [InlineData("exit")]
    [InlineData("achievements")]
    public void A_panel_open_over_the_menu_is_closed_on_the_way_into_a_day(string button)
    {
        var menu = new MenuFixture();
        menu.Host.RunSeconds(1f);
        menu.Tap(button, 2f);
        Assert.NotEqual("none", OpenPanels.Describe());

        var closer = new PanelCloser(menu.Engine, menu.Host, 30);
        new CampaignMenu(menu.Engine, menu.Host, closer).EnterLevel(1);

        Assert.Equal(Country.SceneOf(1), menu.Engine.Scenes.ActiveName);
        Assert.NotEmpty(closer.Closed);
    }

    [Fact]
    public void A_campaign_that_cannot_go_on_says_the_scene_the_level_and_the_open_panels()
    {
        var day = new DayFixture(4);
        day.Host.RunSeconds(8f);
        day.Display.UpgradePanel();
        day.Host.Frame();
        // A note whose OK and back key do nothing stands for a panel that will not close.
        var note = day.Engine.Find("popup_panel")!;
        note.GetBehaviour<BackKeyLayer>()!.onBack = null;
        note.FindDeep("ok")!.GetBehaviour<UiButton>()!.onClick.Clear();
        var closer = new PanelCloser(day.Engine, day.Host, 2);

        var stuck = Assert.Throws<InvalidOperationException>(() => closer.CloseAll());
        Assert.Equal("campaign stuck in US_Scene at level 4: popup_panel would not close (open panels: UpgradePanel(Clone) > popup_panel)", stuck.Message);
    }

    private static void StrayPress(DayFixture day, string press)
    {
        var display = day.Display;
        switch (press)
        {
            case "upgrade hint":
                display.UpgradeText!.Owner.Show();
                day.Host.TapObject(display.UpgradeText.Owner);
                break;
            case "pause button":
                day.Host.TapObject(day.Engine.Find("pauseButton")!);
                break;
            case "settings over the pause":
                day.Host.TapObject(day.Engine.Find("pauseButton")!);
                day.Host.TapObject(display.Pausepanel!.FindDeep("settings")!);
                break;
            case "gold panel":
                display.OpenGoldPanel();
                break;
            case "boosters shop":
                display.Special();
                break;
            case "bonus game":
                day.Handler.GetExtraMoneyText!.Show();
                day.Host.TapObject(day.Handler.GetExtraMoneyText);
                break;
        }
        day.Host.RunSeconds(0.5f);
    }

    private static List<string> OpenNames() => BackKey.Open.OfType<BackKeyLayer>().Select(l => l.Owner.Name).ToList();
}
