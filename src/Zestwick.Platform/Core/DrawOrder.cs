namespace Zestwick.Platform;

/// <summary>
/// The active objects in drawing order, and those of them with an area (the hit-test order), kept
/// between frames: rebuilt only after something was shown, hidden, re-parented, re-ordered, given
/// an area or destroyed, or a root or scene came or went.
/// </summary>
internal sealed class DrawOrder
{
    private readonly Engine _engine;
    private readonly List<SceneObject> _objects = new(512);
    private readonly List<SceneObject> _sortedRoots = new(64);
    private readonly List<HitEntry> _hits = new(128);
    private bool _dirty = true;
    private bool _rootsDirty = true;

    public DrawOrder(Engine engine) => _engine = engine;

    /// <summary>How many times the order was rebuilt; tests read it to see that a still frame reuses it.</summary>
    public int Rebuilds { get; private set; }

    public void Invalidate() => _dirty = true;

    public void RootsChanged()
    {
        _rootsDirty = true;
        _dirty = true;
    }

    public List<SceneObject> Objects
    {
        get
        {
            if (_dirty) Rebuild();
            return _objects;
        }
    }

    /// <summary>The objects with an area that take taps (not the banner strip's), back to front, each with whether its root is on the screen layer.</summary>
    public List<HitEntry> Hits
    {
        get
        {
            if (_dirty) Rebuild();
            return _hits;
        }
    }

    private void Rebuild()
    {
        Rebuilds++;
        _dirty = false;
        _objects.Clear();
        _hits.Clear();
        if (_rootsDirty)
        {
            _sortedRoots.Clear();
            var scenes = _engine.Scenes;
            _sortedRoots.AddRange(scenes.Persistent.Roots);
            for (int i = 0; i < scenes.Loaded.Count; i++) _sortedRoots.AddRange(scenes.Loaded[i].Roots);
            SortRoots(_sortedRoots);
            _rootsDirty = false;
        }
        foreach (var root in _sortedRoots)
            if (root.ActiveSelf && !root.IsDestroyed) Visit(root, root.Layer);
    }

    /// <summary>Children with a negative order go behind their parent (shadows, backplates), the rest in front.</summary>
    private void Visit(SceneObject obj, DrawLayer layer)
    {
        var children = obj.DrawChildren;
        int i = 0;
        for (; i < children.Count && children[i].Order < 0; i++)
            if (children[i].ActiveSelf && !children[i].IsDestroyed) Visit(children[i], layer);
        _objects.Add(obj);
        // The banner strip takes no taps.
        if (obj.Area is not null && layer != DrawLayer.Banner) _hits.Add(new HitEntry(obj, layer == DrawLayer.Screen));
        for (; i < children.Count; i++)
            if (children[i].ActiveSelf && !children[i].IsDestroyed) Visit(children[i], layer);
    }

    private static void SortRoots(List<SceneObject> roots)
    {
        for (int i = 1; i < roots.Count; i++)
        {
            var item = roots[i];
            int j = i - 1;
            while (j >= 0 && RootsBefore(item, roots[j]))
            {
                roots[j + 1] = roots[j];
                j--;
            }
            roots[j + 1] = item;
        }
    }

    private static bool RootsBefore(SceneObject a, SceneObject b)
    {
        if (a.Layer != b.Layer) return a.Layer < b.Layer;
        if (a.Order != b.Order) return a.Order < b.Order;
        return a.Scene.LoadIndex < b.Scene.LoadIndex;
    }

    internal readonly record struct HitEntry(SceneObject Object, bool Screen);
}
