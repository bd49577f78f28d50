namespace Zestwick.Game.Tests.kitchen;

[Collection(GameCollection.Name)]
public class AusBotTests(Xunit.Abstractions.ITestOutputHelper output)
{
    public static IEnumerable<object[]> Days()
    {
        for (int level = 31; level <= 40; level++)
            foreach (ulong seed in new ulong[] { 1, 2 })
                yield return new object[] { level, seed };
    }

    [Theory]
    [MemberData(nameof(Days))]
    public void The_autoplayer_wins_every_australia_level_through_the_pointer_alone(int level, ulong seed)
    {
        var report = DayRunner.Play(level, seed);
        output.WriteLine(report.ToString());
        Assert.True(report.Ended, "the day did not end");
        Assert.True(report.Won, $"{report.Coins} coins against a target of {report.Target}");
        Assert.Equal(level, LevelManager.levelNo);
    }
}
