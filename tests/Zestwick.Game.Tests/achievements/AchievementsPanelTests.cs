/*
 * Checks the achievements panel from outside, by tapping through a menu run whose prefs were
 * filled in beforehand. Progress writes the counts, reached tiers and claims, MenuFixture builds
 * the menu on them, and Open taps through to the panel that the tests then search by object name.
 * Payment is read back from the prefs as well as from the labels, so a reward that is only shown,
 * or only stored, fails. Claims are tried both through the button and by calling
 * AchievementUpgrade directly.
 */
using Zestwick.Game.Tests.menu;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.achievements;

/// <summary>The achievements panel in the menu: what each tier shows, and claiming its reward.</summary>
public class AchievementsPanelTests
{
    /// <summary>
    /// Shown is asked for the name of the created instance, which carries the (Clone) suffix, not
    /// for the bare template name.
    /// </summary>
    public const string PanelName = "AchievementsPanel(Clone)";

    /// <summary>A player with some counts, two tiers waiting (customers 2, cola 1) and one claimed (customers 1).</summary>
    private static void Progress(IPrefs p)
    {
        p.SetInt(SaveKeys.CustomerServed, 137);
        p.SetInt("CustomerLevel1", 1);
        p.SetInt("Customer1Claimed", 1);
        p.SetInt("CustomerLevel2", 1);
        p.SetInt(SaveKeys.Perfectachieved, 7);
        p.SetInt(SaveKeys.CokesServed, 12);
        p.SetInt("CokeLevel1", 1);
        // The number of reached tiers still unclaimed, which has to agree with the level and
        // claimed keys above: customers 2 and cola 1 make 2. The claim test follows it down to 1
        // and then 0.
        p.SetInt(SaveKeys.claimvalue, 2);
        // With a value Scrambled writes the key, without one it reads it back. Both balances are
        // kept in that form, so a plain GetInt would not do for them.
        MenuFixture.Scrambled(p, "TotalScore", 250);
        MenuFixture.Scrambled(p, "Golds", 3);
    }

    /// <summary>
    /// The tap itself waits for nothing. The panel then gets up to 2 s to appear and another 0.4 s
    /// to settle before it is handed to the test.
    /// </summary>
    internal static SceneObject Open(MenuFixture menu)
    {
        menu.Tap("achievements", 0f);
        Assert.True(menu.Host.RunUntil(() => menu.Shown(PanelName) is not null, 2f), "the panel did not open");
        menu.Host.RunSeconds(0.4f);
        return menu.Shown(PanelName)!;
    }

    /// <summary>
    /// Rows number the tiers through the whole panel, not within a line: 0 to 2 are the customer
    /// tiers, 3 is the first perfect one, 12 and 13 are the first two for colas.
    /// </summary>
    internal static SceneObject Tier(SceneObject panel, int row) => panel.FindDeep("tier" + row) ?? throw new Xunit.Sdk.XunitException($"no tier {row}");

    private static string Label(SceneObject panel, string name) => panel.FindDeep(name)!.Text;

    [Fact]
    public void The_colas_line_shows_the_bottle_the_kitchens_sell()
    {
        var panel = Open(new MenuFixture(returning: true, before: Progress));
        // Single makes the test fail if the title is missing or stands on two of the nine lines.
        var line = Enumerable.Range(0, 9).Select(i => panel.FindDeep("line" + i)!).Single(l => l.FindDeep("title")!.Text == "Colas served");
        Assert.Equal(OrderPictures.Cola, line.FindDeep("icon")!.Picture);
    }

    /// <summary>
    /// The count is capped at the tier's threshold: 137 customers read 20/20 and 100/100, but
    /// 137/1000 where the goal is still ahead. An empty mark means that neither the button nor the
    /// tick may show.
    /// </summary>
    [Theory]
    [InlineData(0, "20/20", "tick")]
    [InlineData(1, "100/100", "claim")]
    [InlineData(2, "137/1000", "")]
    [InlineData(3, "7/10", "")]
    [InlineData(12, "10/10", "claim")]
    [InlineData(13, "12/100", "")]
    [InlineData(26, "0/1000", "")]
    public void Each_tier_shows_its_count_up_to_the_threshold_and_a_claim_button_or_a_tick(int row, string progress, string mark)
    {
        var menu = new MenuFixture(returning: true, before: Progress);
        var tier = Tier(Open(menu), row);
        Assert.Equal(progress, tier.FindDeep("progress")!.Text);
        Assert.Equal(mark == "claim", tier.FindDeep("claim")!.ActiveInHierarchy);
        Assert.Equal(mark == "tick", tier.FindDeep("tick")!.ActiveInHierarchy);
    }

