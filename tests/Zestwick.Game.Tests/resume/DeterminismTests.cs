using Zestwick.Platform;
using Zestwick.Platform.Prefs;
using Xunit;

namespace Zestwick.Game.Tests.Resume;

/// <summary>
/// A day kept at any second and resumed in a fresh run plays on exactly as the day that was never
/// stopped: the same customers and items frame by frame, the same coins, serves and balances at the end.
/// </summary>
public class DeterminismTests
{
    /// <summary>Three seeds and kept seconds a kitchen, drawn once from a fixed seed.</summary>
    public static TheoryData<int, ulong, int> Cases()
    {
        var cases = new TheoryData<int, ulong, int>();
        var pick = new GameRandom(2027);
        foreach (int level in new[] { 3, 14, 25, 36 })
            for (int i = 0; i < 3; i++)
                cases.Add(level, (ulong)pick.Int(1, 1_000_000), pick.Int(1, 100));
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_day_resumed_in_a_fresh_run_plays_on_as_the_day_never_stopped(int level, ulong seed, int keptAtSecond)
    {
        var file = new MemoryKeptFile();
        var day = ResumeDriver.StartKeptDay(level, seed, file, EquippedPrefs.For(level));
        for (int i = 0; i < keptAtSecond * DayKeeper.FramesPerWrite; i++) Assert.True(day.Step(), "the day is still on");
        DayKeeper.Keeping(day.Engine).Writer.Flush();
        day.Engine.MakeCurrent();
        var atKeep = ResumeDriver.SummaryOf(day.Engine);

        var (resumed, host) = ResumeDriver.Resume(file);
        Assert.Equal((string?)null, atKeep.DifferenceFrom(ResumeDriver.SummaryOf(resumed, atKeep.Frames)));
        // Enter lifts the curtain in a frame of its own, time standing still, the finger where the kept frames left it.
        host.MovePointer(day.Host.Pointer);
        if (day.Host.IsDown) host.PointerDown();
        resumed.QueueKey(GameKey.Enter);
        host.Frame();
        Assert.Null(resumed.Find(ResumeCurtain.Name));

        // Both are fed the first day's finger; three seconds compared frame by frame, then on to the result.
        for (int frame = 0; day.Step(); frame++)
        {
            host.MovePointer(day.Host.Pointer);
            if (day.Host.IsDown) host.PointerDown();
            else host.PointerUp();
            host.Frame();
            if (frame >= 3 * 120) continue;
            day.Engine.MakeCurrent();
            var first = ResumeDriver.SummaryOf(day.Engine);
            resumed.MakeCurrent();
            Assert.Equal((string?)null, first.DifferenceFrom(ResumeDriver.SummaryOf(resumed, first.Frames)) is { } d ? $"frame {frame}: {d}" : null);
        }
        host.PointerUp();
        host.Frame();

        day.Engine.MakeCurrent();
        var report = day.Report!;
        var firstBalances = (MenuManager.totalscore, MenuManager.golds, MenuManager.cupcakeNo, MenuManager.handcuffNo);
        resumed.MakeCurrent();
        Assert.Equal((report.Coins, report.Served, report.Ended), (UIManager._instance!.totalCoins, UIManager._instance.n_Customer_served, UIManager._instance.IsGameOver));
        Assert.Equal(firstBalances, (MenuManager.totalscore, MenuManager.golds, MenuManager.cupcakeNo, MenuManager.handcuffNo));
    }

    [Fact]
    public void A_day_resumed_again_and_again_comes_back_each_time_where_it_was_kept()
    {
        // The first day keeps itself in a file of its own, so its later writes never overwrite the resumed day's.
        var first = new MemoryKeptFile();
        var day = ResumeDriver.StartKeptDay(14, 4242, first, EquippedPrefs.For(14));
        for (int i = 0; i < 20 * DayKeeper.FramesPerWrite; i++) day.Step();
        DayKeeper.Keeping(day.Engine).Writer.Flush();
        var file = new MemoryKeptFile();
        file.Put(first.Read(_ => null));

        for (int generation = 0; generation < 3; generation++)
        {
            var (resumed, host) = ResumeDriver.Resume(file);
            // The player's own tap lifts the curtain; it is kept with the day, as the curtain is.
            host.Tap(new System.Numerics.Vector2(ScreenSpace.Width / 2f, ScreenSpace.Height / 2f));
            host.Frame();
            Assert.Null(resumed.Find(ResumeCurtain.Name));
            for (int i = 0; i < 3 * DayKeeper.FramesPerWrite; i++)
            {
                Assert.True(day.Step());
                host.MovePointer(day.Host.Pointer);
                if (day.Host.IsDown) host.PointerDown();
                else host.PointerUp();
                host.Frame();
            }
            resumed.MakeCurrent();
            // Whatever frame it stands at, the next whole second is kept.
            while (resumed.Journal.Frames % DayKeeper.FramesPerWrite != 0) host.Frame();
            DayKeeper.Keeping(resumed).Writer.Flush();
            var atKeep = ResumeDriver.SummaryOf(resumed);

            var (next, _) = ResumeDriver.Resume(file);
            Assert.Equal((string?)null, atKeep.DifferenceFrom(ResumeDriver.SummaryOf(next, atKeep.Frames)));
        }
    }

    [Fact]
    public void A_day_kept_in_its_bonus_game_comes_back_in_it()
    {
        var file = new MemoryKeptFile();
        var day = ResumeDriver.StartKeptDay(14, 77, file, EquippedPrefs.For(14));
        Assert.True(day.Host.RunUntil(() => { day.Step(); return CustomerHandler._instance!.GetExtraMoneyText!.ActiveInHierarchy; }, 100f), "the bonus game is offered");
        day.Host.PointerUp();
        day.Host.Frame();
        day.Host.Tap(FocusTargets.ScreenCentre(CustomerHandler._instance!.GetExtraMoneyText!));
        day.Host.Frames(240);
        Assert.True(day.Engine.Scenes.IsLoaded(CustomerHandler.BonusGameScene));
        while (day.Engine.Journal.Frames % DayKeeper.FramesPerWrite != 0) day.Host.Frame();
        DayKeeper.Keeping(day.Engine).Writer.Flush();
        var atKeep = ResumeDriver.SummaryOf(day.Engine);

        var (resumed, _) = ResumeDriver.Resume(file);
        Assert.Equal((string?)null, atKeep.DifferenceFrom(ResumeDriver.SummaryOf(resumed, atKeep.Frames)));
        Assert.True(resumed.Scenes.IsLoaded(CustomerHandler.BonusGameScene));
    }
}
