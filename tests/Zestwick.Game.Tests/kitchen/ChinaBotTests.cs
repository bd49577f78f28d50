/*
 * Plays levels 11 to 20 with three seeds each through DayRunner, which returns a report once its
 * run is over. ServeWatch looks at the kitchen through the everyFrame callback and works out from
 * one look to the next how each dish left. The test then requires a finished, won day on the right
 * level, with both ways of serving used at least once.
 */
using System.Numerics;

namespace Zestwick.Game.Tests.kitchen;

public class ChinaBotTests(Xunit.Abstractions.ITestOutputHelper output)
{
    public static IEnumerable<object[]> Days()
    {
        for (int level = 11; level <= 20; level++)
            foreach (ulong seed in new ulong[] { 1, 2, 3 })
                yield return new object[] { level, seed };
    }

    /// <summary>The bench's bot-days run covers seeds 1 to 10; the suite plays three of them.</summary>
    [Theory]
    [MemberData(nameof(Days))]
    public void The_autoplayer_wins_every_china_level_through_the_pointer_serving_by_drag_and_by_tap(int level, ulong seed)
    {
        // One watcher per case, so the counts start at zero for each level and seed.
        var served = new ServeWatch();
        var report = DayRunner.Play(level, seed, EquippedSave.For(level), everyFrame: (_, _) => served.Look());
        output.WriteLine($"{report}; served by drag {served.ByDrag}, by tap {served.ByTap}");
        Assert.True(report.Ended, "the day did not end");
        Assert.True(report.Won, $"{report.Coins} coins against a target of {report.Target}");
        Assert.Equal(level, LevelManager.levelNo);
        Assert.True(served.ByDrag > 0 && served.ByTap > 0, $"served {served.ByDrag} by drag and {served.ByTap} by tap");
    }

    /// <summary>A dish that leaves away from its place was dragged to its customer; one that leaves from its place was tapped there.</summary>
    private sealed class ServeWatch
    {
        private readonly Dictionary<ObjectMotion, Vector2> _shownAt = new();
        public int ByDrag, ByTap;

        public void Look()
        {
            if (China_Manager._instance is not { } china) return;
            foreach (var dish in china.noodlesPlatesMotion.Concat(china.bowlImages.Select(b => b.GetBehaviour<ObjectMotion>()!)))
            {
                if (dish.Owner.ActiveSelf && dish.myType != Orders.NONE)
                {
                    // Overwritten on each look while the dish is shown with food on it, so it ends
                    // up holding the last place seen before the dish went.
                    _shownAt[dish] = dish.Owner.Position;
                }
                else if (_shownAt.Remove(dish, out var last))
                {
                    // Remove has already taken the entry out, so a departure counts once. Last
                    // seen 0.6 from its place is a drag; exactly 0.5 is still a tap.
                    if (Vector2.Distance(last, dish.myOriginalPos) > 0.5f) ByDrag++;
                    else ByTap++;
                }
            }
        }
    }
}
