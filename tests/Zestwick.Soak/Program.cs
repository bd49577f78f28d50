using System.Diagnostics;
using Zestwick.Soak;

// Zestwick.Soak FIRST COUNT [WORKERS]: plays days FIRST .. FIRST+COUNT-1, spread over WORKERS processes
// (the game's statics are class-wide, so one process plays one day at a time).
// A worker is started as: Zestwick.Soak --worker FIRST COUNT STRIDE OFFSET.
if (args.Length >= 5 && args[0] == "--worker")
{
    int wFirst = int.Parse(args[1]), wCount = int.Parse(args[2]), stride = int.Parse(args[3]), offset = int.Parse(args[4]);
    long wFrames = 0;
    int played = 0, wFailed = 0;
    float longest = 0f;
    for (int d = wFirst + offset; d < wFirst + wCount; d += stride)
    {
        var r = SoakDay.Play(d);
        played++;
        wFrames += r.Frames;
        longest = Math.Max(longest, r.AfterClock);
        if (!r.Passed) { wFailed++; Console.WriteLine("FAIL " + r); }
    }
    Console.WriteLine(FormattableString.Invariant($"DONE {played} {wFrames} {wFailed} {longest}"));
    return 0;
}

int first = 0, count = 2000, workers = Environment.ProcessorCount;
if ((args.Length > 0 && !int.TryParse(args[0], out first)) || (args.Length > 1 && !int.TryParse(args[1], out count)) ||
    (args.Length > 2 && !int.TryParse(args[2], out workers)) || first < 0 || count < 1 || workers < 1)
{
    Console.Error.WriteLine("usage: Zestwick.Soak [FIRST_DAY [DAYS [WORKERS]]]   (day d plays the d-th of the built levels in turn, with seed d + 1)");
    return 2;
}
var watch = Stopwatch.StartNew();
var summary = SoakRun.Run(first, count, workers, Console.WriteLine);
Console.WriteLine($"{summary.Days} days, {summary.Frames} frames ({summary.Frames * Zestwick.Platform.HeadlessHost.FrameSeconds / 3600:0.0} h of play), " +
                  $"longest end after the clock {summary.LongestAfterClock:0.0} s, {summary.Failures.Count} failed, {watch.Elapsed.TotalSeconds:0} s on {workers} workers");
return summary.Failures.Count == 0 ? 0 : 1;
