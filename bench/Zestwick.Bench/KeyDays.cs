/*
 * Plays every level of a range once per seed by keys and once by mouse, then prints a table row
 * for the level. Run turns the seconds between keys into frames, passes the same level and seed to
 * both DayRunner calls, and sums the player's counters as it goes. Those sums start afresh for
 * each level; only the count of levels lost on some seed outlives them. The table goes to stdout,
 * the elapsed time to stderr.
 */
using System.Diagnostics;
using System.Globalization;
using Zestwick.Game;

namespace Zestwick.Bench;

/// <summary>
/// The built-in player with keys alone at a person's pace, per level, against the targets and against
/// the same player with the mouse: each day from a save as the campaign has it on reaching the level.
/// </summary>
internal static class KeyDays
{
    public const string Heading = "level  target  keys coins(min/mean/max)  won  mouse coins(mean)  keys/s  letters  arrows  given up";

    public static int Run(int first, int last, int seeds, float keySeconds, bool arrowsOnly)
    {
        var clock = Stopwatch.StartNew();
        // The day runs at 120 frames a second, so 0.25 s becomes 30 frames. A pace that rounds to
        // 0, such as 0.001 s, is raised to 1, and the line printed next shows the pace after
        // rounding.
        int frames = Math.Max(1, (int)MathF.Round(keySeconds * 120f));
        Console.WriteLine($"a key every {frames / 120f:0.###} s{(arrowsOnly ? ", arrows, Tab, Enter and places only" : "")}");
        Console.WriteLine(Heading);
        int lost = 0;
        for (int level = first; level <= last; level++)
        {
            var coins = new List<int>();
            var mouse = new List<int>();
            int won = 0, keys = 0, letters = 0, arrows = 0, givenUp = 0, taps = 0;
            float seconds = 0f;
            int target = 0;
            for (ulong seed = 1; seed <= (ulong)seeds; seed++)
            {
                var (report, player) = DayRunner.PlayByKeys(level, seed, EquippedPrefs.For(level), frames, arrowsOnly);
                coins.Add(report.Coins);
                target = report.Target;
                if (report.Won) won++;
                keys += player.KeysPressed;
                seconds += report.SecondsPlayed;
                givenUp += player.TapsGivenUp;
                taps += player.TapsDone + player.TapsGivenUp;
                foreach (var (key, count) in player.KeyCounts)
                {
                    // Both tests compare enum values, so the counts depend on the order in which
                    // GameKey declares its members.
                    if (key is >= Zestwick.Platform.GameKey.Q and <= Zestwick.Platform.GameKey.M) letters += count;
                    if (key is >= Zestwick.Platform.GameKey.Left and <= Zestwick.Platform.GameKey.Down) arrows += count;
                }
                mouse.Add(DayRunner.Play(level, seed, EquippedPrefs.For(level)).Coins);
            }
            if (won < seeds) lost++;
            // Min, Max and Average throw on an empty list, so at least one seed must have been
            // played. The key rate is all keys over all seconds, which gives longer days more
            // weight.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{level,5}  {target,6}  {coins.Min(),5}/{coins.Average(),6:0}/{coins.Max(),5}       {won,2}/{seeds}  {mouse.Average(),17:0}  {keys / seconds,6:0.00}  {letters,7}  {arrows,6}  {givenUp,3}/{taps}"));
        }
        Console.Error.WriteLine($"elapsed_s: {clock.Elapsed.TotalSeconds:0.0}; levels not won on every seed: {lost}");
        return 0;
    }
}
