namespace Zestwick.Game;

/// <summary>Run-wide flags, all false at start.</summary>
public static class GameState
{
    /// <summary>The day's play field has the input; the back key pauses the day.</summary>
    public static bool isPlayMode;

    /// <summary>The upgrade panel is open over a day.</summary>
    public static bool upgradePanelActive;

    /// <summary>The gold panel is open.</summary>
    public static bool goldPanelActive;

    internal static void ResetStatics()
    {
        isPlayMode = false;
        upgradePanelActive = false;
        goldPanelActive = false;
    }
}
