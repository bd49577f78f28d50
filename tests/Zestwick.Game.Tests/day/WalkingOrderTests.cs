/*
 * Plays seventy seconds of a day at each of four levels with an automatic player and checks the
 * draw order as it goes. Each pass moves the pointer, runs one frame, then maps the drawn objects
 * to their index, where a higher index is drawn later and so lies in front. A walker's frontmost
 * part must come before the bars and coin stacks.
 */
using Zestwick.Platform;

namespace Zestwick.Game.Tests.day;

/// <summary>Customers on their way in or out pass behind those waiting at the counter, their patience bars and every coin stack.</summary>
public class WalkingOrderTests
{
    private static IEnumerable<SceneObject> Self(SceneObject obj)
    {
        yield return obj;
        foreach (var child in obj.Children)
            foreach (var inner in Self(child)) yield return inner;
    }

    [Theory]
    [InlineData(6)]
    [InlineData(16)]
    [InlineData(26)]
    [InlineData(36)]
    public void Over_a_played_minute_no_walking_customer_is_drawn_over_a_waiting_ones_bar_or_a_stack(int level)
    {
        var day = new DayFixture(level, before: p => p.SetInt(SaveKeys.Bell, 1));
        var player = new AutoPlayer(day.Engine, 5);
        int passes = 0;
        for (int frame = 0; frame < 120 * 70; frame++)
        {
            var finger = player.NextPointer();
            day.Host.MovePointer(finger.Position);
            if (finger.IsDown) day.Host.PointerDown();
            else day.Host.PointerUp();
            day.Host.Frame();
            // Looks at one frame in four, so 8400 frames give 2100 checks.
            if (frame % 4 != 0) continue;

            var order = day.Engine.DrawOrder;
            var drawnAt = new Dictionary<SceneObject, int>(order.Count);
            for (int i = 0; i < order.Count; i++) drawnAt[order[i]] = i;
            foreach (var walker in day.Customers.Where(c => c.Owner.ActiveInHierarchy && !c.IsWaiting && Math.Abs(c.Owner.Position.X) < ScreenSpace.Width / 2f))
            {
                // Parts missing from the draw order have no index and are skipped; Max throws if
                // nothing of the walker is drawn.
                int last = Self(walker.Owner).Where(drawnAt.ContainsKey).Max(o => drawnAt[o]);
                foreach (var waiting in day.Customers.Where(c => c.IsWaiting && c.patienceBar!.ActiveInHierarchy))
                {
                    passes++;
                    Assert.True(drawnAt[waiting.patienceBar!] > last, $"frame {frame}: {walker.Owner.Name} is drawn over {waiting.Owner.Name}'s patience bar");
                }
                foreach (var stack in day.Handler.coinImages.Where(s => s.Owner.ActiveInHierarchy))
                    Assert.True(drawnAt[stack.Owner] > last, $"frame {frame}: {walker.Owner.Name} is drawn over {stack.Owner.Name}");
            }
        }
        // Without this count the test could pass having compared no walker with a bar.
        Assert.True(passes > 100, $"only {passes} walker-and-bar pairs were seen");
    }
}
