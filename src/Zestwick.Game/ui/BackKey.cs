using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The device's back key, handed to one taker per press, and only to the front-most open layer:
/// a pop-up over a panel closes before the panel, and closing a panel must not also open the exit
/// confirmation that the same press would reach once the panel's flag changed.
/// </summary>
public static class BackKey
{
    // The layers and the frame whose press was taken belong to the run.
    private static List<object> Layers => RunState.Current.BackLayers;

    /// <summary>A panel that answers the back key opened in front of the others.</summary>
    public static void Enter(object layer)
    {
        Layers.Remove(layer);
        Layers.Add(layer);
    }

    public static void Leave(object layer) => Layers.Remove(layer);

    /// <summary>The open layers, back to front.</summary>
    public static IReadOnlyList<object> Open => Layers;

    /// <summary>The front-most open layer, or null for the bare screen.</summary>
    public static object? Front => Layers.Count > 0 ? Layers[^1] : null;

    /// <summary>
    /// True once per press, for the taker of <paramref name="layer"/> when it is the front-most
    /// (null stands for the bare screen, with no layer open).
    /// </summary>
    public static bool Take(Engine engine, object? layer)
    {
        var run = RunState.Of(engine);
        if (!engine.Input.BackPressed || run.BackTakenFrame == engine.Time.FrameCount) return false;
        var layers = run.BackLayers;
        if (!ReferenceEquals(layers.Count > 0 ? layers[^1] : null, layer)) return false;
        run.BackTakenFrame = engine.Time.FrameCount;
        return true;
    }
}
