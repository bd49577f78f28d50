namespace Zestwick.Game.Tests.day;

/// <summary>
/// A day's frames make no garbage once the kitchen has warmed up: presses, serves and glides home in
/// every kitchen reuse what they need. What is left is rare and bounded (a gold bar's stored balance,
/// an achievement reached, a panel shown the first time), so only a handful of frames allocate; a
/// press or serve path that allocates each time (a closure, an array, a fresh routine) shows up on
/// hundreds of them.
/// </summary>
[Collection(GameCollection.Name)]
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
}
