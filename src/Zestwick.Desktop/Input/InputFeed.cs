using System.Numerics;
using System.Runtime.InteropServices;
using Zestwick.Platform;

namespace Zestwick.Desktop.Input;

/// <summary>
/// Carries the button edges and back presses of drawn frames into engine steps. A drawn frame may
/// owe no step at all (the pacer's remainder); what it saw then waits for the next step.
/// </summary>
internal sealed class InputFeed
{
    private readonly List<PointerEdge> _edges = new();
    private int _backPresses;

    /// <summary>Where the edge source appends this frame's edges.</summary>
    public List<PointerEdge> Edges => _edges;

    private readonly List<GameKey> _keys = new();

    public void AddBackPress() => _backPresses++;

    public void AddKey(GameKey key) => _keys.Add(key);

    /// <summary>Runs <paramref name="steps"/> engine steps; everything waiting goes with the first.</summary>
    public void RunSteps(Engine engine, int steps, float stepSeconds, Vector2 pointer)
    {
        for (int i = 0; i < steps; i++)
        {
            foreach (var key in _keys) engine.QueueKey(key);
            _keys.Clear();
            engine.Step(stepSeconds, pointer, CollectionsMarshal.AsSpan(_edges), _backPresses);
            _edges.Clear();
            _backPresses = 0;
        }
    }

    /// <summary>Steps with a scripted finger (the built-in player); the mouse's edges are dropped, keys and back presses still count.</summary>
    public void RunScripted(Engine engine, int steps, float stepSeconds, Func<PointerState> finger)
    {
        _edges.Clear();
        for (int i = 0; i < steps; i++)
        {
            foreach (var key in _keys) engine.QueueKey(key);
            _keys.Clear();
            engine.Step(stepSeconds, finger(), _backPresses > 0);
            if (_backPresses > 0) _backPresses--;
        }
    }
}
