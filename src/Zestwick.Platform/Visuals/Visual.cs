namespace Zestwick.Platform;

/// <summary>What an object looks like. The desktop program draws it; the game only sets it.</summary>
public abstract class Visual
{
    public SceneObject? Owner { get; private set; }

    /// <summary>Tint and transparency of this visual alone (the object's alpha multiplies in).</summary>
    public Color4 Color { get; set; } = Color4.White;

    /// <summary>A visual that is not visible is skipped; the object and its children stay.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Whatever the drawing program keeps for this visual (textures, measured text); the game never reads it.</summary>
    public object? RendererState { get; set; }

    internal void Attach(SceneObject owner)
    {
        Owner = owner;
        OnAttached(owner.Engine);
    }

    internal void Detach()
    {
        if (Owner is not null) OnDetached(Owner.Engine);
        Owner = null;
    }

    private protected virtual void OnAttached(Engine engine) { }
    private protected virtual void OnDetached(Engine engine) { }
}
