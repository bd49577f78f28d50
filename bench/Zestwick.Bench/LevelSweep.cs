namespace Zestwick.Bench;

/// <summary>The FIRST, LAST and SEEDS of the sweeps that play a run of levels (bot-days, key-days, pad-days).</summary>
internal static class LevelSweep
{
    /// <summary>The range from up to three numbers given (level 1 and the defaults for those left out); false, with a line on stderr, when it makes no sense.</summary>
    public static bool TryRange(string command, List<int> numbers, int defaultLast, int defaultSeeds, out int first, out int last, out int seeds)
    {
        first = numbers.Count > 0 ? numbers[0] : 1;
        last = numbers.Count > 1 ? numbers[1] : defaultLast;
        seeds = numbers.Count > 2 ? numbers[2] : defaultSeeds;
        if (first >= 1 && last <= 40 && first <= last && seeds >= 1) return true;
        Console.Error.WriteLine($"{command}: levels run from 1 to 40, FIRST no later than LAST, at least one seed");
        return false;
    }
}
