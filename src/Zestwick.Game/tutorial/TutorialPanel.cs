using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The tutorial pop-up. Its class-wide flag tells the whole game that a pop-up or a menu panel is in front.</summary>
public sealed partial class TutorialPanel : Behaviour
{
    /// <summary>A pop-up or panel is in front: the early clock waits, presses go only to the tutorial's object.</summary>
    public static bool popupPanelActive;

    /// <summary>Tutorial taps handled since the application started; never reset within a run.</summary>
    public static int tutNo;

    internal static void ResetStatics()
    {
        popupPanelActive = false;
        tutNo = 0;
    }
}
