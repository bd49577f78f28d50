namespace Zestwick.Platform;

/// <summary>
/// Overlap reports between box areas, one pass per fixed 0.02 s step of scaled time: an overlap is
/// reported to both objects on every step while it lasts, and an end report once it stops (also when
/// one side is hidden, disabled or destroyed; a destroyed side hears nothing).
/// </summary>
internal sealed class Physics
{
    private readonly Engine _engine;
    private readonly List<BoxArea> _areas = new();
    private readonly OverlapSweep _sweep = new();
    private Bounds[] _bounds = new Bounds[128];
    private bool[] _live = new bool[128];
    // Room for a crowd of overlaps from the start, so a busy moment late in a day grows nothing.
    private List<(BoxArea A, BoxArea B)> _current = new(256);
    private List<(BoxArea A, BoxArea B)> _previous = new(256);
    private HashSet<long> _currentKeys = new(256);
    private HashSet<long> _previousKeys = new(256);
    private double _accumulator;

    public Physics(Engine engine) => _engine = engine;

    public int AreaCount => _areas.Count;

    public IReadOnlyList<BoxArea> Areas => _areas;

    public void Register(BoxArea area)
    {
        area.Slot = _areas.Count;
        _areas.Add(area);
        _sweep.SlotAdded(area.Slot);
    }

    public void Unregister(BoxArea area)
    {
        int slot = area.Slot;
        if (slot < 0) return;
        int last = _areas.Count - 1;
        _areas[slot] = _areas[last];
        _areas[slot].Slot = slot;
        _areas.RemoveAt(last);
        _sweep.SlotRemoved(slot, last);
        area.Slot = -1;
    }

    /// <summary>Runs as many fixed steps as the scaled frame time has filled.</summary>
    public void Advance(float scaledDelta)
    {
        _accumulator += scaledDelta;
        while (_accumulator >= GameTime.FixedDeltaTime - GameTime.Epsilon)
        {
            _accumulator -= GameTime.FixedDeltaTime;
            Step();
        }
    }

    public void Step()
    {
        int n = _areas.Count;
        if (_bounds.Length < n)
        {
            _bounds = new Bounds[Math.Max(n, _bounds.Length * 2)];
            _live = new bool[_bounds.Length];
        }
        for (int i = 0; i < n; i++)
        {
            var area = _areas[i];
            bool live = area.IsLive && IsTestable(area);
            if (live)
            {
                _bounds[i] = area.WorldBounds;
                // A box with a NaN corner overlaps nothing (every comparison with it is false); keep it out of the sweep.
                live = !_bounds[i].HasNaN;
            }
            _live[i] = live;
        }

        (_previous, _current) = (_current, _previous);
        (_previousKeys, _currentKeys) = (_currentKeys, _previousKeys);
        _current.Clear();
        _currentKeys.Clear();

        // Reports come out as the plain every-reporter-against-every-area loop would give them: by the
        // lower reporter id, then by the other area's slot; the sweep only saves testing far-apart pairs.
        var pairs = _sweep.FindPairs(_areas, _bounds, _live);
        foreach (var (a, b) in pairs)
        {
            long key = PairKey(a, b);
            if (!_currentKeys.Add(key)) continue;
            _current.Add(a.Id < b.Id ? (a, b) : (b, a));
        }

        foreach (var (a, b) in _current)
        {
            Dispatch(a.Owner, b.Owner, ended: false);
            Dispatch(b.Owner, a.Owner, ended: false);
        }
        foreach (var (a, b) in _previous)
        {
            if (_currentKeys.Contains(PairKey(a, b))) continue;
            Dispatch(a.Owner, b.Owner, ended: true);
            Dispatch(b.Owner, a.Owner, ended: true);
        }
    }

    private bool IsTestable(BoxArea area) =>
        area.Owner.RootLayer == DrawLayer.Screen || _engine.Camera.Enabled;

    private static long PairKey(BoxArea a, BoxArea b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    private void Dispatch(SceneObject target, SceneObject other, bool ended)
    {
        if (target.IsDestroyed) return;
        var behaviours = target.Behaviours;
        int count = behaviours.Count;
        for (int i = 0; i < count && i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (!b.Enabled || b.IsDestroyedFlag || !b.Awoken) continue;
            try
            {
                if (ended) b.CallOverlapEnd(other);
                else if (target.ActiveInHierarchy) b.CallOverlap(other);
            }
            catch (Exception ex) { _engine.ReportError(b, ended ? "OnOverlapEnd" : "OnOverlap", ex); }
        }
    }
}
