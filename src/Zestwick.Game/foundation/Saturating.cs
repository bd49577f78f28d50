namespace Zestwick.Game;

/// <summary>
/// Adds for stored balances and counters: a sum past the int range holds at its end, so a player at the
/// largest value keeps it instead of wrapping round to a negative number that reads back as 0.
/// </summary>
public static class Saturating
{
    public static int Add(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);
}
