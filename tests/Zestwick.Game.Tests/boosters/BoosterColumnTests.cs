/*
 * Checks the booster buttons beside a running day: that they fit on the screen when all are owned,
 * and how the whistle is sold when it is not. Ownership is arranged through prefs written before
 * the day is built, while the handcuff count is set afterwards in memory and in the save and then
 * shown by a refresh. The layout check compares world bounds with the screen, and the whistle test
 * goes from price tag to offer to purchase.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.boosters;

public class BoosterColumnTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(14)]
    [InlineData(24)]
    [InlineData(34)]
    public void With_every_booster_owned_the_whole_column_is_on_screen_and_no_button_covers_another(int level)
    {
        var day = new DayFixture(level, before: p =>
        {
            p.SetInt(SaveKeys.Bell, 1);
            p.SetInt(SaveKeys.Whistle, 1);
            p.SetInt(SaveKeys.Radio, 1);
        });
        day.SkipTutorial();
        // The count lives both in a static field and in the save, so both are set, and
        // boosterRefresh then makes the column show it.
        MenuManager.handcuffNo = 1;
        SaveStore.SetScrambled(SaveKeys.Handcuff, 1);
        day.Display.boosterRefresh?.Invoke();
        day.Host.Frame();

        // Hidden objects are searched too, so a button that exists but is not shown fails with its
        // own message below instead of as missing.
        var buttons = new[] { "bell", "whistleButton", "radio", "booster3" }
            .Select(name => day.Engine.FindIncludingHidden(name) ?? throw new Xunit.Sdk.XunitException("no " + name))
            .ToArray();
        foreach (var button in buttons)
        {
            Assert.True(button.ActiveInHierarchy, button.Name + " is not shown");
            var b = button.Area!.WorldBounds;
            // World coordinates have their origin at the screen's centre, so the visible range is
            // half the height, and below half the width, to either side of zero.
            Assert.True(b.Min.Y >= -ScreenSpace.Height / 2f && b.Max.Y <= ScreenSpace.Height / 2f, $"{button.Name} reaches {b.Min.Y:0.00}, off the screen");
            Assert.True(b.Min.X >= -ScreenSpace.Width / 2f && b.Max.X <= ScreenSpace.Width / 2f, $"{button.Name} reaches {b.Min.X:0.00}, off the screen");
        }
        // Only neighbours in the array are compared, which is enough while the names are listed in
        // the order the buttons stand in the column.
        for (int i = 1; i < buttons.Length; i++)
            Assert.False(buttons[i - 1].Area!.WorldBounds.Overlaps(buttons[i].Area!.WorldBounds), $"{buttons[i - 1].Name} covers {buttons[i].Name}");
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(7, true)]
    [InlineData(18, true)]
    [InlineData(26, false)]
    [InlineData(29, true)]
    [InlineData(40, true)]
    public void On_a_walk_off_day_the_whistle_not_yet_owned_stands_with_its_price_and_opens_its_offer(int level, bool offered)
    {
        var day = new DayFixture(level, before: p => Zestwick.Game.Tests.menu.MenuFixture.Scrambled(p, FirstRunDefaults.MarkerKey, 0));
        day.SkipTutorial();
        day.Host.Frame();
        var whistle = day.Engine.FindIncludingHidden("whistleButton")!;
        // The button exists on the other days as well but stays hidden, and for those levels the
        // test ends here.
        Assert.Equal(offered, whistle.ActiveInHierarchy);
        if (!offered) return;
        Assert.True(whistle.FindDeep("priceTag")!.ActiveInHierarchy);

        day.Host.TapObject(whistle);
        day.Host.RunSeconds(0.3f);
        var offer = day.Panel("Whistle");
        Assert.NotNull(offer);
        // Gold is set to exactly the price, in memory and in the save alike, so a correct purchase
        // leaves 0.
        MenuManager.golds = Belltry.WhistlePrice;
        SaveStore.SetScrambled(SaveKeys.Golds, MenuManager.golds);
        day.Host.TapObject(offer!.FindDeep("buy")!);
        day.Host.RunSeconds(0.3f);
        Assert.Null(day.Panel("Whistle"));
        Assert.True(day.Prefs.HasKey(SaveKeys.Whistle));
        Assert.Equal(0, MenuManager.golds);
        // The same button stays after the purchase and loses only its price tag.
        Assert.True(whistle.ActiveInHierarchy);
        Assert.False(whistle.FindDeep("priceTag")!.ActiveInHierarchy);

        // Owned, the whistle only tells: a press opens nothing.
        day.Host.TapObject(whistle);
        day.Host.RunSeconds(0.3f);
        Assert.Null(day.Panel("Whistle"));
    }
}
