/*
 * Plays every level of a range by controller and again by keys, seed by seed, and prints one table
 * row per level. Run converts the pace to frames, gathers the controller player's counters into
 * sums kept for the level, and keeps only the coins of the key player's day. Rows go to stdout;
 * the closing time and the optional list of abandoned taps go to stderr, so redirected rows stay
 * free of them.
 */
using System.Diagnostics;
using System.Globalization;
using Zestwick.Game;
using Zestwick.Platform;

namespace Zestwick.Bench;

/// <summary>
/// The built-in player with a controller alone at a person's pace, per level, against the targets and
/// against the same player with keys: each day from a save as the campaign has it on reaching the level.
/// </summary>
internal static class PadDays
{
    public const string Heading = "level  target  pad coins(min/mean/max)  won  keys coins(mean)  presses/s  d-pad  shoulders  given up";

    public static int Run(int first, int last, int seeds, float pressSeconds)
    {
        var clock = Stopwatch.StartNew();
        // At 120 frames a second 0.25 s is 30 frames; anything that rounds to 0 becomes one frame.
        int frames = Math.Max(1, (int)MathF.Round(pressSeconds * 120f));
        Console.WriteLine($"a press every {frames / 120f:0.###} s");
        Console.WriteLine(Heading);
        int lost = 0;
        for (int level = first; level <= last; level++)
        {
            var coins = new List<int>();
            var keys = new List<int>();
            int won = 0, presses = 0, dpad = 0, shoulders = 0, givenUp = 0, taps = 0;
            float seconds = 0f;
            int target = 0;
            for (ulong seed = 1; seed <= (ulong)seeds; seed++)
            {
                var (report, player) = DayRunner.PlayByPad(level, seed, EquippedPrefs.For(level), frames);
                coins.Add(report.Coins);
                target = report.Target;
                if (report.Won) won++;
                presses += player.PressesDone;
                seconds += report.SecondsPlayed;
                givenUp += player.TapsGivenUp;
                // Tries of both outcomes are added, so the last column reads as given up out of
                // tried: 47 done and 3 given up print as 3/50.
                taps += player.TapsDone + player.TapsGivenUp;
                // Setting the variable to exactly 1 prints, for each seed, what the player gave up
                // on, the most frequent first.
                if (Environment.GetEnvironmentVariable("PAD_DAYS_GIVEN_UP") == "1")
                    Console.Error.WriteLine($"  level {level} seed {seed} gave up on: {string.Join(", ", player.GivenUpOn.OrderByDescending(p => p.Value).Select(p => $"{p.Key} {p.Value}"))}");
                foreach (var (button, count) in player.PressCounts)
                {
                    if (PadState.IsDirection(button)) dpad += count;
                    if (button is PadButton.LeftShoulder or PadButton.RightShoulder) shoulders += count;
                }
                // The key player gets the same frame count between presses, so the two coin
                // columns compare devices at one pace.
                keys.Add(DayRunner.PlayByKeys(level, seed, EquippedPrefs.For(level), frames).Report.Coins);
            }
            // One seed short of its target is enough to count the level here.
            if (won < seeds) lost++;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{level,5}  {target,6}  {coins.Min(),5}/{coins.Average(),6:0}/{coins.Max(),5}      {won,2}/{seeds}  {keys.Average(),16:0}  {presses / seconds,9:0.00}  {dpad,5}  {shoulders,9}  {givenUp,3}/{taps}"));
        }
        Console.Error.WriteLine($"elapsed_s: {clock.Elapsed.TotalSeconds:0.0}; levels not won on every seed: {lost}");
        return 0;
    }
}
