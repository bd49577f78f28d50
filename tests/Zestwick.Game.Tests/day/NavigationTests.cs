namespace Zestwick.Game.Tests.day;

[Collection(GameCollection.Name)]
public class NavigationTests
{
    private static DayFixture Ended(int level, int coins)
    {
        var day = new DayFixture(level);
        day.Host.Frame();
        day.Display.totalCoins = coins;
        day.Display.OnGameOver();
        day.Host.RunSeconds(2f);
        return day;
    }

    [Theory]
    [InlineData(10, 11, "ChinaScene", "China")]
    [InlineData(4, 5, "US_Scene", "US")]
    [InlineData(40, 41, "MenuScene", "Aus")]
    public void The_next_day_button_goes_straight_to_the_next_levels_scene(int level, int next, string scene, string country)
    {
        var day = Ended(level, 5000);
        day.Host.TapObject(day.Display.nextButton!.Owner);
        day.Host.Frames(2);
        Assert.Equal(next, LevelManager.levelNo);
        Assert.Equal(scene, day.Engine.Scenes.ActiveName);
        Assert.Equal(country, MenuManager.envNo);
    }

    [Fact]
    public void After_a_failed_day_the_next_day_button_does_nothing()
    {
        var day = Ended(4, 0);
        day.Host.TapObject(day.Display.nextButton!.Owner);
        day.Display.NextLevel();
        day.Host.Frames(2);
        Assert.Equal(4, LevelManager.levelNo);
        Assert.True(day.Display.IsGameOver);
    }

    [Fact]
    public void The_menu_is_reached_through_the_loading_screen_and_a_replay_is_not()
    {
        var day = Ended(4, 100);
        day.Host.TapObject(day.Engine.Find("menuButton")!);
        day.Host.Frames(2);
        Assert.True(day.Display.loader!.ActiveSelf);
        Assert.Equal(Country.USScene, day.Engine.Scenes.ActiveName);
        Assert.True(day.Host.RunUntil(() => day.Engine.Scenes.ActiveName == Country.MenuScene, 2f));

        var again = Ended(4, 100);
        again.Host.TapObject(again.Engine.Find("restartButton")!);
        again.Host.Frames(2);
        Assert.Equal(Country.USScene, again.Engine.Scenes.ActiveName);
        Assert.False(again.Display.IsGameOver);
    }

    [Fact]
    public void The_upgrade_shop_opened_from_the_result_marks_the_visit()
    {
        var day = Ended(1, 500);
        Assert.True(day.Display.upgrade_hand!.ActiveSelf);
        day.Host.TapObject(day.Display.upgrade_bttn!);
        day.Host.Frame();
        Assert.Equal(2, day.Prefs.GetInt("Upgrade2"));
        Assert.False(day.Display.gameOverPanel!.ActiveSelf);
        Assert.NotNull(day.Engine.Find("UpgradePanel(Clone)"));
    }

    [Fact]
    public void Pausing_stops_the_day_and_resuming_carries_on()
    {
        var day = new DayFixture(4);
        day.SkipTutorial();
        day.Host.RunSeconds(6f);
        day.Host.TapObject(day.Engine.Find("pauseButton")!);
        Assert.Equal(0f, day.Engine.Time.TimeScale);
        Assert.True(day.Display.IsPaused);
        float clock = day.Handler.gameTimer;
        day.Host.RunSeconds(3f);
        Assert.Equal(clock, day.Handler.gameTimer);

        day.Host.TapObject(day.Engine.Find("resumeButton")!);
        day.Host.RunSeconds(0.5f);
        Assert.Equal(1f, day.Engine.Time.TimeScale);
        Assert.Null(day.Engine.Find("PausePanel(Clone)"));
        Assert.True(day.Handler.gameTimer < clock);

        day.Host.PressBack();
        day.Host.Frame();
        Assert.Equal(0f, day.Engine.Time.TimeScale);
        day.Host.PressBack();
        day.Host.Frame();
        Assert.Equal(1f, day.Engine.Time.TimeScale);
    }
}
