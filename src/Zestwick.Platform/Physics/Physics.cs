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
    private readonly List<BoxArea> _reporters = new();
    private Bounds[] _bounds = new Bounds[64];
    private bool[] _live = new bool[64];
    private List<(BoxArea A, BoxArea B)> _current = new();
    private List<(BoxArea A, BoxArea B)> _previous = new();
    private HashSet<long> _currentKeys = new();
    private HashSet<long> _previousKeys = new();
    private double _accumulator;

    public Physics(Engine engine) => _engine = engine;

    public int AreaCount => _areas.Count;

    public IReadOnlyList<BoxArea> Areas => _areas;

    public void Register(BoxArea area)
    {
        area.Slot = _areas.Count;
        _areas.Add(area);
    }

    public void Unregister(BoxArea area)
    {
        int slot = area.Slot;
        if (slot < 0) return;
        int last = _areas.Count - 1;
        _areas[slot] = _areas[last];
        _areas[slot].Slot = slot;
        _areas.RemoveAt(last);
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
        _reporters.Clear();
        for (int i = 0; i < n; i++)
        {
            var area = _areas[i];
            bool live = area.IsLive && IsTestable(area);
            _live[i] = live;
            if (!live) continue;
            _bounds[i] = area.WorldBounds;
            if (area.ReportsOverlaps) _reporters.Add(area);
        }
        // Reporters in a steady order (by id), so reports come out the same way every run.
        _reporters.Sort(static (x, y) => x.Id.CompareTo(y.Id));

        (_previous, _current) = (_current, _previous);
        (_previousKeys, _currentKeys) = (_currentKeys, _previousKeys);
        _current.Clear();
        _currentKeys.Clear();

        foreach (var reporter in _reporters)
        {
            ref readonly var rb = ref _bounds[reporter.Slot];
            for (int j = 0; j < n; j++)
            {
                if (!_live[j]) continue;
                var other = _areas[j];
                if (other == reporter || other.Owner == reporter.Owner) continue;
                if (!rb.Overlaps(_bounds[j])) continue;
                long key = PairKey(reporter, other);
                if (!_currentKeys.Add(key)) continue;
                _current.Add(reporter.Id < other.Id ? (reporter, other) : (other, reporter));
            }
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
