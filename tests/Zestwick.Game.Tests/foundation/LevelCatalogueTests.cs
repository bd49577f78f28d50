/*
 * Checks the rules that turn a level number from 1 to 40 into a country, a scene and a day, and
 * those for order kinds, progress and target scores. The number tests call Country directly. The
 * tests of saved progress and of the running level first make a GameFixture, because
 * LevelProgress, SaveStore and LevelManager are reached through static members that work on the
 * current game.
 */
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.foundation;

public class LevelCatalogueTests
{
    /// <summary>
    /// Countries take bands of ten in the order US, China, Italy, Aus. Level 27 falls in the third
    /// band, 21 to 30, and is its seventh level; LevelNumber must lead back from Italy and 7 to 27.
    /// </summary>
    [Theory]
    [InlineData(1, "US", "US_Scene", 1)]
    [InlineData(10, "US", "US_Scene", 10)]
    [InlineData(11, "China", "ChinaScene", 1)]
    [InlineData(20, "China", "ChinaScene", 10)]
    [InlineData(27, "Italy", "Italy_Scene", 7)]
    [InlineData(30, "Italy", "Italy_Scene", 10)]
    [InlineData(31, "Aus", "AustraliaScene", 1)]
    [InlineData(40, "Aus", "AustraliaScene", 10)]
    public void A_level_number_gives_its_country_scene_and_level_within_country(int levelNo, string country, string scene, int within)
    {
        Assert.Equal(country, Country.KeyOf(levelNo));
        Assert.Equal(scene, Country.SceneOf(levelNo));
        Assert.Equal(within, Country.LevelWithinCountry(levelNo));
        Assert.Equal(levelNo, Country.LevelNumber(country, within));
    }

    [Fact]
    public void Past_level_forty_the_way_leads_to_the_menu() => Assert.Equal("MenuScene", Country.SceneOf(41));

    [Fact]
    public void A_run_starts_on_the_first_china_level_until_one_is_chosen()
    {
        _ = new GameFixture();
        Assert.Equal(11, LevelManager.levelNo);
        Assert.Equal("ChinaScene", Country.SceneOf(LevelManager.levelNo));
        Assert.Equal(1, Country.LevelWithinCountry(LevelManager.levelNo));
    }

    [Theory]
    [InlineData(OrderSlot.Drink, new[] { Orders.COKE, Orders.SOUP, Orders.ITALY_COKE, Orders.AUS_COKE })]
    [InlineData(OrderSlot.Fries, new[] { Orders.FRIES })]
    [InlineData(OrderSlot.Food, new[] { Orders.HOTDOG, Orders.HOTDOG_RED, Orders.NOODLES, Orders.VEG_PIZZA, Orders.BURGER, Orders.BURGER_COMPLETE })]
    public void Each_kind_has_its_bubble_slot(OrderSlot slot, Orders[] kinds) =>
        Assert.All(kinds, k => Assert.Equal(slot, OrderKinds.SlotOf(k)));

    /// <summary>
    /// Pins the first value, the last value and the count, so a kind inserted before
    /// BURGER_COMPLETE or appended after it fails here.
    /// </summary>
    [Fact]
    public void Order_kinds_keep_their_values_and_family_names()
    {
        Assert.Equal(0, (int)Orders.NONE);
        Assert.Equal(19, (int)Orders.BURGER_COMPLETE);
        Assert.Equal(20, Enum.GetValues<Orders>().Length);
        Assert.True(OrderKinds.IsFamily(Orders.HOTDOG_YELLOW, "HOTDOG"));
        Assert.True(OrderKinds.IsFamily(Orders.NON_VEG_PIZZA, "PIZZA"));
        Assert.True(OrderKinds.IsFamily(Orders.BURGER_ONION_CABBAGE, "BURGER"));
        Assert.False(OrderKinds.IsFamily(Orders.COKE, "HOTDOG"));
    }

    /// <summary>
    /// Recording level 3 after level 7 leaves 7. China opens once US level 10 is recorded; Italy
    /// stays shut until its own flag is set, here with no China level done.
    /// </summary>
    [Fact]
    public void Progress_is_only_ever_raised_and_a_tenth_level_opens_the_next_country()
    {
        _ = new GameFixture();
        LevelProgress.RecordSuccess(Country.US, 7);
        LevelProgress.RecordSuccess(Country.US, 3);
        Assert.Equal(7, LevelProgress.Done(Country.US));
        Assert.False(LevelProgress.IsOpen(Country.China));

        LevelProgress.RecordSuccess(Country.US, 10);
        Assert.True(LevelProgress.IsOpen(Country.China));
        Assert.False(LevelProgress.IsOpen(Country.Italy));

        SaveStore.SetInt(ItalyKitchen.ItalyOpen, 1);
        Assert.True(LevelProgress.IsOpen(Country.Italy));
        Assert.True(LevelProgress.IsOpen(Country.US));
    }

    /// <summary>
    /// The return value tells whether the star was new. Calls for levels 10, 10 and 3 give true,
    /// false and true and a count of 2; a key per level records which ones were counted.
    /// </summary>
    [Fact]
    public void An_expert_star_is_counted_once_per_level()
    {
        var game = new GameFixture();
        Assert.True(LevelProgress.RecordExpertStar(Country.Aus, 10));
        Assert.False(LevelProgress.RecordExpertStar(Country.Aus, 10));
        Assert.True(LevelProgress.RecordExpertStar(Country.Aus, 3));
        Assert.Equal(2, SaveStore.GetScrambled(SaveKeys.StarsOf(Country.Aus)));
        Assert.Equal(1, game.Prefs.GetInt(SaveKeys.StarOf(Country.Aus, 10)));
        Assert.True(game.Prefs.HasKey(SaveKeys.StarOf(Country.Aus, 3)));
    }

    /// <summary>
    /// With 3 done, levels up to 3 are finished, 4 is next and 5 is locked. With 10 done, level 10
    /// is finished like those before it.
    /// </summary>
    [Theory]
    [InlineData(3, 1, LevelButtonState.Finished)]
    [InlineData(3, 3, LevelButtonState.Finished)]
    [InlineData(3, 4, LevelButtonState.Next)]
    [InlineData(3, 5, LevelButtonState.Locked)]
    [InlineData(0, 1, LevelButtonState.Next)]
    [InlineData(10, 10, LevelButtonState.Finished)]
    public void Level_buttons_show_finished_next_or_locked(int done, int n, LevelButtonState state) =>
        Assert.Equal(state, LevelProgress.ButtonState(done, n));

    /// <summary>
    /// 301 times 1.5 is 451.5, which drops to 451; rounding up would give 452.
    /// </summary>
    [Fact]
    public void Expert_score_is_one_and_a_half_times_the_target_truncated()
    {
        Assert.Equal(451, LevelManager.ExpertScore(301));
        Assert.Equal(150, LevelManager.ExpertScore(100));
    }

    [Fact]
    public void Every_level_has_a_positive_target()
    {
        var game = new GameFixture();
        var holder = LevelManager._instance!;
        for (int level = 1; level <= 40; level++) Assert.True(holder.TargetOf(level) > 0, $"level {level}");
    }
}
