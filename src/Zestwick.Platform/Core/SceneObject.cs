using System.Numerics;

namespace Zestwick.Platform;

/// <summary>
/// A thing in a scene: a name and tag, a transform in world units (y up), shown or hidden, its
/// behaviours, at most one visual and one box area, and its children.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = new();
    private readonly List<SceneObject> _drawChildren = new();
    private readonly List<Behaviour> _behaviours = new();
    private SceneObject? _parent;
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;
    private int _order;
    private bool _drawChildrenDirty;

    internal bool InBatch;
    internal long Sequence;

    internal SceneObject(Engine engine, string name, Scene scene)
    {
        Engine = engine;
        _name = name;
        Scene = scene;
    }

    public Engine Engine { get; }
    public string Name
    {
        get => _name;
        set
        {
            if (ReferenceEquals(_name, value)) return;
            _name = value;
            Engine.TreeChanged();
        }
    }

    private string _name;
    public string Tag { get; set; } = "Untagged";
    public Scene Scene { get; internal set; }
    public SceneObject? Parent => _parent;
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Behaviour> Behaviours => _behaviours;
    internal List<Behaviour> BehaviourList => _behaviours;

    /// <summary>True from the moment <see cref="Destroy"/> is asked for.</summary>
    public bool IsDestroyed { get; private set; }

    // ----- transform -----

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value) return;
            _localPosition = value;
            MarkWorldDirty();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value) return;
            _localScale = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value) return;
            _localRotation = value;
            MarkWorldDirty();
        }
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            if (_localRotation == 0f)
                return new Matrix3x2(_localScale.X, 0f, 0f, _localScale.Y, _localPosition.X, _localPosition.Y);
            return Matrix3x2.CreateScale(_localScale) *
                   Matrix3x2.CreateRotation(_localRotation * (MathF.PI / 180f)) *
                   Matrix3x2.CreateTranslation(_localPosition);
        }
    }

    /// <summary>Local to world; cached until this object's transform or an ancestor's changes.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!_worldDirty) return _world;
            _world = _parent is null ? LocalMatrix : LocalMatrix * _parent.WorldMatrix;
            _worldDirty = false;
            return _world;
        }
    }

    private Matrix3x2 _world;

    // A clean matrix is only ever under clean ancestors (a parent is computed before its child), so a
    // dirty object's subtree is dirty already and marking can stop there.
    private bool _worldDirty = true;

    private void MarkWorldDirty()
    {
        if (_worldDirty) return;
        _worldDirty = true;
        foreach (var child in _children) child.MarkWorldDirty();
    }

    /// <summary>Position in world units.</summary>
    public Vector2 Position
    {
        get => _parent is null ? _localPosition : Vector2.Transform(_localPosition, _parent.WorldMatrix);
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>The scale as seen in the world (the product of the scales up the tree).</summary>
    public Vector2 WorldScale => _parent is null ? _localScale : _localScale * _parent.WorldScale;

    public float Rotation => _parent is null ? _localRotation : _localRotation + _parent.Rotation;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : world - Position;

    // ----- drawing -----

    /// <summary>Drawing order among siblings (or among the roots of a layer); higher is in front.</summary>
    public int Order
    {
        get => _order;
        set
        {
            if (_order == value) return;
            _order = value;
            MarkDrawOrderDirty();
        }
    }

    /// <summary>Only a root's layer counts: children are drawn with their root.</summary>
    public DrawLayer Layer
    {
        get => _layer;
        set
        {
            if (_layer == value) return;
            _layer = value;
            if (_parent is null) Engine.RootsChanged();
        }
    }

    private DrawLayer _layer;

    /// <summary>Transparency, multiplied down the tree.</summary>
    public float Alpha { get; set; } = 1f;

    public float WorldAlpha => _parent is null ? Alpha : Alpha * _parent.WorldAlpha;

    public DrawLayer RootLayer => _parent is null ? Layer : _parent.RootLayer;

    public Visual? Visual { get; private set; }

    public T SetVisual<T>(T visual) where T : Visual
    {
        Visual?.Detach();
        Visual = visual;
        visual.Attach(this);
        return visual;
    }

    public void RemoveVisual()
    {
        Visual?.Detach();
        Visual = null;
    }

    // ----- area -----

    public BoxArea? Area { get; private set; }

    /// <summary>Gives the object a box area (local size and centre) for presses and overlaps.</summary>
    public BoxArea AddArea(Vector2 size, Vector2 center = default)
    {
        if (Area is not null)
        {
            Area.Size = size;
            Area.Center = center;
            return Area;
        }
        Area = new BoxArea(this, size, center);
        Engine.Physics.Register(Area);
        Engine.DrawOrderChanged();
        return Area;
    }

    // ----- activity -----

    public bool ActiveSelf => _activeSelf;

    /// <summary>Shown itself, not destroyed, and so is every ancestor; kept up to date, so reading it is free.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        bool before = _activeInHierarchy;
        _activeSelf = active;
        Engine.DrawOrderChanged();
        RefreshActiveInHierarchy();
        if (before != _activeInHierarchy) Engine.Lifecycle.ActiveChanged(this, _activeInHierarchy);
    }

    /// <summary>Marks this object and its subtree destroyed (they leave the tree at the next pending step).</summary>
    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        _activeInHierarchy = false;
        foreach (var child in _children) child.MarkDestroyed();
        Engine.DrawOrderChanged();
    }

    /// <summary>Recomputes the cached flag here and below, after this object's own flag or its parent changed.</summary>
    private void RefreshActiveInHierarchy()
    {
        bool now = _activeSelf && !IsDestroyed && (_parent is null || _parent._activeInHierarchy);
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        foreach (var child in _children) child.RefreshActiveInHierarchy();
    }

    public void Show() => SetActive(true);
    public void Hide() => SetActive(false);

    // ----- behaviours -----

    public T AddBehaviour<T>() where T : Behaviour, new() => Add(new T());

    public T Add<T>(T behaviour) where T : Behaviour
    {
        if (behaviour.Owner is not null) throw new InvalidOperationException($"{behaviour.GetType().Name} is already on {behaviour.Owner.Name}");
        behaviour.Owner = this;
        _behaviours.Add(behaviour);
        Engine.TreeChanged();
        Engine.Lifecycle.BehaviourAdded(behaviour);
        try { behaviour.CallAdded(); }
        catch (Exception ex) { Engine.ReportError(behaviour, "OnAdded", ex); }
        return behaviour;
    }

    public T? GetBehaviour<T>() where T : class
    {
        foreach (var b in _behaviours)
            if (b is T t && !b.IsDestroyedFlag) return t;
        return null;
    }

    public bool Has<T>() where T : class => GetBehaviour<T>() is not null;

    /// <summary>Depth first, this object included; hidden objects too when <paramref name="includeHidden"/>.</summary>
    public T? GetBehaviourInChildren<T>(bool includeHidden = false) where T : class
    {
        if (!includeHidden && !ActiveInHierarchy) return null;
        if (GetBehaviour<T>() is { } own) return own;
        foreach (var child in _children)
            if (child.GetBehaviourInChildren<T>(includeHidden) is { } found) return found;
        return null;
    }

    public T? GetBehaviourInParent<T>() where T : class =>
        GetBehaviour<T>() ?? _parent?.GetBehaviourInParent<T>();

    // ----- hierarchy -----

    public int SiblingIndex => _parent?._children.IndexOf(this) ?? Scene.RootIndex(this);

    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
            if (child.Name == name && !child.IsDestroyed) return child;
        return null;
    }

    /// <summary>Finds a descendant by a path of names ("panel/title"), hidden ones included.</summary>
    public SceneObject? Find(string path)
    {
        SceneObject? current = this;
        foreach (var part in path.Split('/'))
        {
            current = current.FindChild(part);
            if (current is null) return null;
        }
        return current;
    }

    /// <summary>Depth-first search of the subtree by name, hidden objects included.</summary>
    public SceneObject? FindDeep(string name)
    {
        foreach (var child in _children)
        {
            if (child.IsDestroyed) continue;
            if (child.Name == name) return child;
            if (child.FindDeep(name) is { } found) return found;
        }
        return null;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == _parent) return;
        for (var p = parent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException("An object cannot be its own ancestor");
        var worldPos = Position;
        bool before = _activeInHierarchy;
        if (_parent is null) Scene.RemoveRoot(this);
        else _parent.RemoveChild(this);
        _parent = parent;
        MarkWorldDirty();
        if (parent is null) Scene.AddRoot(this);
        else
        {
            parent._children.Add(this);
            // Room in the drawing list now, while the scene is built, not on the first frame that shows the parent.
            if (parent._drawChildren.Capacity < parent._children.Capacity) parent._drawChildren.Capacity = parent._children.Capacity;
            parent.MarkChildrenDirty();
            MoveToScene(parent.Scene);
        }
        RefreshActiveInHierarchy();
        if (keepWorldPosition) Position = worldPos;
        if (before != _activeInHierarchy) Engine.Lifecycle.ActiveChanged(this, _activeInHierarchy);
    }

    /// <summary>In front of its siblings.</summary>
    public void SetAsLastSibling()
    {
        Sequence = Engine.NextSequence();
        if (_parent is null) { Scene.MoveRootToEnd(this); return; }
        _parent._children.Remove(this);
        _parent._children.Add(this);
        _parent.MarkChildrenDirty();
    }

    public void SetAsFirstSibling()
    {
        if (_parent is null) { Scene.MoveRootToStart(this); return; }
        _parent._children.Remove(this);
        _parent._children.Insert(0, this);
        _parent.MarkChildrenDirty();
    }

    /// <summary>Survives scene changes (the object must be a root; it is made one).</summary>
    public void KeepAcrossScenes()
    {
        if (_parent is not null) SetParent(null, keepWorldPosition: true);
        if (Scene == Engine.Scenes.Persistent) return;
        Scene.RemoveRoot(this);
        MoveToScene(Engine.Scenes.Persistent);
        Scene.AddRoot(this);
    }

    public void Destroy() => Engine.Lifecycle.Destroy(this);

    internal void RemoveChild(SceneObject child)
    {
        _children.Remove(child);
        MarkChildrenDirty();
    }

    internal void DetachFromTree()
    {
        if (_parent is null) Scene.RemoveRoot(this);
        else _parent.RemoveChild(this);
        _parent = null;
        MarkWorldDirty();
    }

    private void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in _children) child.MoveToScene(scene);
    }

    private void MarkDrawOrderDirty()
    {
        if (_parent is null) Scene.MarkRootsDirty();
        else _parent.MarkChildrenDirty();
    }

    private void MarkChildrenDirty()
    {
        _drawChildrenDirty = true;
        Engine.DrawOrderChanged();
    }

    /// <summary>Children in drawing order: by <see cref="Order"/>, then sibling position.</summary>
    internal List<SceneObject> DrawChildren
    {
        get
        {
            if (_drawChildrenDirty || _drawChildren.Count != _children.Count)
            {
                _drawChildren.Clear();
                _drawChildren.AddRange(_children);
                DrawSort.StableByOrder(_drawChildren);
                _drawChildrenDirty = false;
            }
            return _drawChildren;
        }
    }

    public override string ToString() => Name;
}
