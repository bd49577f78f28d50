using Zestwick.Game;

namespace Zestwick.Bench;

/// <summary>The autoplayer's results per level, for balancing the targets: coins against target and expert score.</summary>
internal static class BotDays
{
    public static void Run(int first, int last, int seeds)
    {
        Console.WriteLine("level  target  expert  coins(min/mean/max)  won  expert  served/brought");
        for (int level = first; level <= last; level++)
        {
            var reports = new List<DayReport>();
            for (ulong seed = 1; seed <= (ulong)seeds; seed++) reports.Add(DayRunner.Play(level, seed));
            var coins = reports.Select(r => r.Coins).ToList();
            int target = reports[0].Target;
            Console.WriteLine($"{level,5}  {target,6}  {LevelManager.ExpertScore(target),6}  {coins.Min(),5}/{coins.Average(),6:0}/{coins.Max(),5}  " +
                              $"{reports.Count(r => r.Won),3}/{seeds}  {reports.Count(r => r.Expert),3}/{seeds}  " +
                              $"{reports.Average(r => r.Served):0.0}/{reports.Average(r => r.Customers):0.0}");
        }
    }
}
