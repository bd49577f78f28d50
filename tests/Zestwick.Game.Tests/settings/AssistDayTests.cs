/*
 * Tests how slow patience and a practice day change a day and its result. Day builds a level with
 * a fixed target and, if wanted, an assist stored beforehand; SwitchOnFromPause turns one on
 * during play; End forces the result with a chosen number of coins. The assertions then compare
 * the result screen with the saved progress.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.settings;

public class AssistDayTests
{
    /// <summary>
    /// The assist is written through the before callback so that it is in place when the day
    /// starts. The target can only be set once the fixture has created the LevelManager; fixing it
    /// at 300 makes 500 coins a success and 120 a shortfall.
    /// </summary>
    private static DayFixture Day(int level, string? assistKey = null)
    {
        var day = new DayFixture(level, before: p =>
        {
            if (assistKey is not null) p.SetInt(assistKey, 1);
        });
        LevelManager._instance!.targetScore[level] = 300;
        day.Host.Frame();
        return day;
    }

    /// <summary>
    /// Sets the coins directly instead of serving customers, then gives the result screen three
    /// seconds to build up.
    /// </summary>
    private static void End(DayFixture day, int coins)
    {
        day.Display.totalCoins = coins;
        day.Display.OnGameOver();
        day.Host.RunSeconds(3f);
    }

    /// <summary>Pause, the gear, one switch, close, resume: as a player would mid-day.</summary>
    private static void SwitchOnFromPause(DayFixture day, string toggle)
    {
        day.Host.TapObject(day.Engine.Find("pauseButton")!);
        var pause = day.Engine.Find(Pause.TemplateName + "(Clone)")!;
        day.Host.TapObject(pause.FindDeep("settings")!);
        var settings = day.Engine.Find(SettingsPanel.TemplateName + "(Clone)")!;
        day.Host.TapObject(settings.FindDeep(toggle)!);
        // Back must close the settings panel alone: the pause panel under it is still needed for
        // the resume button.
        day.Host.PressBack();
        day.Host.Frames(2);
        Assert.True(settings.IsDestroyed);
        day.Host.TapObject(pause.FindDeep("resumeButton")!);
        day.Host.RunSeconds(0.3f);
        Assert.False(day.Display.IsPaused);
    }

    /// <summary>
    /// No assist, each assist stored before the day, and slow patience switched on mid-day, which
    /// must count just like a stored one.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(PlayerSettings.SlowPatienceKey, false)]
    [InlineData(PlayerSettings.PracticeDayKey, false)]
    [InlineData(null, true)]
    public void An_assisted_day_is_marked_on_its_result_and_earns_no_expert_star(string? storedAssist, bool switchedOnMidDay)
    {
        var day = Day(4, storedAssist);
        day.SkipTutorial();
        if (switchedOnMidDay) SwitchOnFromPause(day, SettingToggle.SlowPatience);
        End(day, 500);
        bool assisted = storedAssist is not null || switchedOnMidDay;
        Assert.Equal("successful day!", UIManager.TextOf(day.Display.gameoverHeading));
        // The level is saved with or without help; an assist only costs the star.
        Assert.Equal(4, SaveStore.GetScrambled(SaveKeys.LevelsOf(Country.US)));
        Assert.Equal(assisted, day.Display.assistMark!.ActiveInHierarchy);
        Assert.Equal(DayAssist.ResultMark, day.Display.assistMark.FindDeep("caption")!.Text);
        // The star's key must be absent, not merely zero, and the country's star total stays at 0.
        Assert.Equal(!assisted, day.Prefs.HasKey(SaveKeys.StarOf(Country.US, 4)));
        Assert.Equal(assisted ? 0 : 1, SaveStore.GetScrambled(SaveKeys.StarsOf(Country.US)));
        Assert.Equal(!assisted, day.Display.expertStar!.ActiveSelf);
    }

    [Fact]
    public void A_practice_day_below_the_target_is_not_a_failure_and_opens_nothing()
    {
        var day = Day(4, PlayerSettings.PracticeDayKey);
        day.Host.RunSeconds(0.2f);
        Assert.Equal(DayAssist.PracticeGoal, day.Display.goalText!.Text);
        // 120 coins are below the target of 300, which on a normal day would be a failure.
        End(day, 120);
        Assert.Equal(DayAssist.PracticeHeading, UIManager.TextOf(day.Display.gameoverHeading));
        Assert.False(day.Display.nextButton!.interactable);
        Assert.Equal(0, SaveStore.GetScrambled(SaveKeys.LevelsOf(Country.US)));
        // No failure is counted towards the radio offer either.
        Assert.Equal(0, day.Prefs.GetInt(SaveKeys.Unsuccessful));
        // The coins earned in practice still reach the player's total.
        Assert.Equal(120, MenuManager.totalscore);
    }

    /// <summary>
    /// The second value is the rate at which waiting time grows. Slow patience divides it by the
    /// factor, so four seconds of play add 4 / SlowPatienceFactor.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f / PlayerSettings.SlowPatienceFactor)]
    public void Patient_customers_wait_half_as_long_again(bool slow, float drain)
    {
        var day = Day(4, slow ? PlayerSettings.SlowPatienceKey : null);
        day.SkipTutorial();
        var customer = day.NextWaiting();
        float before = customer.myWaitingTime;
        day.Host.RunSeconds(4f);
        // myWaitingTime counts upwards, so the difference is the patience used; it is compared to
        // one decimal place because time advances in frames.
        Assert.Equal(4f * drain, customer.myWaitingTime - before, 1);
    }
}
