/*
 * Builds a day, gives the player each of the four boosters, refreshes the booster display and
 * measures the buttons in world coordinates. Every button must be active and inside the screen,
 * and no two neighbours in the list may overlap.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.boosters;

[Collection(GameCollection.Name)]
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
            p.SetInt("Bell", 1);
            p.SetInt("Whistle", 1);
            p.SetInt("Radio", 1);
        });
        day.SkipTutorial();
        // The handcuff count lives in a static field and in the scrambled store, so both are set
        // by hand. The day already exists here, hence the explicit refresh and the extra frame
        // before measuring.
        MenuManager.handcuffNo = 1;
        SaveStore.SetScrambled("Handcuff", 1);
        day.Display.boosterRefresh?.Invoke();
        day.Host.Frame();

        var buttons = new[] { "bell", "booster1", "radio", "booster3" }
            .Select(name => day.Engine.FindIncludingHidden(name) ?? throw new Xunit.Sdk.XunitException("no " + name))
            .ToArray();
        foreach (var button in buttons)
        {
            Assert.True(button.ActiveInHierarchy, button.Name + " is not shown");
            var b = button.Area!.WorldBounds;
            // World coordinates have their origin at the screen centre, so the limits are minus
            // and plus half the height.
            Assert.True(b.Min.Y >= -ScreenSpace.Height / 2f && b.Max.Y <= ScreenSpace.Height / 2f, $"{button.Name} reaches {b.Min.Y:0.00}, off the screen");
            Assert.True(b.Min.X >= -ScreenSpace.Width / 2f && b.Max.X <= ScreenSpace.Width / 2f, $"{button.Name} reaches {b.Min.X:0.00}, off the screen");
        }
        for (int i = 1; i < buttons.Length; i++)
            Assert.False(buttons[i - 1].Area!.WorldBounds.Overlaps(buttons[i].Area!.WorldBounds), $"{buttons[i - 1].Name} covers {buttons[i].Name}");
    }
}
