/*
 * Drives a crash test in two roles: the parent starts, times and kills child processes, and the
 * child plays one kitchen day on a save folder. Run deals level and seed pairs to worker threads,
 * and PlayDay takes each pair through as many starts as it needs until a child reports its result.
 * Parent and child share a day folder, with the recorded finger in fingers.bin and the save in a
 * subfolder, and the child answers in text lines on standard output. Those line prefixes and their
 * field order are a protocol, so Child and the output handler in PlayDay must change together.
 * Every worker adds to one Tally, from which Run prints the figures and picks the exit code.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Zestwick.Game;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Bench;

/// <summary>
/// The kept day under fire: a child process plays a day (the autoplayer's finger of an uninterrupted
/// run of the same seed, at a multiple of real time) on a save folder on disk and is killed at random
/// moments; each restart continues the kept day from the menu. Counted: kept days that could not be
/// read, play lost per kill (frames played before the kill and not resumed), and days whose balance
/// is not the start's plus the day's coins once.
/// </summary>
public static class CrashDays
{
    private static readonly int[] Levels = { 4, 15, 26, 37 };
    /// <summary>
    /// The save has a folder of its own below the day's, so fingers.bin lies beside the game's
    /// files and not among them.
    /// </summary>
    private const string Folder = "save";
    /// <summary>Reaching the first noodle tier pays its score into the balance mid-day.</summary>
    private const string NoodleTier = "NoodlesLevel1";

    /// <summary>
    /// Kills is the target for all workers together, Jobs the number of days played at once, and
    /// MaxKillSeconds the upper end, in real seconds, of the random wait before a kill. Root
    /// receives one folder per day, and a folder already there under the same name is deleted
    /// first.
    /// </summary>
    public sealed record Options(int Kills, int Jobs, float Speed, float MaxKillSeconds, string Root);

    /// <summary>
    /// Shared by all workers and changed while they run. The numbers are plain fields, not
    /// properties, because Interlocked and Volatile need a ref to them.
    /// </summary>
    private sealed class Tally
    {
        public int Kills, Starts, Resumes, Fresh, Unreadable, BackupUsed, Days, BalanceWrong, SameAsUninterrupted, KeptLeft;
        /// <summary>
        /// Counted in game frames, 120 to a second, and turned into seconds only when printed.
        /// </summary>
        public long LostFrames, MaxLostFrames;
        public readonly ConcurrentQueue<string> Problems = new();
    }

    /// <summary>
    /// Returns 0 only if no kept day was unreadable, no balance was wrong and no kept copy outlived
    /// its result. Lost play and coins that differ from the uninterrupted run are printed but do
    /// not change the exit code.
    /// </summary>
    public static int Run(Options options)
    {
        var clock = Stopwatch.StartNew();
        var tally = new Tally();
        int seedsPerLevel = 1;
        var days = new ConcurrentQueue<(int Level, ulong Seed)>();
        // Enough days for the kills asked (about a kill per two seconds of a day), dealt over the kitchens.
        int daysWanted = Math.Max(Levels.Length, options.Kills / 8);
        // Levels rotate and the seed moves on after each full round, so no pair repeats: days 0 to
        // 3 are levels 4, 15, 26 and 37 with seed 1017, day 4 is level 4 with seed 1018. PlayDay
        // names its folder after the pair, so a repeated pair would let two workers delete each
        // other's files.
        for (int i = 0; i < daysWanted; i++) days.Enqueue((Levels[i % Levels.Length], (ulong)(1000 + i / Levels.Length + 17 * seedsPerLevel)));
        var workers = new Thread[options.Jobs];
        for (int j = 0; j < workers.Length; j++)
        {
            // The lambda would otherwise capture the loop variable itself, which has moved on by
            // the time the thread reads it.
            int job = j;
            // A worker looks at the kill count only between days. A day already begun is played to
            // its end, and the run also stops when the queue is empty, even with fewer kills than
            // asked.
            workers[j] = new Thread(() =>
            {
                while (Volatile.Read(ref tally.Kills) < options.Kills && days.TryDequeue(out var day)) PlayDay(day.Level, day.Seed, job, options, tally);
            });
            workers[j].Start();
        }
        foreach (var worker in workers) worker.Join();

        Console.WriteLine($"crash-days: {tally.Kills} kills over {tally.Days} days finished ({string.Join(", ", Levels)}), {options.Jobs} at once, {options.Speed:0.#}x real time");
        Console.WriteLine($"  starts {tally.Starts}: {tally.Resumes} continued a kept day, {tally.Fresh} began the day (killed before its first kept second)");
        Console.WriteLine($"  kept days that could not be read: {tally.Unreadable} (a damaged main file gave way to its backup {tally.BackupUsed} times)");
        // Frames per kill, then seconds: 240 frames lost over 10 kills is 24 frames, or 0.2 s.
        // With no kills the mean is 0 instead of a division by zero.
        double mean = tally.Kills == 0 ? 0 : tally.LostFrames / (double)tally.Kills / 120.0;
        Console.WriteLine($"  play lost per kill: mean {mean:0.000} s, most {tally.MaxLostFrames / 120.0:0.000} s of game time");
        Console.WriteLine($"  days whose balance is not the start's plus the day's coins once: {tally.BalanceWrong} of {tally.Days}");
        Console.WriteLine($"  days that ended with the uninterrupted run's coins: {tally.SameAsUninterrupted} of {tally.Days}; kept copies left after the result: {tally.KeptLeft}");
        Console.WriteLine($"  elapsed_s {clock.Elapsed.TotalSeconds:0.0}");
        foreach (var problem in tally.Problems.Take(10)) Console.WriteLine("  " + problem);
        return tally.Unreadable == 0 && tally.BalanceWrong == 0 && tally.KeptLeft == 0 ? 0 : 1;
    }

    /// <summary>
    /// Plays one day to its result through repeated starts on the same folder. Each start is either
    /// killed and followed by another, or left to finish. The loop ends at a "done" line, at a
    /// child that stops by itself without one, or after 400 starts.
    /// </summary>
    private static void PlayDay(int level, ulong seed, int job, Options options, Tally tally)
    {
        var dir = Path.Combine(options.Root, $"day-{level}-{seed}");
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        var saveDir = Path.Combine(dir, Folder);
        Directory.CreateDirectory(saveDir);
        var (fingers, coins) = Uninterrupted(level, seed);
        WriteFingers(Path.Combine(dir, "fingers.bin"), fingers);
        int startTotal = WriteStartSave(saveDir, level);
        bool startNoodle = EquippedPrefs.For(level).HasKey(NoodleTier);
        // Seeded from the day, so the series of waits is the same on every run, though the frame
        // each kill lands on still depends on the machine.
        var random = new Random((int)seed * 31 + level);
        // The last frame reported by the latest start that really played. It is carried across
        // starts so that the next one can be compared with it.
        long lastPlayed = 0;
        for (int attempt = 0; attempt < 400; attempt++)
        {
            var child = StartChild(dir, level, seed, options.Speed);
            Interlocked.Increment(ref tally.Starts);
            long played = 0, resumedAt = -1;
            string? done = null;
            bool unreadable = false, backup = false, fresh = false;
            // Runs on a thread of the process reader while this method waits, and turns the
            // child's lines into the locals above. A null line marks the end of the stream.
            child.OutputDataReceived += (_, e) =>
            {
                if (e.Data is not { } line) return;
                if (line.StartsWith("at ", StringComparison.Ordinal)) Volatile.Write(ref played, long.Parse(line[3..], CultureInfo.InvariantCulture));
                else if (line.StartsWith("resumed ", StringComparison.Ordinal))
                {
                    long at = long.Parse(line[8..], CultureInfo.InvariantCulture);
                    // A resumed day counts from its kept frame, so a child killed before its first
                    // "at" line still leaves the right position behind.
                    Volatile.Write(ref played, at);
                    Volatile.Write(ref resumedAt, at);
                }
                else if (line == "fresh") fresh = true;
                else if (line.StartsWith("refused ", StringComparison.Ordinal)) tally.Problems.Enqueue(line);
                else if (line == "unreadable") unreadable = true;
                else if (line == "backup") backup = true;
                else if (line.StartsWith("done ", StringComparison.Ordinal)) done = line;
            };
            child.BeginOutputReadLine();
            var stderr = child.StandardError.ReadToEndAsync();
            // Killed at a random moment of its play (its start-up counts too), unless the day ends first.
            bool killed = !child.WaitForExit(TimeSpan.FromSeconds(random.NextDouble() * options.MaxKillSeconds));
            // Once enough kills are made, a child that outlives its wait is not killed but left to
            // play on to its end.
            if (killed && Volatile.Read(ref tally.Kills) < options.Kills)
            {
                child.Kill(entireProcessTree: true);
                // The overload without a time limit also waits until the redirected output has
                // been handled to its end. Without it, the locals read below could miss the
                // child's last lines.
                child.WaitForExit();
                Interlocked.Increment(ref tally.Kills);
            }
            else if (killed)
            {
                child.WaitForExit();
                killed = false;
            }
            else child.WaitForExit();
            if (unreadable) Interlocked.Increment(ref tally.Unreadable);
            if (backup) Interlocked.Increment(ref tally.BackupUsed);
            if (fresh) Interlocked.Increment(ref tally.Fresh);
            if (resumedAt >= 0)
            {
                Interlocked.Increment(ref tally.Resumes);
                // The frames the last start had played before its kill and this one did not get back.
                long lost = Math.Max(0, lastPlayed - resumedAt);
                // A start that had reported frame 1200 and was resumed at 1140 lost 60 frames,
                // half a second of play. The kept frame may lie past the last reported one, since
                // reports come only every sixth frame, and the floor of 0 covers that.
                Interlocked.Add(ref tally.LostFrames, lost);
                InterlockedMax(ref tally.MaxLostFrames, lost);
            }
            else if (fresh && attempt > 0)
            {
                // A later start that had to begin the day again got nothing back, so all the play
                // of the earlier one is lost.
                Interlocked.Add(ref tally.LostFrames, lastPlayed);
                InterlockedMax(ref tally.MaxLostFrames, lastPlayed);
            }
            // A start killed before it played (in its start-up or its playback) kept nothing new: the last one's play still counts.
            if (resumedAt >= 0 || fresh) lastPlayed = Volatile.Read(ref played);
            if (done is not null)
            {
                // The fields after the word are the day's coins, the final balance and a 1 or 0
                // for the noodle tier, in the order Child writes them.
                var parts = done.Split(' ');
                int dayCoins = int.Parse(parts[1], CultureInfo.InvariantCulture), total = int.Parse(parts[2], CultureInfo.InvariantCulture);
                // The tier's score is expected only if the key was absent from the start save and
                // present at the end. A tier owned from the start pays nothing during the day.
                int paidMidDay = parts[3] == "1" && !startNoodle ? Achievements.NoodleTierScore : 0;
                Interlocked.Increment(ref tally.Days);
                if (total != startTotal + dayCoins + paidMidDay)
                {
                    Interlocked.Increment(ref tally.BalanceWrong);
                    tally.Problems.Enqueue($"level {level} seed {seed}: balance {total}, not {startTotal} + {dayCoins} + {paidMidDay}");
                }
                if (dayCoins == coins) Interlocked.Increment(ref tally.SameAsUninterrupted);
                else tally.Problems.Enqueue($"level {level} seed {seed}: {dayCoins} coins, the uninterrupted run {coins}");
                if (File.Exists(Path.Combine(saveDir, DaySnapshot.FileName))) Interlocked.Increment(ref tally.KeptLeft);
                Directory.Delete(dir, recursive: true);
                return;
            }
            // The child ended by itself without a result, for instance with code 3 when stuck. The
            // day is given up without being counted as finished, and its folder stays on disk.
            if (!killed)
            {
                tally.Problems.Enqueue($"level {level} seed {seed}: the child ended with code {child.ExitCode}: {stderr.Result}");
                return;
            }
        }
    }

    private static void InterlockedMax(ref long target, long value)
    {
        long seen;
        // Tries again as long as the stored maximum is smaller and another thread changed it
        // between the read and the exchange. It ends when this value is stored or one at least as
        // large is already there.
        while ((seen = Volatile.Read(ref target)) < value && Interlocked.CompareExchange(ref target, value, seen) != seen) { }
    }

    /// <summary>
    /// Runs this same assembly again as the child. The arguments after the command word follow the
    /// order of Child's parameters, and numbers are written in the invariant culture so that a
    /// speed of 2.5 keeps its point.
    /// </summary>
    private static Process StartChild(string dir, int level, ulong seed, float speed)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(typeof(CrashDays).Assembly.Location);
        start.ArgumentList.Add("crash-days-child");
        start.ArgumentList.Add(dir);
        start.ArgumentList.Add(level.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add(seed.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add(speed.ToString(CultureInfo.InvariantCulture));
        return Process.Start(start) ?? throw new InvalidOperationException("the child did not start");
    }

    /// <summary>The day played through without a stop: the finger of every played frame, and its coins.</summary>
    private static (List<(Vector2, bool)> Fingers, int Coins) Uninterrupted(int level, ulong seed)
    {
        var day = DayRunner.Start(level, seed, EquippedPrefs.For(level), new MemoryKeptFile());
        // Entry i holds the finger of frame i + 1, so with n frames played, fingers[n - 1] was the
        // last one used and fingers[n] is the next. Child relies on this.
        var fingers = new List<(Vector2, bool)>();
        while (day.Step()) fingers.Add((day.Host.Pointer, day.Host.IsDown));
        return (fingers, day.Report!.Coins);
    }

    /// <summary>
    /// Puts the equipped save on disk and returns its balance, the base for the check at the day's
    /// end. The store is disposed on return, before any child opens the folder.
    /// </summary>
    private static int WriteStartSave(string folder, int level)
    {
        using var store = PrefsStore.Open(folder, _ => { });
        var start = EquippedPrefs.For(level).ExportAll()!;
        store.ReplaceAll(start);
        store.Save();
        return EncryptionHandler64.DecryptInt(store.GetString("TotalScore", ""));
    }

    /// <summary>
    /// Nine bytes a frame, without a header: two 4-byte floats and a 1-byte flag. ReadFingers reads
    /// the same order until the file ends, so both must change together.
    /// </summary>
    private static void WriteFingers(string path, List<(Vector2 At, bool Down)> fingers)
    {
        using var writer = new BinaryWriter(File.Create(path));
        foreach (var (at, down) in fingers)
        {
            writer.Write(at.X);
            writer.Write(at.Y);
            writer.Write(down);
        }
    }

    private static List<(Vector2 At, bool Down)> ReadFingers(string path)
    {
        var fingers = new List<(Vector2, bool)>();
        using var reader = new BinaryReader(File.OpenRead(path));
        while (reader.BaseStream.Position < reader.BaseStream.Length) fingers.Add((new Vector2(reader.ReadSingle(), reader.ReadSingle()), reader.ReadBoolean()));
        return fingers;
    }

    private static (Vector2, bool) Finger(PointerState finger) => (finger.Position, finger.IsDown);

    /// <summary>The child: plays (or continues) the day on the folder's save, at <paramref name="speed"/> times real time, until its result.</summary>
    public static int Child(string dir, int level, ulong seed, float speed)
    {
        var fingers = ReadFingers(Path.Combine(dir, "fingers.bin"));
        var saveDir = Path.Combine(dir, Folder);
        var dayFile = Path.Combine(saveDir, DaySnapshot.FileName);
        // The backup alone is enough to count as a kept day, as a kill may leave only that one
        // behind.
        bool kept = File.Exists(dayFile) || File.Exists(dayFile + ".bak");
        // Collects the messages of both the save store and the day file, which is why the checks
        // below filter by the day file's name.
        var log = new List<string>();
        using var store = PrefsStore.Open(saveDir, log.Add);
        var engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions { Prefs = store, Seed = seed, RethrowErrors = false },
            FirstScene = kept ? Country.MenuScene : Country.SceneOf(level),
            Level = level,
            DayFile = new DiskKeptFile(saveDir, DaySnapshot.FileName, log.Add),
        });
        var host = new HeadlessHost(engine);
        var output = Console.Out;
        if (kept)
        {
            host.RunUntil(() => engine.Find(DayOffer.Name) is not null, 2f);
            bool damaged = log.Exists(line => line.Contains(DaySnapshot.FileName, StringComparison.Ordinal) && line.Contains("set aside", StringComparison.Ordinal));
            foreach (var line in log)
                if (line.Contains(DaySnapshot.FileName, StringComparison.Ordinal)) output.WriteLine("refused " + line);
            if (engine.Find(DayOffer.Name)?.GetBehaviour<DayOffer>() is not { } offer)
            {
                // With no offer in the menu the kept day counts as unreadable. The "fresh" line
                // that follows makes the parent also count all earlier play as lost.
                output.WriteLine("unreadable");
                engine.Scenes.LoadNow(Country.SceneOf(level));
                output.WriteLine("fresh");
            }
            else
            {
                if (damaged) output.WriteLine("backup");
                offer.Continue();
                if (!host.RunUntil(() => engine.Find(ResumeCurtain.Name) is not null, 5f))
                    foreach (var line in log)
                        if (line.Contains(DaySnapshot.FileName, StringComparison.Ordinal)) output.WriteLine("refused " + line);
                output.WriteLine("resumed " + (DayKeeper.Of(engine)?.PlayedFrames ?? 0).ToString(CultureInfo.InvariantCulture));
                output.Flush();
                // The finger stays where the kept frames left it (a drag goes on), and Enter lifts "Tap to continue".
                int at = DayKeeper.Of(engine)?.PlayedFrames ?? 0;
                // With 600 frames kept, the finger is put back to entry 599 and the loop goes on
                // with entry 600. The upper bound matters when the built-in player had already
                // gone past the recording.
                if (at > 0 && at <= fingers.Count)
                {
                    host.MovePointer(fingers[at - 1].At);
                    if (fingers[at - 1].Down) host.PointerDown();
                }
                engine.QueueKey(GameKey.Enter);
                host.Frame();
            }
        }
        else output.WriteLine("fresh");
        output.Flush();

        AutoPlayer? finisher = null;
        var pace = Stopwatch.StartNew();
        long frame = 0;
        double frameSeconds = 1.0 / (120.0 * speed);
        // The pattern also holds while there is no UIManager instance, so frames keep running
        // until the scene has made one.
        while (UIManager._instance is not { IsGameOver: true })
        {
            var keeper = DayKeeper.Of(engine);
            // Read anew each frame, so the recording follows the day's own count and not this
            // process's frames. While that count stands still, the same finger is given again.
            int played = keeper?.PlayedFrames ?? 0;
            // Past the uninterrupted run's last frame (a day that went another way) the built-in player finishes it.
            if (played >= fingers.Count) finisher ??= new AutoPlayer(engine, seed);
            var (at, down) = finisher is null ? fingers[played] : Finger(finisher.NextPointer());
            host.MovePointer(at);
            if (down) host.PointerDown();
            else host.PointerUp();
            host.Frame();
            if (++frame % 6 == 0)
            {
                output.WriteLine("at " + (DayKeeper.Of(engine)?.PlayedFrames ?? 0).ToString(CultureInfo.InvariantCulture));
                output.Flush();
            }
            // Due times are measured from the start of the loop, so a late frame is caught up
            // instead of delaying the rest. At speed 4, frame 480 is due after 1 s. Waits under a
            // millisecond are skipped and add up until a sleep is worthwhile.
            double due = frame * frameSeconds;
            double wait = due - pace.Elapsed.TotalSeconds;
            if (wait > 0.001) Thread.Sleep(TimeSpan.FromSeconds(wait));
            // 57,600 frames are 480 s of game time. A day still running by then is reported on the
            // error stream, which the parent adds to its list of problems.
            if (frame > 240 * 120 * 2)
            {
                Console.Error.WriteLine($"stuck: scene {engine.Scenes.ActiveName}, curtain {engine.Find(ResumeCurtain.Name) is not null}, time scale {engine.Time.TimeScale}, "
                    + $"played {DayKeeper.Of(engine)?.PlayedFrames} of {fingers.Count}, {CustomerHandler._instance?.gameTimer} s left; {string.Join(" / ", log)}");
                return 3;
            }
        }
        host.PointerUp();
        host.Frame();
        DayKeeping keeping = DayKeeper.Keeping(engine);
        // The writer is flushed and the save stored before "done" is printed, because the parent
        // takes that line as proof that the folder holds the final state, even if its kill comes
        // right after.
        keeping.Writer.Flush();
        store.Save();
        output.WriteLine($"done {UIManager._instance!.totalCoins} {MenuManager.totalscore} {(store.HasKey(NoodleTier) ? 1 : 0)}");
        output.Flush();
        return 0;
    }
}
