namespace Zestwick.Platform;

/// <summary>
/// The broad phase of the overlap step: sort and sweep along the axis the areas spread over most.
/// Areas stay sorted from step to step (things move a little), so re-sorting is nearly free; only
/// pairs whose boxes meet on that axis are tested, and only those with a reporting side.
/// </summary>
internal sealed class OverlapSweep
{
    private int[] _order = new int[128];
    private float[] _keys = new float[128];
    private int _count;
    private int[] _activeReporters = new int[64];
    private int[] _activeOthers = new int[64];
    private long[] _pairOrder = new long[256];
    private (BoxArea First, BoxArea Other)[] _pairs = new (BoxArea, BoxArea)[256];
    private int _pairCount;
    private bool _alongY;

    /// <summary>A new area took the slot at the end.</summary>
    public void SlotAdded(int slot)
    {
        if (_count == _order.Length)
        {
            Array.Resize(ref _order, _count * 2);
            Array.Resize(ref _keys, _count * 2);
        }
        _order[_count++] = slot;
    }

    /// <summary>The area at <paramref name="slot"/> left; the one at <paramref name="last"/> moved into its slot.</summary>
    public void SlotRemoved(int slot, int last)
    {
        int write = 0;
        for (int read = 0; read < _count; read++)
        {
            int s = _order[read];
            if (s == slot) continue;
            _order[write++] = s == last ? slot : s;
        }
        _count = write;
    }

    /// <summary>
    /// Every overlapping pair of live areas with at least one reporter, as (the reporter with the
    /// lower id, the other), ordered by that reporter's id and then the other's slot.
    /// </summary>
    public ReadOnlySpan<(BoxArea First, BoxArea Other)> FindPairs(List<BoxArea> areas, Bounds[] bounds, bool[] live)
    {
        _pairCount = 0;
        bool alongY = ChooseAxis(areas.Count, bounds, live);
        for (int p = 0; p < _count; p++)
        {
            int s = _order[p];
            _keys[p] = live[s] ? Low(bounds[s], alongY) : float.PositiveInfinity;
        }
        if (alongY != _alongY)
        {
            _alongY = alongY;
            Array.Sort(_keys, _order, 0, _count);
        }
        else SortNearlySorted();

        int reporters = 0, others = 0;
        for (int p = 0; p < _count; p++)
        {
            float low = _keys[p];
            // Dead areas sort last; a box starting at infinity overlaps nothing.
            if (float.IsPositiveInfinity(low)) break;
            int s = _order[p];
            bool reports = areas[s].ReportsOverlaps;
            reporters = Sweep(_activeReporters, reporters, s, low, areas, bounds, alongY);
            if (reports) others = Sweep(_activeOthers, others, s, low, areas, bounds, alongY);
            if (reports) Push(ref _activeReporters, ref reporters, s);
            else Push(ref _activeOthers, ref others, s);
        }

        if (_pairCount > 1) Array.Sort(_pairOrder, _pairs, 0, _pairCount);
        return _pairs.AsSpan(0, _pairCount);
    }

    /// <summary>Drops the active areas that end before <paramref name="low"/> and tests the rest against the new one.</summary>
    private int Sweep(int[] active, int count, int s, float low, List<BoxArea> areas, Bounds[] bounds, bool alongY)
    {
        int write = 0;
        ref readonly var box = ref bounds[s];
        for (int i = 0; i < count; i++)
        {
            int a = active[i];
            if (High(bounds[a], alongY) <= low) continue;
            active[write++] = a;
            if (areas[a].Owner == areas[s].Owner || !box.Overlaps(bounds[a])) continue;
            AddPair(areas[a], areas[s], a, s);
        }
        return write;
    }

    private void AddPair(BoxArea x, BoxArea y, int slotX, int slotY)
    {
        // The first is the reporter with the lower id; the other may report too.
        bool xFirst = x.ReportsOverlaps && (!y.ReportsOverlaps || x.Id < y.Id);
        var (first, other, otherSlot) = xFirst ? (x, y, slotY) : (y, x, slotX);
        if (_pairCount == _pairs.Length)
        {
            Array.Resize(ref _pairs, _pairCount * 2);
            Array.Resize(ref _pairOrder, _pairCount * 2);
        }
        _pairOrder[_pairCount] = ((long)first.Id << 32) | (uint)otherSlot;
        _pairs[_pairCount++] = (first, other);
    }

    private static void Push(ref int[] list, ref int count, int slot)
    {
        if (count == list.Length) Array.Resize(ref list, count * 2);
        list[count++] = slot;
    }

    /// <summary>Insertion sort, cheap when little moved since the last step; a full sort once too much has.</summary>
    private void SortNearlySorted()
    {
        long budget = 8L * _count + 64;
        for (int i = 1; i < _count; i++)
        {
            float key = _keys[i];
            int slot = _order[i];
            int j = i - 1;
            while (j >= 0 && _keys[j] > key)
            {
                _keys[j + 1] = _keys[j];
                _order[j + 1] = _order[j];
                j--;
                if (--budget == 0)
                {
                    _keys[j + 1] = key;
                    _order[j + 1] = slot;
                    Array.Sort(_keys, _order, 0, _count);
                    return;
                }
            }
            _keys[j + 1] = key;
            _order[j + 1] = slot;
        }
    }

    /// <summary>The axis along which the live boxes' centres spread more; it changes only on a clear lead, to spare re-sorting.</summary>
    private bool ChooseAxis(int n, Bounds[] bounds, bool[] live)
    {
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        for (int i = 0; i < n; i++)
        {
            if (!live[i]) continue;
            var c = bounds[i].Center;
            if (c.X < minX) minX = c.X;
            if (c.X > maxX) maxX = c.X;
            if (c.Y < minY) minY = c.Y;
            if (c.Y > maxY) maxY = c.Y;
        }
        float spreadX = maxX - minX, spreadY = maxY - minY;
        if (!(spreadX >= 0f) || !(spreadY >= 0f)) return _alongY;
        return _alongY ? !(spreadX > spreadY * 1.5f) : spreadY > spreadX * 1.5f;
    }

    private static float Low(in Bounds b, bool alongY) => alongY ? b.Min.Y : b.Min.X;

    private static float High(in Bounds b, bool alongY) => alongY ? b.Max.Y : b.Max.X;
}
