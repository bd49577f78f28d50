namespace Zestwick.Game;

/// <summary>Run-wide flags, all false at start.</summary>
public static class GameState
{
    /// <summary>The day's play field has the input; the back key pauses the day.</summary>
    public static bool isPlayMode { get => RunState.Current.isPlayMode; set => RunState.Current.isPlayMode = value; }

    /// <summary>The upgrade panel is open over a day.</summary>
    public static bool upgradePanelActive { get => RunState.Current.upgradePanelActive; set => RunState.Current.upgradePanelActive = value; }

    /// <summary>The gold panel is open.</summary>
    public static bool goldPanelActive { get => RunState.Current.goldPanelActive; set => RunState.Current.goldPanelActive = value; }

}
