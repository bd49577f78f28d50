namespace Zestwick.Game;

/// <summary>
/// Whether the day being played had an assist on at any moment: switching one on halfway through
/// marks the day as much as starting with it.
/// </summary>
public static class DayAssist
{
    public const string ResultMark = "assist on";
    public const string PracticeHeading = "practice day!";
    public const string PracticeGoal = "/ practice";

    public static bool usedThisDay { get => DayState.Current.assistUsed; set => DayState.Current.assistUsed = value; }

    /// <summary>A day starts: it is assisted when an assist is already on.</summary>
    public static void DayStarted() => usedThisDay = PlayerSettings.AnyAssist;

    /// <summary>An assist was switched on: the day under way, if any, counts as assisted.</summary>
    public static void Mark()
    {
        if (UIManager.IsPresent) usedThisDay = true;
    }

    /// <summary>A practice day has no target to fail.</summary>
    public static bool PracticeToday => usedThisDay && PlayerSettings.practiceDay;

}
