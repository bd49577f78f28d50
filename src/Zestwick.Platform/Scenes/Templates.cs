namespace Zestwick.Platform;

/// <summary>
/// Panel templates by name. An instance is named after its template with "(Clone)" appended,
/// placed under its parent at local zero with unit scale, and built in one batch.
/// </summary>
public sealed class Templates
{
    private readonly Engine _engine;
    private readonly Dictionary<string, Action<SceneObject>> _builders = new();

    internal Templates(Engine engine) => _engine = engine;

    /// <summary>Registers a builder that fills in the instance's root object.</summary>
    public void Register(string name, Action<SceneObject> build) => _builders[name] = build;

    public bool Has(string name) => _builders.ContainsKey(name);

    public IEnumerable<string> Names => _builders.Keys;

    public SceneObject Create(string name, SceneObject? parent)
    {
        if (!_builders.TryGetValue(name, out var build))
            throw new InvalidOperationException($"No panel template named \"{name}\"");
        _engine.MakeCurrent();
        using (_engine.Batch())
        {
            var root = _engine.CreateObject(name + "(Clone)", parent);
            if (parent is not null) root.Layer = parent.RootLayer;
            root.LocalPosition = default;
            root.LocalScale = System.Numerics.Vector2.One;
            build(root);
            return root;
        }
    }
}
