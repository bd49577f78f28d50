using System.Globalization;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The result's second page: what the day's coins were made of, line by line, adding up to the day's coins.</summary>
public sealed class DayBreakdown : Behaviour
{
    public const string TemplateName = "DayBreakdown";
    public const int PanelOrder = 6;

    /// <summary>One line of the page: its name, the number of times, the coins (missed coins in brackets, outside the sum).</summary>
    public readonly record struct Line(string Key, string Label, int? Count, int? Coins, bool Missed = false);

    public readonly Dictionary<string, (LabelVisual Count, LabelVisual Coins)> rows = new();
    public LabelVisual? totalCoins;

    public static SceneObject Open(SceneObject parent)
    {
        var page = parent.Engine.Templates.Create(TemplateName, parent);
        page.Order = PanelOrder;
        return page;
    }

    protected override void OnCreated() => BackKeyLayer.Answer(Owner, Close);

    protected override void OnShown() => Fill();

    public void Close() => Destroy(Owner);

    /// <summary>The lines as the page lists them.</summary>
    public static Line[] Lines(int dayCoins) =>
    [
        new("served", "Customers served", DayLedger.served, DayLedger.servedCoins),
        new("perfect", "Perfect", DayLedger.perfect, null),
        new("late", "Late", DayLedger.late, -DayLedger.lateCoins),
        new("angry", "Left angry", DayLedger.leftAngry, null),
        new("walkedOff", "Walked off unpaid", DayLedger.walkedOff, -DayLedger.walkedOffCoins, Missed: true),
        new("caught", "Caught", DayLedger.caught, DayLedger.caughtCoins),
        new("thrownAway", "Burnt and thrown away", DayLedger.thrownAway, -DayLedger.thrownAwayCoins),
        new("thief", "Lost to the thief", DayLedger.stolen, -DayLedger.stolenCoins, Missed: true),
        new("thiefCaught", "Taken back from the thief", DayLedger.thiefCaught, DayLedger.thiefCaughtCoins),
        new("bonus", "Bonus", null, DayLedger.bonusCoins),
        new("bonusGame", "Bonus game", null, DayLedger.bonusGameCoins),
        new("other", "Other", null, dayCoins - DayLedger.Explained),
    ];

    public static string CoinsText(int coins, bool missed)
    {
        string text = coins > 0 ? "+" + coins.ToString(CultureInfo.InvariantCulture) : coins.ToString(CultureInfo.InvariantCulture);
        return missed ? "(" + text + ")" : text;
    }

    private void Fill()
    {
        int dayCoins = UIManager._instance?.totalCoins ?? 0;
        foreach (var line in Lines(dayCoins))
        {
            if (!rows.TryGetValue(line.Key, out var row)) continue;
            row.Count.Text = line.Count is int n ? NumberText.Of(n) : "";
            row.Coins.Text = line.Coins is int c ? CoinsText(c, line.Missed) : "";
            // Nothing unexplained on a day like any other: the line shows only when there is something to say.
            if (line.Key == "other" && row.Coins.Owner?.Parent is { } otherRow) otherRow.SetActive(line.Coins != 0);
        }
        totalCoins?.Text = NumberText.Of(dayCoins);
    }
}
