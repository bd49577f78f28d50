using System.Runtime.InteropServices;

namespace Zestwick.Desktop.Rendering;

/// <summary>How the frame about to be drawn differs from the one on screen.</summary>
internal enum ScreenChange
{
    /// <summary>The same pixels: the picture on screen is still right.</summary>
    None,
    /// <summary>Only moves, resizes, fills and fades since the picture on screen; <see cref="ScreenChanges.Lag"/> tells how far.</summary>
    Moved,
    /// <summary>Something appeared, went, or changed its picture or text.</summary>
    Changed,
}

/// <summary>
/// Compares what each object draws now with what it drew in the frame last shown. Equal looks in the
/// same order with the same frame give the same pixels, so a frame found unchanged need not be drawn.
/// </summary>
internal sealed class ScreenChanges
{
    private readonly record struct Shown(object Owner, LookKey Key, PixelBox Box, long Content);

    private List<Shown> _shown = new(512);
    private List<Shown> _now = new(512);
    private StillFrame _shownFrame;
    private long _shownTextures = -1;
    private StillFrame _frame;
    private long _textures;
    private bool _discrete;
    private float _lag;

    /// <summary>The farthest any object has moved, in pixels, from where it was last shown (a fill's edge counts).</summary>
    public float Lag => _lag;

    /// <summary>Starts a frame; <paramref name="frame"/> holds what the whole picture depends on.</summary>
    public void Begin(in StillFrame frame)
    {
        _now.Clear();
        _frame = frame;
        _lag = 0f;
        _discrete = !frame.Equals(_shownFrame);
    }

    /// <summary>Ends a frame: <paramref name="textures"/> counts the pictures loaded and given back so far, so one loaded again under the same id is a change.</summary>
    public void End(long textures)
    {
        _textures = textures;
        _discrete |= textures != _shownTextures || _now.Count != _shown.Count;
    }

    /// <summary>
    /// The next object in drawing order that draws something; <paramref name="content"/> tells its pictures or texts
    /// apart (a label's picture drawn again at a new size keeps its text, so the change is a resize, not a new text).
    /// </summary>
    public void Add(object owner, in LookKey key, in PixelBox box, long content)
    {
        int i = _now.Count;
        _now.Add(new Shown(owner, key, box, content));
        if (_discrete) return;
        if (i >= _shown.Count || !ReferenceEquals(_shown[i].Owner, owner))
        {
            _discrete = true;
            return;
        }
        ref readonly var was = ref CollectionsMarshal.AsSpan(_shown)[i];
        if (was.Key.Equals(key)) return;
        if (was.Content != content || !SameThing(was.Key, key))
        {
            _discrete = true;
            return;
        }
        float moved = key.Kind == LookKind.Label ? LabelMoved(was.Key, key, box) : Moved(was.Box, box);
        _lag = MathF.Max(_lag, moved);
        // A bar filling or emptying moves its edge.
        _lag = MathF.Max(_lag, MathF.Abs(key.Fill - was.Key.Fill) * (box.Right - box.Left));
        // A fade or a tint has no distance; it still differs.
        _lag = MathF.Max(_lag, 0.001f);
    }

    /// <summary>How this frame differs from the one last shown; call after <see cref="End"/>.</summary>
    public ScreenChange Result =>
        _discrete ? ScreenChange.Changed
        : _lag > 0f ? ScreenChange.Moved
        : ScreenChange.None;

    /// <summary>This frame has been drawn and is now the one on screen.</summary>
    public void MarkShown()
    {
        (_shown, _now) = (_now, _shown);
        _now.Clear();
        _shownFrame = _frame;
        _shownTextures = _textures;
    }

    /// <summary>The same picture or text of the same kind: what changed is where, how large and in what colour it is drawn.</summary>
    private static bool SameThing(in LookKey a, in LookKey b) =>
        a.Kind == b.Kind && Equals(a.Resource, b.Resource) && a.Flip == b.Flip && a.Shape == b.Shape;

    /// <summary>
    /// How far a label's edge has moved: its box snaps to whole pixels each time its picture is drawn at a new
    /// size, so the move is taken from its centre, its size and its turn instead.
    /// </summary>
    private static float LabelMoved(in LookKey was, in LookKey now, in PixelBox box)
    {
        float reach = MathF.Max(box.Right - box.Left, box.Bottom - box.Top) / 2f;
        float shift = MathF.Max(MathF.Abs(now.At.X - was.At.X), MathF.Abs(now.At.Y - was.At.Y));
        float grown = was.Size.X > 0f ? reach * MathF.Abs(now.Size.X - was.Size.X) / was.Size.X : reach;
        float turned = reach * MathF.Abs(now.Rotation - was.Rotation) * (MathF.PI / 180f);
        return shift + grown + turned;
    }

    private static float Moved(in PixelBox a, in PixelBox b) =>
        MathF.Max(MathF.Max(MathF.Abs(a.Left - b.Left), MathF.Abs(a.Right - b.Right)),
            MathF.Max(MathF.Abs(a.Top - b.Top), MathF.Abs(a.Bottom - b.Bottom)));
}
