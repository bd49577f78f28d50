using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// Where the focus ring goes, worked out from what is usable now and where it stands: along the
/// kitchen's order, up and down its rows, onto a station's best thing, or through the buttons in
/// front. Nothing here presses anything, so any input (or a player planning its keys) can ask.
/// </summary>
public static class FocusRing
{
    /// <summary>The next usable place after (or before) <paramref name="fromOrdinal"/> in the kitchen's order, round the end; the first or last when there is none.</summary>
    public static FocusSpot? Step(List<FocusSpot> spots, int fromOrdinal, int direction)
    {
        if (spots.Count == 0) return null;
        if (fromOrdinal < 0) return direction > 0 ? spots[0] : spots[^1];
        if (direction > 0)
        {
            foreach (var spot in spots)
                if (spot.Ordinal > fromOrdinal) return spot;
            return spots[0];
        }
        for (int i = spots.Count - 1; i >= 0; i--)
            if (spots[i].Ordinal < fromOrdinal) return spots[i];
        return spots[^1];
    }

    /// <summary>
    /// The usable place in the next row up (direction +1) or down (-1) that stands nearest across,
    /// skipping rows with nothing usable; null at the top or bottom.
    /// </summary>
    public static FocusSpot? StepRow(List<FocusSpot> spots, int fromRow, Vector2 fromHome, int direction)
    {
        if (spots.Count == 0) return null;
        if (fromRow < 0) return spots[0];
        int rows = 0;
        foreach (var spot in spots) rows = Math.Max(rows, spot.Row + 1);
        for (int row = fromRow - direction; row >= 0 && row < rows; row -= direction)
        {
            FocusSpot? best = null;
            float bestDistance = float.MaxValue;
            foreach (var spot in spots)
            {
                if (spot.Row != row) continue;
                float distance = MathF.Abs(spot.Home.X - fromHome.X);
                if (distance < bestDistance)
                {
                    bestDistance = distance;
                    best = spot;
                }
            }
            if (best is not null) return best;
        }
        return null;
    }

    /// <summary>
    /// What a station's key taps: the best thing there (most use now, leftmost first). The ring's own
    /// thing is kept when it is as good and not already selected, and a key pressed again on its
    /// selected thing moves on to the next good one, so repeated presses choose among them.
    /// </summary>
    public static FocusSpot? Pick(List<FocusSpot> stationSpots, KitchenStation station, SceneObject? focused)
    {
        if (stationSpots.Count == 0) return null;
        int best = 0;
        foreach (var spot in stationSpots) best = Math.Max(best, station.RankOf(spot.Thing));
        int at = -1;
        for (int i = 0; i < stationSpots.Count; i++)
            if (stationSpots[i].Thing == focused) at = i;
        if (best <= 0) return at >= 0 ? stationSpots[at] : stationSpots[0];
        if (at >= 0 && station.RankOf(focused!) == best && !KitchenSelection.IsSelected(focused!)) return stationSpots[at];
        // The next of the best after the ring's own thing (or the first of them), round the end.
        for (int n = 1; n <= stationSpots.Count; n++)
        {
            var spot = stationSpots[((at < 0 ? -1 : at) + n + stationSpots.Count) % stationSpots.Count];
            if (station.RankOf(spot.Thing) == best) return spot;
        }
        return null;
    }

    /// <summary>Tab and Shift+Tab: the next or previous button in reading order, round the end.</summary>
    public static SceneObject? Step(List<SceneObject> buttons, SceneObject? from, int direction)
    {
        if (buttons.Count == 0) return null;
        int at = from is null ? -1 : buttons.IndexOf(from);
        if (at < 0) return direction > 0 ? buttons[0] : buttons[^1];
        return buttons[(at + direction + buttons.Count) % buttons.Count];
    }

    /// <summary>Up and down among buttons: the nearest across in the next row above or below.</summary>
    public static SceneObject? StepVertically(List<SceneObject> buttons, SceneObject? from, int direction)
    {
        if (from is null || !buttons.Contains(from)) return Step(buttons, null, +1);
        return Nearest(buttons, FocusTargets.ScreenCentre(from), direction) ?? from;
    }

    /// <summary>
    /// The button nearest across in the next row above (direction +1) or below (-1) a point, a row being
    /// the buttons within half a row's height of the closest one at least that far away; null for none.
    /// Going row by row, a long row of switches is never skipped for a button further down that stands
    /// straight below.
    /// </summary>
    public static SceneObject? Nearest(List<SceneObject> buttons, Vector2 at, int direction)
    {
        float nextRow = float.MaxValue;
        foreach (var button in buttons)
        {
            float dy = (FocusTargets.ScreenCentre(button).Y - at.Y) * direction;
            if (dy >= FocusTargets.RowHeight / 2f && dy < nextRow) nextRow = dy;
        }
        SceneObject? best = null;
        float bestAcross = float.MaxValue;
        foreach (var button in buttons)
        {
            var p = FocusTargets.ScreenCentre(button);
            float dy = (p.Y - at.Y) * direction;
            if (dy < nextRow || dy >= nextRow + FocusTargets.RowHeight / 2f) continue;
            float across = MathF.Abs(p.X - at.X);
            if (across < bestAcross)
            {
                bestAcross = across;
                best = button;
            }
        }
        return best;
    }
}
