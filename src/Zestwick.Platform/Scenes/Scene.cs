namespace Zestwick.Platform;

/// <summary>A loaded scene: its name and root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();

    internal Scene(string name, int loadIndex)
    {
        Name = name;
        LoadIndex = loadIndex;
    }

    public string Name { get; }
    internal int LoadIndex { get; }
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<SceneObject> Roots => _roots;
    internal bool RootsDirty { get; private set; } = true;

    internal void AddRoot(SceneObject root)
    {
        _roots.Add(root);
        RootsDirty = true;
    }

    internal void RemoveRoot(SceneObject root)
    {
        _roots.Remove(root);
        RootsDirty = true;
    }

    internal int RootIndex(SceneObject root) => _roots.IndexOf(root);

    internal void MoveRootToEnd(SceneObject root)
    {
        _roots.Remove(root);
        _roots.Add(root);
        RootsDirty = true;
    }

    internal void MoveRootToStart(SceneObject root)
    {
        _roots.Remove(root);
        _roots.Insert(0, root);
        RootsDirty = true;
    }

    internal void MarkRootsDirty() => RootsDirty = true;

    internal void ClearRootsDirty() => RootsDirty = false;

    /// <summary>Finds a root or a descendant by name, hidden objects included.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in _roots)
        {
            if (root.IsDestroyed) continue;
            if (root.Name == name) return root;
            if (root.FindDeep(name) is { } found) return found;
        }
        return null;
    }

    public override string ToString() => Name;
}
