/*
 * Builds the table of the day's coins and leaves its figures to the DayBreakdown behaviour on the
 * same root. DayBreakdown.Lines gives the rows and their order; for each, Build lays out a label
 * and two blank cells and stores the cells in page.rows under the row's key. The total and the
 * note below take their height from the number of rows, so the layout follows the list as it
 * changes.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The day's breakdown, over the result panel: a table of what earned and what cost coins.</summary>
public static class BreakdownPanelTemplate
{
    private static readonly Vector2 PanelSize = new(9.6f, 8.8f);
    private const float RowGap = 0.5f;
    private const float FirstRowY = 2.75f;

    public static void Build(SceneObject root)
    {
        var engine = root.Engine;
        var page = root.AddBehaviour<DayBreakdown>();
        Make.Blocker(engine, root, 0.5f);
        SceneObject panel = Make.Panel(engine, "panel", new Vector2(0f, -0.1f), PanelSize, Palette.Cream, root, 1, 0.6f, new Outline(Palette.PanelEdge, 0.1f));
        Make.Label(engine, "title", "The day's coins", new Vector2(0f, 3.65f), 0.7f, Palette.Tomato, panel, 2, new Outline(Color4.White, 0.06f), shadow: 0.05f);
        MenuBuild.CloseButton(engine, panel, PanelSize, page.Close);

        // Only the keys and labels are used here, to lay out the rows; the count and coin cells
        // start blank.
        var lines = DayBreakdown.Lines(0);
        for (int i = 0; i < lines.Length; i++)
        {
            // Rows go down by 0.5 from 2.75, so the third one (i = 2) stands at 1.75.
            float y = FirstRowY - i * RowGap;
            var row = Make.Empty(engine, "row_" + lines[i].Key, new Vector2(0f, y), panel, 2);
            // Even rows get a stripe, beginning with the first; its order of -1 keeps it behind
            // the row's texts.
            if (i % 2 == 0)
                Make.Shape(engine, "stripe", ShapeKind.RoundedRectangle, Vector2.Zero, new Vector2(PanelSize.X - 1f, RowGap - 0.04f), Palette.PanelEdge.WithAlpha(0.16f), row, -1,
                    radius: 0.12f);
            var label = Make.Label(engine, "label", lines[i].Label, new Vector2(-4.1f, 0f), 0.34f, Palette.Ink, row, 1);
            label.Visual.Align = TextAlign.Left;
            var count = Make.Label(engine, "count", "", new Vector2(1.1f, 0f), 0.34f, Palette.Brown, row, 1);
            var coins = Make.Label(engine, "coins", "", new Vector2(4.1f, 0f), 0.36f, Palette.Brown, row, 1);
            coins.Visual.Align = TextAlign.Right;
            // The key is the link between a line and its cells. Two lines with the same key would
            // leave the first one's cells out of reach, as the later pair replaces them.
            page.rows[lines[i].Key] = (count.Visual, coins.Visual);
        }

        // With 12 rows the total stands at 2.75 - 6 - 0.2 = -3.45 and the note at -4.07, above the
        // panel's lower edge at -4.4. A 13th row would put the note at -4.57, outside the panel,
        // so it needs a taller panel or a smaller RowGap.
        float totalY = FirstRowY - lines.Length * RowGap - 0.2f;
        Make.Shape(engine, "rule", ShapeKind.Rectangle, new Vector2(0f, totalY + 0.32f), new Vector2(PanelSize.X - 1f, 0.04f), Palette.Brown.WithAlpha(0.5f), panel, 2);
        var totalLabel = Make.Label(engine, "totalLabel", "Day's coins", new Vector2(-4.1f, totalY), 0.4f, Palette.Ink, panel, 2);
        totalLabel.Visual.Align = TextAlign.Left;
        var total = Make.Label(engine, "totalCoins", "0", new Vector2(4.1f, totalY), 0.46f, Palette.Orange, panel, 2, new Outline(Palette.Brown, 0.04f));
        total.Visual.Align = TextAlign.Right;
        page.totalCoins = total.Visual;
        Make.Label(engine, "missedNote", "Coins in brackets were missed: they are not in the sum.", new Vector2(0f, totalY - 0.62f), 0.28f, Palette.Brown, panel, 2);
    }
}
