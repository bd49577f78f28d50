using Zestwick.Platform;

namespace Zestwick.Game.Tests.day;

/// <summary>The "Radio!" and "Upgrade!" hints of a day sit where they cover nothing of the kitchen a player must tap.</summary>
public class HintPlacementTests
{
    /// <summary>Everything of the kitchen a tap can reach, shown now or later in the day (a bottle the fridge puts out, a pizza in its oven).</summary>
    private static IEnumerable<SceneObject> Tappable(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            if (child.Area is not null) yield return child;
            foreach (var inner in Tappable(child)) yield return inner;
        }
    }

    private static bool Within(SceneObject? obj, SceneObject root)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (o == root) return true;
        return false;
    }

    [Theory]
    [InlineData(8)]
    [InlineData(18)]
    [InlineData(28)]
    [InlineData(38)]
    public void With_every_station_bought_neither_hint_covers_a_thing_of_the_kitchen(int level)
    {
        var day = new DayFixture(level, EquippedSave.For(level));
        day.SkipTutorial();
        day.Host.RunSeconds(1f);
        SceneObject kitchen = level switch
        {
            <= 10 => US_Manager._instance!.Owner,
            <= 20 => China_Manager._instance!.Owner,
            <= 30 => Italy_Manager._instance!.Owner,
            _ => Australia_Manager._instance!.Owner,
        };
        var things = Tappable(kitchen).ToList();
        Assert.NotEmpty(things);
        foreach (var hint in new[] { day.Display.RadioText!.Owner, day.Display.UpgradeText!.Owner })
        {
            hint.Show();
            day.Host.Frame();
            foreach (var thing in things)
                Assert.False(Within(day.Engine.HitTest(day.Host.ScreenPointOf(thing)), hint), $"{hint.Name} covers {thing.Name}");
            hint.Hide();
        }
    }
}
