namespace Zestwick.Platform;

/// <summary>
/// Scenes by name. A change asked for during a frame happens at the very end of that frame:
/// replace (every scene but the kept objects goes), load on top, unload, reload.
/// </summary>
public sealed class SceneManager
{
    private readonly Engine _engine;
    private readonly Dictionary<string, Action<Scene>> _builders = new();
    private readonly List<Scene> _loaded = new();
    private readonly List<(SceneRequest Kind, string Name)> _requests = new();
    private int _loadCounter;

    internal SceneManager(Engine engine)
    {
        _engine = engine;
        Persistent = new Scene(engine, "(kept)", _loadCounter++);
    }

    /// <summary>Holds the objects kept across scene changes.</summary>
    public Scene Persistent { get; }

    /// <summary>The scene last loaded by a replace: new objects without a parent go here.</summary>
    public Scene? Active { get; private set; }

    public string ActiveName => Active?.Name ?? "";

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The scene whose builder is running, if any.</summary>
    internal Scene? Building { get; private set; }

    internal Scene TargetForNewObjects => Building ?? Active ?? Persistent;

    public void Register(string name, Action<Scene> builder) => _builders[name] = builder;

    public bool Has(string name) => _builders.ContainsKey(name);

    public bool IsLoaded(string name)
    {
        foreach (var scene in _loaded)
            if (scene.Name == name) return true;
        return false;
    }

    public bool HasPendingChange => _requests.Count > 0;

    /// <summary>Replaces every loaded scene with <paramref name="name"/> at the end of this frame.</summary>
    public void Load(string name) => Request(SceneRequest.Replace, name);

    /// <summary>Loads <paramref name="name"/> on top of the running scenes at the end of this frame.</summary>
    public void LoadAdditive(string name) => Request(SceneRequest.Additive, name);

    public void Unload(string name) => Request(SceneRequest.Unload, name);

    public void Reload() => Request(SceneRequest.Replace, ActiveName);

    private void Request(SceneRequest kind, string name)
    {
        if (kind != SceneRequest.Unload && !_builders.ContainsKey(name))
        {
            _engine.Log.Info($"Scene \"{LogText.Outside(name)}\" does not exist; staying where we are.");
            return;
        }
        _requests.Add((kind, name));
    }

    /// <summary>Loads a scene immediately; the host uses it for the first scene.</summary>
    public void LoadNow(string name)
    {
        if (!_builders.ContainsKey(name)) throw new ArgumentException($"Unknown scene \"{name}\"", nameof(name));
        _engine.MakeCurrent();
        Replace(name);
    }

    internal void ApplyRequests()
    {
        if (_requests.Count == 0) return;
        for (int i = 0; i < _requests.Count; i++)
        {
            var (kind, name) = _requests[i];
            switch (kind)
            {
                case SceneRequest.Replace: Replace(name); break;
                case SceneRequest.Additive: Build(name); break;
                case SceneRequest.Unload: UnloadNow(name); break;
            }
        }
        _requests.Clear();
    }

    private void Replace(string name)
    {
        foreach (var scene in _loaded)
        {
            foreach (var root in scene.Roots) _engine.Lifecycle.Destroy(root);
            scene.IsLoaded = false;
        }
        _engine.Lifecycle.ApplyPending();
        _loaded.Clear();
        _engine.RootsChanged();
        Active = Build(name);
    }

    private Scene Build(string name)
    {
        var scene = new Scene(_engine, name, _loadCounter++);
        _loaded.Add(scene);
        _engine.RootsChanged();
        var previous = Building;
        Building = scene;
        try
        {
            using (_engine.Batch()) _builders[name](scene);
        }
        finally
        {
            Building = previous;
        }
        return scene;
    }

    private void UnloadNow(string name)
    {
        for (int i = _loaded.Count - 1; i >= 0; i--)
        {
            var scene = _loaded[i];
            if (scene.Name != name) continue;
            foreach (var root in scene.Roots) _engine.Lifecycle.Destroy(root);
            _engine.Lifecycle.ApplyPending();
            scene.IsLoaded = false;
            _loaded.RemoveAt(i);
            _engine.RootsChanged();
            if (Active == scene) Active = _loaded.Count > 0 ? _loaded[^1] : null;
            return;
        }
    }

    private enum SceneRequest { Replace, Additive, Unload }
}