    [Fact]
    public void A_claimed_coin_tier_pays_once_counts_the_label_up_and_stops_the_button_pulsing_when_none_is_left()
    {
        var menu = new MenuFixture(returning: true, before: Progress);
        var panel = Open(menu);
        Assert.Equal("250", Label(panel, "coinsText"));
        // Kept from before the claim, because the hidden button is tapped again later at the place
        // where it stood.
        var claim = Tier(panel, 12).FindDeep("claim")!;

        menu.Host.TapObject(claim);
        Assert.Equal(350, MenuFixture.Scrambled(menu.Prefs, "TotalScore"));
        Assert.Equal(1, menu.Prefs.GetInt("Coke1Claimed"));
        Assert.Equal(1, menu.Prefs.GetInt(SaveKeys.claimvalue));
        Assert.True(Tier(panel, 12).FindDeep("tick")!.ActiveInHierarchy);
        Assert.False(claim.ActiveInHierarchy);
        // One coin a frame up to the new balance.
        int shown = int.Parse(Label(panel, "coinsText"));
        // The tap runs a few frames of its own, so the label may already be one to three coins
        // above 250.
        Assert.InRange(shown, 251, 253);
        menu.Host.Frames(10);
        Assert.Equal(shown + 10, int.Parse(Label(panel, "coinsText")));
        // Together with the ten frames before, this is more than the 100 coins to count, so a
        // label that did not stop at the balance would run past 350.
        menu.Host.Frames(100);
        Assert.Equal("350", Label(panel, "coinsText"));

        // Again, where the button was and by the operation itself: nothing more.
        menu.Host.TapObject(claim);
        // Calling the operation skips the hidden button, so the claim has to refuse a second
        // payment by itself.
        panel.GetBehaviour<AchievementUpgrade>()!.ClaimCokeAchievement1();
        Assert.Equal(350, MenuFixture.Scrambled(menu.Prefs, "TotalScore"));
        Assert.Equal(1, menu.Prefs.GetInt(SaveKeys.claimvalue));

        // Row 1 is the second customer tier and pays in gold: 3 becomes 4, and the last waiting
        // claim is used up.
        menu.Host.TapObject(Tier(panel, 1).FindDeep("claim")!);
        Assert.Equal(4, MenuFixture.Scrambled(menu.Prefs, "Golds"));
        Assert.Equal(0, menu.Prefs.GetInt(SaveKeys.claimvalue));
        menu.Host.Frames(3);
        Assert.Equal("4", Label(panel, "goldText"));
        Assert.False(menu.Menu.achievment!.Enabled);
    }

    [Fact]
    public void An_unreached_tier_pays_nothing()
    {
        var menu = new MenuFixture(returning: true, before: Progress);
        var upgrade = Open(menu).GetBehaviour<AchievementUpgrade>()!;
        // The three calls fall short in their own ways: 12 colas of 100, 7 perfect of 10, and no
        // hot dogs counted in the prefs.
        upgrade.ClaimCokeAchievement2();
        upgrade.ClaimPerfectAchievement1();
        upgrade.ClaimHotdogAchievement3();
        Assert.Equal(250, MenuFixture.Scrambled(menu.Prefs, "TotalScore"));
        Assert.Equal(3, MenuFixture.Scrambled(menu.Prefs, "Golds"));
        Assert.Equal(2, menu.Prefs.GetInt(SaveKeys.claimvalue));
        // The refusal must leave no claimed key behind either, or the tier would count as paid
        // once it is reached.
        Assert.False(menu.Prefs.HasKey("Coke2Claimed"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_close_button_and_the_back_key_return_to_the_bare_menu(bool byBackKey)
    {
        var menu = new MenuFixture(returning: true, before: Progress);
        var panel = Open(menu);
        if (byBackKey) menu.Back(0.3f);
        else menu.Tap(panel.FindDeep("close")!, 0.3f);
        Assert.True(panel.IsDestroyed);
        Assert.True(menu.Menu.exitpanel);
        // The back key must be used up by closing the panel. If the same press also reached the
        // menu, the exit question would be open here.
        Assert.Null(menu.Shown(MenuTemplatesExit));
        // Hitting the achievements button at its own place shows that nothing invisible is left
        // lying over the menu.
        Assert.Same(menu.Get("achievements"), menu.Engine.HitTest(menu.Host.ScreenPointOf(menu.Get("achievements"))));
    }

    private const string MenuTemplatesExit = Scenes.MenuTemplates.ExitPanel + "(Clone)";
}
