/*
 * Keeps a scene's root objects in an ordered list and looks objects up by name through it. The
 * methods that add, remove or move a root also call the engine's RootsChanged, so changes to the
 * list should go through them.
 */
namespace Zestwick.Platform;

/// <summary>A loaded scene: its name and root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();

    private readonly Engine _engine;

    internal Scene(Engine engine, string name, int loadIndex)
    {
        _engine = engine;
        Name = name;
        LoadIndex = loadIndex;
    }

    public string Name { get; }
    internal int LoadIndex { get; }
    public bool IsLoaded { get; internal set; } = true;
    /// <summary>
    /// A live view, not a copy: adding or moving a root inside a foreach over it makes the loop
    /// throw.
    /// </summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    internal void AddRoot(SceneObject root)
    {
        _roots.Add(root);
        _engine.RootsChanged();
    }

    internal void RemoveRoot(SceneObject root)
    {
        _roots.Remove(root);
        _engine.RootsChanged();
    }

    /// <summary>
    /// Gives -1 for an object that is not a root of this scene.
    /// </summary>
    internal int RootIndex(SceneObject root) => _roots.IndexOf(root);

    internal void MoveRootToEnd(SceneObject root)
    {
        _roots.Remove(root);
        _roots.Add(root);
        _engine.RootsChanged();
    }

    internal void MoveRootToStart(SceneObject root)
    {
        _roots.Remove(root);
        _roots.Insert(0, root);
        _engine.RootsChanged();
    }

    internal void MarkRootsDirty() => _engine.RootsChanged();

    /// <summary>Finds a root or a descendant by name, hidden objects included.</summary>
    public SceneObject? Find(string name)
    {
        // Searches one root's whole subtree before the next root, so a deep match under the first
        // root wins over a later root of that name.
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
