/*
 * Measures how fast the profiles' presses come, in frames at 120 to the second. One test plays a
 * day through Campaign.PlayDay and works out the average gap from its report; the other drives a
 * PacedPlayer frame by frame and times the gaps itself. The first bounds the average, the second
 * the shortest single gap.
 */
using Zestwick.Game.Tests.day;

namespace Zestwick.Game.Tests.flow;

/// <summary>The profiles' hands over a whole day: the casual player at a person's pace (about 0.7 s a press), the others quicker.</summary>
public class PlayerPaceTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Theory]
    [InlineData(PlayerProfile.Skilled, 0.30, 0.42)]
    [InlineData(PlayerProfile.Slower, 0.42, 0.58)]
    [InlineData(PlayerProfile.Casual, 0.62, 0.80)]
    public void A_busy_players_presses_come_at_its_profiles_pace(PlayerProfile profile, double fastest, double slowest)
    {
        // A busy day: the pizzeria fully equipped, with the bell.
        var day = new DayFixture(28, EquippedSave.For(28), seed: 5);
        var closer = new PanelCloser(day.Engine, day.Host, PlayerHands.For(profile).ReactionFrames);
        var offers = new PlaceholderOfferAnswers(day.Engine, new ShoppingPolicy(new StoreShopping()));
        var played = Campaign.PlayDay(day.Engine, day.Host, profile, 11, offers, closer);

        // Average seconds between presses while busy: 840 frames over 10 gaps is 84 frames a gap,
        // or 0.7 s. The cast keeps the fraction that integer division would drop.
        double pace = played.BusyFrames / (double)played.BusyGaps / 120.0;
        output.WriteLine($"{profile}: {played.Presses} presses, {pace:0.000} s a press while busy, {played.Coins} coins, {played.Served} served");
        Assert.True(played.Ended);
        Assert.InRange(pace, fastest, slowest);
        Assert.True(played.BusyGaps > played.Presses / 2, "the player was mostly waiting");
    }

    [Fact]
    public void A_casual_press_never_follows_the_one_before_sooner_than_its_hands_allow_and_some_miss_or_wait()
    {
        var day = new DayFixture(4, seed: 5);
        day.Host.RunSeconds(6f);
        var player = new AutoPlayer(day.Engine, 3);
        var hands = PlayerHands.Casual;
        var casual = new PacedPlayer(player, hands, 3);
        // Starting a full longest gap before frame 0 makes the first press measure at least
        // PressGapMax, so it cannot count as too soon.
        long lastPress = -hands.PressGapMax, shortest = long.MaxValue;
        bool wasDown = false;
        for (int frame = 0; frame < 90 * 120 && !day.Display.IsGameOver; frame++)
        {
            var finger = casual.NextPointer();
            // Only the change from up to down is a press; a finger held over several frames counts
            // once.
            if (finger.IsDown && !wasDown)
            {
                shortest = Math.Min(shortest, frame - lastPress);
                lastPress = frame;
            }
            wasDown = finger.IsDown;
            day.Host.MovePointer(finger.Position);
            if (finger.IsDown) day.Host.PointerDown();
            else day.Host.PointerUp();
            day.Host.Frame();
        }
        output.WriteLine($"shortest gap {shortest} frames, {casual.WrongPresses} presses off target, {casual.LateMoves} late moves");
        Assert.True(shortest >= hands.PressGapMin, $"two presses {shortest} frames apart");
        Assert.True(casual.WrongPresses > 0 && casual.LateMoves > 0);
    }
}
