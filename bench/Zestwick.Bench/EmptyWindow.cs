using System.Diagnostics;
using Raylib_cs;
using Zestwick.Desktop.Hosting;

namespace Zestwick.Bench;

/// <summary>
/// The reference the game is measured against: a Raylib window of the game's size that only clears,
/// at the game's 120 frames a second, with the same frame-stats log and summary as the game's.
/// </summary>
internal static class EmptyWindow
{
    public static int Run(double seconds)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "empty window");
        Raylib.SetTargetFPS(120);
        var stats = new FrameStatsLog(Console.WriteLine, ResidentMemory.Read, ProcessorMilliseconds);
        bool quit = false;
        using var terminate = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGTERM, c =>
        {
            c.Cancel = true;
            quit = true;
        });
        long first = -1;
        while (!Raylib.WindowShouldClose() && !quit)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(250, 190, 90, 255));
            Raylib.EndDrawing();
            long shown = Stopwatch.GetTimestamp();
            if (first < 0) first = shown;
            stats.FrameShown(shown, 1, first == shown ? MillisecondsSinceProcessStart() : 0);
            if (seconds > 0 && Stopwatch.GetElapsedTime(first, shown).TotalSeconds >= seconds) break;
        }
        stats.Finish();
        Raylib.CloseWindow();
        return 0;
    }

    private static double ProcessorMilliseconds()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime.TotalMilliseconds;
    }

    private static double MillisecondsSinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }
}
