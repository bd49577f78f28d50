using Zestwick.Game.Tests.menu;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.flow;

/// <summary>The first twelve levels played in order from a fresh save, through the menu, shopping between days.</summary>
public class CampaignTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Theory]
    [InlineData(PlayerProfile.Skilled)]
    [InlineData(PlayerProfile.Slower)]
    public void Both_players_win_levels_1_to_12_within_three_tries_and_every_coin_is_accounted_for(PlayerProfile profile)
    {
        var prefs = new MemoryPrefs();
        var levels = Campaign.Play(new CampaignOptions { Profile = profile, Seed = 1, LastLevel = 12, MaxTries = 3, Prefs = prefs }).ToList();
        foreach (var l in levels)
            output.WriteLine($"{l.Level}: {string.Join(' ', l.Days.Select(d => d.Coins))} of {l.Target}; {l.CoinsBefore}/{l.GoldBefore} -> {l.CoinsAfter}/{l.GoldAfter} {string.Join(' ', l.Bought)}");

        Assert.Equal(Enumerable.Range(1, 12), levels.Select(l => l.Level));
        Assert.All(levels, l => Assert.True(l.Won, $"level {l.Level} lost {l.Tries} times: {string.Join(' ', l.Days.Select(d => d.Coins))} of {l.Target}"));
        Assert.Equal(10, MenuFixture.Scrambled(prefs, "USLevels"));
        Assert.Equal(2, MenuFixture.Scrambled(prefs, "ChinaLevels"));

        // Each day's coins reach the balance (achievement rewards come on top), and each purchase takes exactly its price.
        int balance = 100;
        foreach (var l in levels)
        {
            Assert.True(l.CoinsBefore >= balance + l.Days.Sum(d => d.Coins), $"level {l.Level}: {l.CoinsBefore} coins after its days, {balance} before them");
            Assert.Equal(l.CoinsBefore - l.Bought.Sum(b => b.Coins), l.CoinsAfter);
            Assert.Equal(l.GoldBefore - l.Bought.Sum(b => b.Gold), l.GoldAfter);
            balance = l.CoinsAfter;
        }
        Assert.Equal(balance, MenuFixture.Scrambled(prefs, "TotalScore"));
        Assert.Equal(levels[^1].GoldAfter, MenuFixture.Scrambled(prefs, "Golds"));

        // The US kitchen is bought out first, and by China the bell is owned, in the shop or from a day's offer.
        Assert.All(new[] { "GrillsUpgrade", "PlateUpgrade", "USCokeUpgrade" }, key => Assert.Equal(2, MenuFixture.Scrambled(prefs, key)));
        Assert.True(prefs.HasKey(SaveKeys.Bell), "the bell was never bought");
        Assert.False(levels[^1].Slowed, "level 12 was slowed by a declined bell offer though the bell is owned");
    }
}
