using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The in-day display and the judge of the day.</summary>
public sealed partial class UIManager : Behaviour
{
    public static UIManager? _instance;

    internal static void ResetStatics() => _instance = null;

    /// <summary>True when a day display exists in the running scene.</summary>
    public static bool IsPresent => _instance is { IsAlive: true };

    /// <summary>The fade-in over a panel change.</summary>
    public void EnableFadePanel() => Fade.Play(this);
}
