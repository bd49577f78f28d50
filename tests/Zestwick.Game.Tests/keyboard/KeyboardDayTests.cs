using Zestwick.Game.Tests.day;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.keyboard;

public class KeyboardDayTests
{
    /// <summary>
    /// The built-in player decides what to do; every tap it would make is done with keys instead: the
    /// place keys for customers and coins, the ring and Enter for the kitchen. The mouse is never used.
    /// </summary>
    private static void PlayByKeys(DayFixture day, float maxSeconds)
    {
        var keys = new KeyboardDriver(day.Host);
        var player = new AutoPlayer(day.Engine, 7, new USKitchenPlan { DragShare = 0f });
        bool wasDown = false;
        int frames = (int)(maxSeconds / HeadlessHost.FrameSeconds);
        while (!day.DayEnded && day.Engine.Time.FrameCount < frames)
        {
            var finger = player.NextPointer();
            bool pressed = finger.IsDown && !wasDown;
            wasDown = finger.IsDown;
            if (!pressed || day.Engine.HitTest(finger.Position) is not { } target)
            {
                day.Host.Frame();
                continue;
            }
            if (target.GetBehaviour<Customer>() is { positionTaken: >= 0 } customer) keys.Key(KeyboardDriver.Place(customer.positionTaken));
            else if (target.GetBehaviour<Coins>() is { } coins) keys.Key(KeyboardDriver.Place(Array.IndexOf(day.Handler.coinImages, coins)));
            else if (keys.FocusOn(target)) keys.Key(GameKey.Enter);
            else day.Host.Frame();
        }
    }

    [Fact]
    public void A_US_day_is_won_by_keyboard_alone()
    {
        var day = new DayFixture(4, seed: 3);
        PlayByKeys(day, 240f);
        Assert.True(day.DayEnded, "the day did not end");
        int target = LevelManager._instance!.TargetOf(4);
        Assert.True(day.Display.totalCoins >= target, $"{day.Display.totalCoins} coins of {target}");
        Assert.Equal("successful day!", UIManager.TextOf(day.Display.gameoverHeading));
        Assert.Equal(4, SaveStore.GetScrambled(SaveKeys.LevelsOf(Country.US)));
    }
}
