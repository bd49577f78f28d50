/*
 * Runs a soak in parallel by starting this program's worker mode once per worker and merging the
 * text each prints. A worker writes a FAIL line for each failed day and one DONE line with its
 * totals at the end. Run starts all processes first, then reads their outputs concurrently, and
 * finally parses them in worker order.
 */
using System.Diagnostics;

namespace Zestwick.Soak;

/// <summary>What a soak over many days came to.</summary>
public sealed record SoakSummary(int Days, long Frames, float LongestAfterClock, IReadOnlyList<string> Failures);

/// <summary>Spreads a soak's days over worker processes, each playing every n-th day, and gathers what they report.</summary>
public static class SoakRun
{
    public static SoakSummary Run(int first, int count, int workers, Action<string>? onFailure = null)
    {
        // Never more workers than days: 3 days with 8 workers asked for gives 3 processes.
        workers = Math.Clamp(workers, 1, Math.Max(1, count));
        var failures = new List<string>();
        int days = 0;
        long frames = 0;
        float longest = 0f;
        var processes = new List<Process>();
        for (int w = 0; w < workers; w++)
        {
            var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
            };
            info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Zestwick.Soak.dll"));
            // The worker count is the stride and w the offset: with first 0, count 10 and 4
            // workers, worker 1 plays days 1, 5 and 9.
            foreach (var a in new[] { "--worker", first.ToString(), count.ToString(), workers.ToString(), w.ToString() }) info.ArgumentList.Add(a);
            var worker = Process.Start(info) ?? throw new InvalidOperationException("could not start a soak worker");
            // Workers yield the processor: tests that run the real program beside the soak keep their timing.
            try { worker.PriorityClass = ProcessPriorityClass.Idle; }
            catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or PlatformNotSupportedException) { }
            processes.Add(worker);
        }
        // Reading must begin before the wait below, since a worker that fills its output pipe
        // blocks until someone drains it and would never exit.
        var readers = processes.Select(p => Task.Run(() => p.StandardOutput.ReadToEnd())).ToArray();
        for (int w = 0; w < workers; w++)
        {
            processes[w].WaitForExit();
            bool done = false;
            foreach (var line in readers[w].Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                if (line.StartsWith("FAIL ", StringComparison.Ordinal))
                {
                    failures.Add(line[5..]);
                    onFailure?.Invoke(line[5..]);
                }
                else if (line.StartsWith("DONE ", StringComparison.Ordinal))
                {
                    // Fields are days played, frames, failed days and longest end; the failed
                    // count is skipped because FAIL lines already supply the failures.
                    var parts = line.Split(' ');
                    days += int.Parse(parts[1]);
                    frames += long.Parse(parts[2]);
                    longest = Math.Max(longest, float.Parse(parts[4], System.Globalization.CultureInfo.InvariantCulture));
                    done = true;
                }
            }
            // DONE is printed last, so its absence means the worker died midway; its totals are
            // missing from the summary, and this entry makes the soak fail.
            if (!done) failures.Add($"worker {w} stopped early (exit code {processes[w].ExitCode})");
            processes[w].Dispose();
        }
        return new SoakSummary(days, frames, longest, failures);
    }
}
