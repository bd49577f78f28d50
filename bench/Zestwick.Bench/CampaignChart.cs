/*
 * Draws the campaign's coins per level as a PNG line chart. The curves come from the per-level
 * summaries in the table, while the purchase markers come from the raw rows, so both arguments
 * must describe the same run. Line adds the curves in one common style, and Short condenses a
 * row's bought list into the marker's label. The axis limits are set once everything is plotted,
 * and saving the image comes last.
 */
using ScottPlot;
using Zestwick.Campaigns;
using Zestwick.Game;

namespace Zestwick.Bench;

/// <summary>Coins per level against target and expert score for the three profiles, with the skilled player's purchases marked.</summary>
internal static class CampaignChart
{
    public static void Write(string path, CampaignTable table, List<CampaignRow> rows)
    {
        var plot = new Plot();
        double[] xs = table.Levels.Select(l => (double)l.Level).ToArray();
        Line(plot, xs, table.Levels.Select(l => (double)l.Target), "target", Colors.Black, 2, LinePattern.Solid);
        Line(plot, xs, table.Levels.Select(l => (double)l.Expert), "expert (1.5 x target)", Colors.Orange, 2, LinePattern.Dashed);
        // A profile that was not played has zeros in its summaries, so its curve lies flat along
        // the bottom instead of being left out.
        Line(plot, xs, table.Levels.Select(l => l.Casual.MeanFirst), "casual player, first try (mean)", Colors.MediumPurple, 1.5f, LinePattern.Solid, true);
        Line(plot, xs, table.Levels.Select(l => (double)l.Casual.LowFirst), "casual player, first try (lowest)", Colors.Plum, 1, LinePattern.Dotted, true);
        Line(plot, xs, table.Levels.Select(l => l.Slower.MeanFirst), "slower player, first try (mean)", Colors.SteelBlue, 1.5f, LinePattern.Solid, true);
        Line(plot, xs, table.Levels.Select(l => l.Skilled.MeanBest), "skilled player, best try (mean)", Colors.OrangeRed, 1.5f, LinePattern.Solid, true);

        // What the skilled player of the first seed bought after each level, marked where it was bought.
        ulong first = rows.Count > 0 ? rows.Min(r => r.Seed) : 1;
        foreach (var r in rows.Where(r => r.Profile == PlayerProfile.Skilled && r.Seed == first && r.Bought.Length > 0))
        {
            // Half a level to the right, because the purchase falls between two days: one made
            // after level 7 stands at 7.5, at the height of that level's best try.
            var mark = plot.Add.Marker(r.Level + 0.5, r.Coins.Max(), MarkerShape.FilledTriangleUp, 9, Colors.SeaGreen);
            var text = plot.Add.Text(Short(r.Bought), r.Level + 0.5, r.Coins.Max());
            text.LabelFontSize = 9;
            text.LabelRotation = -45;
            text.LabelFontColor = Colors.SeaGreen;
        }
        // Lies outside the visible range set below, so it adds only the legend entry that explains
        // the triangles.
        plot.Add.Marker(-10, 0, MarkerShape.FilledTriangleUp, 9, Colors.SeaGreen).LegendText = $"bought (skilled, seed {first})";
        foreach (double edge in new[] { 10.5, 20.5, 30.5 }) plot.Add.VerticalLine(edge, 1, Colors.Gray, LinePattern.Dotted);
        // Takes the count of levels as the last level number, which holds while levels run from 1
        // without gaps: 40 levels give 0.5 to 40.5.
        plot.Axes.SetLimitsX(0.5, xs.Length + 0.5);
        // The larger of the two peaks plus 15 percent keeps the curves and the rotated labels off
        // the top edge. Max throws on an empty table, so at least one level is needed.
        plot.Axes.SetLimitsY(0, Math.Max(table.Levels.Max(l => l.Skilled.MeanBest), table.Levels.Max(l => l.Expert)) * 1.15);
        plot.Title("Coins per level: three players against the target (US 1-10, China 11-20, Italy 21-30, Australia 31-40)");
        plot.XLabel("level");
        plot.YLabel("coins earned in the day");
        plot.ShowLegend(Alignment.UpperLeft);
        plot.SavePng(path, 1600, 800);
    }

    private static void Line(Plot plot, double[] xs, IEnumerable<double> ys, string label, Color color, float width, LinePattern pattern, bool marks = false)
    {
        var line = plot.Add.Scatter(xs, ys.ToArray());
        line.LegendText = label;
        line.Color = color;
        line.LineWidth = width;
        line.LinePattern = pattern;
        line.MarkerSize = marks ? 4 : 0;
    }

    /// <summary>"bell, 3 upgrades, 2 decor" from the bought list.</summary>
    private static string Short(string bought)
    {
        var names = bought.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(b => b.Split('(')[0]).ToList();
        var parts = new List<string>();
        if (names.Contains("Bell")) parts.Add("bell");
        int upgrades = names.Count(n => n.EndsWith("Upgrade", StringComparison.Ordinal));
        // Whatever is neither the bell nor an upgrade counts as decor: of four names with the bell
        // and two upgrades, one is left, giving "bell, 2 upgrades, 1 decor".
        int decor = names.Count - upgrades - (names.Contains("Bell") ? 1 : 0);
        if (upgrades > 0) parts.Add(upgrades + (upgrades == 1 ? " upgrade" : " upgrades"));
        if (decor > 0) parts.Add(decor + " decor");
        return string.Join(", ", parts);
    }
}
