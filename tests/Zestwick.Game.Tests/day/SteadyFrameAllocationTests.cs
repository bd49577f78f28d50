namespace Zestwick.Game.Tests.day;

/// <summary>
/// A day's frames make no garbage once the kitchen has warmed up: presses, serves and glides home in
/// every kitchen reuse what they need. What is left is rare and bounded (a gold bar's stored balance,
/// an achievement reached, a panel shown the first time), so only a handful of frames allocate; a
/// press or serve path that allocates each time (a closure, an array, a fresh routine) shows up on
/// hundreds of them.
/// </summary>
[Collection(AloneCollection.Name)]
public class SteadyFrameAllocationTests
{
    private const int WarmUpFrames = 20 * 120;
    private const int MeasuredFrames = 80 * 120;

    [Theory]
    [InlineData(8)]
    [InlineData(18)]
    [InlineData(28)]
    [InlineData(38)]
    public void A_warm_kitchen_plays_its_frames_without_garbage(int level)
    {
        var day = new DayFixture(level, seed: 3);
        var player = new AutoPlayer(day.Engine, 3);
        long bytes = 0;
        int frames = 0, allocating = 0;
        for (int frame = 0; frame < WarmUpFrames + MeasuredFrames && !day.DayEnded; frame++)
        {
            var pointer = player.NextPointer();
            day.Host.MovePointer(pointer.Position);
            if (pointer.IsDown) day.Host.PointerDown(); else day.Host.PointerUp();
            long before = GC.GetAllocatedBytesForCurrentThread();
            day.Host.Frame();
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            if (frame < WarmUpFrames || day.DayEnded) continue;
            frames++;
            bytes += made;
            if (made > 0) allocating++;
        }

        Assert.True(frames > MeasuredFrames / 2, $"only {frames} frames measured");
        Assert.True(allocating <= frames / 200, $"level {level}: {allocating} of {frames} frames allocated ({bytes} bytes)");
    }

    /// <summary>
    /// A busy day of each kitchen (its equipment at the top, the bell), played once the same kitchen has
    /// run a whole day in this process, makes no garbage in any frame after its first 10 s: bills,
    /// bonuses and penalties of any amount, the tiers reached and the rewards they store all reuse what
    /// was made with the day. Only the frame that ends the day (it builds the results) is left out.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(18)]
    [InlineData(28)]
    [InlineData(38)]
    public void A_busy_day_of_each_kitchen_plays_every_frame_without_garbage(int level)
    {
        PlayBusyDay(level, seed: 1);
        var (frames, allocating) = PlayBusyDay(level, seed: 3);

        Assert.True(frames > 60 * 120, $"level {level}: only {frames} frames measured");
        Assert.True(allocating.Count == 0, $"level {level}: {allocating.Count} of {frames} frames allocated: {string.Join(", ", allocating.Take(10))} (the text pool keeps {Zestwick.Platform.TextPool.Count} of {Zestwick.Platform.TextPool.Capacity})");
    }

    /// <summary>Plays a busy day to its end; the frames measured and those that allocated (at what time, how many bytes).</summary>
    private static (int Frames, List<string> Allocating) PlayBusyDay(int level, ulong seed)
    {
        var day = new DayFixture(level, EquippedSave.For(level), seed);
        var player = new AutoPlayer(day.Engine, seed);
        var allocating = new List<string>();
        int frames = 0;
        for (int frame = 0; frame < DayRunner.MaxSeconds * 120 && !day.DayEnded; frame++)
        {
            var pointer = player.NextPointer();
            day.Host.MovePointer(pointer.Position);
            if (pointer.IsDown) day.Host.PointerDown(); else day.Host.PointerUp();
            long before = GC.GetAllocatedBytesForCurrentThread();
            day.Host.Frame();
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            if (day.Engine.Time.Time <= BusyWarmUpSeconds || day.DayEnded) continue;
            frames++;
            if (made > 0) allocating.Add($"{made} B at {day.Engine.Time.Time:0.00} s");
        }
        Assert.True(day.DayEnded, $"level {level}: the day did not end");
        return (frames, allocating);
    }

    private const double BusyWarmUpSeconds = 10;
}
