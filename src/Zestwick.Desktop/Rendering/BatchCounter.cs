namespace Zestwick.Desktop.Rendering;

/// <summary>
/// Counts the draw calls a frame sends: the graphics layer gathers primitives into one call until
/// the texture or the primitive kind changes, so each change starts another.
/// </summary>
internal sealed class BatchCounter
{
    public const int Quads = 7;
    public const int Triangles = 4;

    private uint _texture = uint.MaxValue;
    private int _mode = -1;

    public int Count { get; private set; }

    public void StartFrame()
    {
        Count = 0;
        Break();
    }

    /// <summary>A flush of the graphics layer (scissor, blend or target change): the next primitive starts a call.</summary>
    public void Break()
    {
        _texture = uint.MaxValue;
        _mode = -1;
    }

    /// <summary>A block copy into the frame: a call of its own, after which the next primitive starts another.</summary>
    public void Copy()
    {
        Count++;
        Break();
    }

    public void Use(uint texture, int mode)
    {
        if (texture == _texture && mode == _mode) return;
        _texture = texture;
        _mode = mode;
        Count++;
    }
}
