using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The device's back key, handed to one taker per press, and only to the front-most open layer:
/// a pop-up over a panel closes before the panel, and closing a panel must not also open the exit
/// confirmation that the same press would reach once the panel's flag changed.
/// </summary>
public static class BackKey
{
    private static readonly List<object> _layers = new();
    private static long _takenFrame = -1;

    /// <summary>A panel that answers the back key opened in front of the others.</summary>
    public static void Enter(object layer)
    {
        _layers.Remove(layer);
        _layers.Add(layer);
    }

    public static void Leave(object layer) => _layers.Remove(layer);

    /// <summary>The open layers, back to front.</summary>
    public static IReadOnlyList<object> Open => _layers;

    /// <summary>The front-most open layer, or null for the bare screen.</summary>
    public static object? Front => _layers.Count > 0 ? _layers[^1] : null;

    /// <summary>
    /// True once per press, for the taker of <paramref name="layer"/> when it is the front-most
    /// (null stands for the bare screen, with no layer open).
    /// </summary>
    public static bool Take(Engine engine, object? layer)
    {
        if (!engine.Input.BackPressed || _takenFrame == engine.Time.FrameCount) return false;
        if (!ReferenceEquals(Front, layer)) return false;
        _takenFrame = engine.Time.FrameCount;
        return true;
    }

    internal static void ResetStatics()
    {
        _layers.Clear();
        _takenFrame = -1;
    }
}
