/*
 * Plays a day to its result panel and checks what that panel shows and what reaches the save. Most
 * tests go through EndDay, which sets the target and coins by hand, calls OnGameOver and lets the
 * panel settle; the tests that need the moments before or during the result drive the fixture
 * themselves. Results are read in three places: the Display, the static MenuManager total and the
 * scrambled values in SaveStore. A restart keeps the save, so repeated days build on each other.
 */
using Zestwick.Platform;

namespace Zestwick.Game.Tests.day;

public class ResultTests
{
    /// <summary>A day of <paramref name="level"/> that ends with <paramref name="coins"/>, against a target of 300.</summary>
    private static DayFixture EndDay(int level, int coins, DayFixture? previous = null, Action<Zestwick.Platform.Prefs.IPrefs>? before = null)
    {
        // The before callback reaches only a new fixture; with a previous day it is ignored and
        // the save stays as that day left it.
        var day = previous ?? new DayFixture(level, before: before);
        if (previous is not null)
        {
            // The frames after Restart let the day come up again before the target is written, so
            // the 300 is set on the day about to be judged.
            day.Display.Restart();
            day.Host.Frames(2);
        }
        LevelManager._instance!.targetScore[level] = 300;
        day.Host.Frame();
        day.Display.totalCoins = coins;
        day.Display.OnGameOver();
        // Three seconds give the result's bar time to fill, which the check of SliderShown depends
        // on.
        day.Host.RunSeconds(3f);
        return day;
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 300 is already a success, and the star needs one
    /// and a half times the target, 300 * 1.5 = 450, so 449 misses it.
    /// </summary>
    [Theory]
    [InlineData(299, false, false)]
    [InlineData(300, true, false)]
    [InlineData(449, true, false)]
    [InlineData(450, true, true)]
    public void The_result_judges_the_day_against_the_target_and_the_expert_score(int coins, bool success, bool star)
    {
        var day = EndDay(4, coins);
        Assert.True(day.Display.gameOverPanel!.ActiveSelf);
        Assert.False(day.Display.uiPanel!.ActiveSelf);
        Assert.Equal(success ? "successful day!" : "unsuccessful day!", UIManager.TextOf(day.Display.gameoverHeading));
        Assert.Equal(success, day.Display.nextButton!.interactable);
        // The stored value is the highest day passed, so a success on level 4 stores 4 and a
        // failed day leaves 0.
        Assert.Equal(success ? 4 : 0, SaveStore.GetScrambled(SaveKeys.LevelsOf(Country.US)));
        Assert.Equal(star, day.Prefs.HasKey(SaveKeys.StarOf(Country.US, 4)));
        Assert.Equal(star ? 1 : 0, SaveStore.GetScrambled(SaveKeys.StarsOf(Country.US)));
        Assert.Equal(star, day.Display.expertStar!.ActiveSelf);
        // The bar is full at the expert score, not at the target: 300 coins fill 300 / 450, about
        // 0.667 of it.
        Assert.Equal(Math.Min(1f, coins / 450f), day.Display.SliderShown, 3);
        Assert.Equal("Day 4 Earnings", UIManager.TextOf(day.Display.dayEarningsHeading));
        Assert.Equal(coins.ToString(), UIManager.TextOf(day.Display.dayEarningsLabel));
        // Coins are banked whether or not the day succeeded; 299 coins on a failed day still make
        // a total of 299.
        Assert.Equal(coins, MenuManager.totalscore);
        Assert.Equal(coins, SaveStore.GetScrambled(SaveKeys.TotalScore));
        Assert.Equal("Total Coins: " + coins, UIManager.TextOf(day.Display.totalScore));
        Assert.Equal(success ? 1 : 0, day.Engine.Audio.TimesPlayed("success"));
    }

    /// <summary>
    /// Level 24 is the fourth day of the second stall, so the caption has to follow the stall and
    /// not the level number.
    /// </summary>
    [Theory]
    [InlineData(4, "Expert stars of the US stall")]
    [InlineData(24, "Expert stars of the Italy stall")]
    public void The_row_of_ten_stars_is_named_as_the_stalls_expert_stars_and_clears_the_total(int level, string caption)
    {
        var day = EndDay(level, 450);
        var label = day.Display.gameOverPanel!.FindDeep("starsCaption")!;
        Assert.True(label.ActiveInHierarchy);
        Assert.Equal(caption, label.Text);
        var row = day.Display.stars!;
        // Y grows upwards here: the caption must lie more than 0.35 below the stars and more than
        // 0.35 above the total.
        Assert.True(label.Position.Y < row[0].Position.Y - 0.35f, "the caption sits on the stars");
        Assert.True(label.Position.Y > day.Display.totalScore!.Position.Y + 0.35f, "the caption sits on the total");
    }

    /// <summary>
    /// Day 3 is passed twice on a save that already holds seven days. The star must count once and
    /// the 7 must not drop to 3, while the coins do add up: 500 + 500 = 1000.
    /// </summary>
    [Fact]
    public void A_star_earned_again_is_not_counted_twice_and_progress_is_never_lowered()
    {
        var day = EndDay(3, 500, before: p =>
        {
            // The defaults are written first so that the 7 set after them is what the day finds.
            p.WriteFirstRunDefaults(fromDayScene: true);
            p.SetScrambled(SaveKeys.LevelsOf(Country.US), 7);
        });
        Assert.Equal(7, SaveStore.GetScrambled(SaveKeys.LevelsOf(Country.US)));
        Assert.Equal(1, SaveStore.GetScrambled(SaveKeys.StarsOf(Country.US)));
        EndDay(3, 500, day);
        Assert.Equal(1, SaveStore.GetScrambled(SaveKeys.StarsOf(Country.US)));
        Assert.Equal(7, SaveStore.GetScrambled(SaveKeys.LevelsOf(Country.US)));
        Assert.Equal(1000, MenuManager.totalscore);
        // The row fills by the number of stars, not by day: the one star was earned on day 3, yet
        // the first picture is lit and the second is grey.
        Assert.Equal("ui/star", ((SpriteVisual)day.Display.stars[0].Visual!).Picture);
        Assert.Equal("ui/star-grey", ((SpriteVisual)day.Display.stars[1].Visual!).Picture);
    }

    /// <summary>
    /// These levels leave a remainder of 0 when divided by ten, so the heading must turn that into
    /// day 10.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(40)]
    public void The_earnings_heading_names_day_ten_on_tenth_levels(int level)
    {
        var day = EndDay(level, 10);
        Assert.Equal("Day 10 Earnings", UIManager.TextOf(day.Display.dayEarningsHeading));
    }

    /// <summary>
    /// Each attempt ends with 0 coins and so fails. The count of failed days lives in the save and
    /// goes on through the restarts to 3, but the offer appears only when it stands at 2.
    /// </summary>
    [Fact]
    public void On_level_four_the_radio_offer_follows_the_second_failed_day_only()
    {
        var day = new DayFixture(4);
        var offers = new List<int>();
        for (int attempt = 1; attempt <= 3; attempt++)
        {
            EndDay(4, 0, attempt == 1 ? day : day);
            // The offer may come later than the result, so another second and a half passes before
            // looking for it.
            day.Host.RunSeconds(1.5f);
            if (day.Engine.FindIncludingHidden("Radio(Clone)") is not null) offers.Add(attempt);
        }
        Assert.Equal(new[] { 2 }, offers);
        Assert.Equal(3, day.Prefs.GetInt(SaveKeys.Unsuccessful));
    }

    /// <summary>
    /// The banner needs more than the target, unlike the result, which accepts an equal amount:
    /// with a target of 30, a counter at 30 leaves once false and 31 sets it.
    /// </summary>
    [Fact]
    public void The_goal_banner_shows_once_the_counter_passes_the_target()
    {
        var day = new DayFixture(4);
        LevelManager._instance!.targetScore[4] = 30;
        day.SkipTutorial();
        day.Display.totalCoins = 30;
        day.Display.CallIncrementCoint();
        day.Host.RunSeconds(1f);
        Assert.False(day.Display.once);
        day.Display.totalCoins = 31;
        day.Display.CallIncrementCoint();
        day.Host.RunSeconds(0.2f);
        Assert.True(day.Display.once);
        Assert.True(day.Display.goalMet!.Owner.ActiveSelf);
        // The banner types its text, so the full words are read about 2.2 s after the count began,
        // and a second later it must be hidden.
        day.Host.RunSeconds(2f);
        Assert.Equal("goal met!", day.Display.goalMet.Shown);
        day.Host.RunSeconds(1f);
        Assert.False(day.Display.goalMet.Owner.ActiveSelf);
    }

    [Fact]
    public void The_goal_line_types_the_target_one_letter_at_a_time_then_frees_the_play_field()
    {
        var day = new DayFixture(4);
        string goal = "level goal: $" + LevelManager._instance!.CurrentTarget;
        Assert.True(TutorialPanel.popupPanelActive);
        // Stopping at the first text shown catches the typing at its first letter; a line set in
        // one go would already be longer than "l".
        day.Host.RunUntil(() => day.Display.targetText!.Shown.Length > 0, 2f);
        Assert.Equal("l", day.Display.targetText!.Shown);
        Assert.True(day.Host.RunUntil(() => day.Display.targetText.Shown == goal, 3f));
        Assert.False(US_Manager.tutorialEnd);
        // The play field stays locked for up to about a second after the last letter, so
        // tutorialEnd is checked both before and after that wait.
        day.Host.RunSeconds(1.05f);
        Assert.True(US_Manager.tutorialEnd);
        Assert.False(TutorialPanel.popupPanelActive);
        Assert.Null(day.Display.tutorialPanelBg);
    }

    /// <summary>
    /// Only one frame passes between OnGameOver and the tap, far less than the bar needs. The star,
    /// progress and coins must be in the save all the same, whichever button is used.
    /// </summary>
    [Theory]
    [InlineData("nextButton")]
    [InlineData("restartButton")]
    public void Leaving_the_result_before_its_bar_has_filled_keeps_the_expert_star(string exit)
    {
        var day = new DayFixture(4);
        LevelManager._instance!.targetScore[4] = 300;
        day.Host.Frame();
        day.Display.totalCoins = 450;
        day.Display.OnGameOver();
        var first = day.Display;
        day.Host.Frame();
        day.Host.TapObject(first.gameOverPanel!.FindDeep(exit)!);
        day.Host.Frames(2);

        // A different UIManager instance shows that the tap really left the result, so the values
        // below were not written by a panel still open.
        Assert.NotSame(first, UIManager._instance);
        Assert.True(day.Prefs.HasKey(SaveKeys.StarOf(Country.US, 4)));
        Assert.Equal(1, SaveStore.GetScrambled(SaveKeys.StarsOf(Country.US)));
        Assert.Equal(4, SaveStore.GetScrambled(SaveKeys.LevelsOf(Country.US)));
        Assert.Equal(450, SaveStore.GetScrambled(SaveKeys.TotalScore));
    }

    /// <summary>
    /// Entering a day directly must not reset a stored save. Using one cupcake takes 3 to 2, the 50
    /// coins are added to the stored 500 to make 550, and the untouched handcuffs stay at 2.
    /// </summary>
    [Fact]
    public void A_day_entered_first_keeps_the_stored_coins_cupcakes_and_handcuffs()
    {
        var k = new Zestwick.Game.Tests.kitchen.UsKitchenFixture(before: p =>
        {
            p.WriteFirstRunDefaults();
            p.SetScrambled(SaveKeys.TotalScore, 500);
            p.SetScrambled(SaveKeys.Cupcake, 3);
            p.SetScrambled(SaveKeys.Handcuff, 2);
        });
        Assert.Equal("3", UIManager.TextOf(k.Display.Cupcakeconuter));
        Assert.True(k.Display.cupcake!.ActiveInHierarchy);
        Assert.True(k.Kitchen.handcuff!.ActiveInHierarchy);

        var customer = k.CustomerWanting(Orders.HOTDOG);
        customer.myWaitingTime = 30f;
        k.Drag(k.Display.cupcake, customer.Owner);
        Assert.Equal(2, SaveStore.GetScrambled(SaveKeys.Cupcake));

        k.Display.totalCoins = 50;
        k.Display.OnGameOver();
        Assert.Equal(550, SaveStore.GetScrambled(SaveKeys.TotalScore));
        Assert.Equal("Total Coins: 550", UIManager.TextOf(k.Display.totalScore));
        Assert.Equal(2, SaveStore.GetScrambled(SaveKeys.Handcuff));
    }
}
