using System.Runtime.InteropServices;

namespace Zestwick.Desktop.Rendering;

/// <summary>What a frame does with the kept picture of the screen's still part.</summary>
internal enum StillUse
{
    /// <summary>Everything is drawn into the frame, as without a kept picture.</summary>
    None,
    /// <summary>The kept picture is copied in and only the objects outside it are drawn.</summary>
    Copy,
    /// <summary>Objects come to rest are drawn over the kept picture first, then as <see cref="Copy"/>.</summary>
    Add,
    /// <summary>The kept picture is drawn afresh from its objects first, then as <see cref="Copy"/>.</summary>
    Redraw,
}

/// <summary>What the whole kept picture depends on: the frame's size, where the picture sits in it, and the background.</summary>
internal readonly record struct StillFrame(int Width, int Height, float X, float Y, float PictureWidth, float PictureHeight, bool Banner, uint Background)
{
    public float Area => PictureWidth * PictureHeight;
}

/// <summary>
/// Decides which objects of a frame can come from a picture of them kept from earlier frames. An
/// object joins when it has drawn the same for a few frames and nothing moving is drawn under it.
/// The picture is copied in first and the other objects drawn over it, which gives the same pixels
/// as drawing everything in order: no object drawn before a kept one and outside the picture shares
/// a pixel with it, and an object added to the picture later shares none with kept ones drawn after
/// it. The picture is drawn afresh when a kept object changes, moves or goes.
/// </summary>
internal sealed class StillPlanner
{
    /// <summary>Frames an object must look the same before it is kept: a tween pausing at its end for a frame stays out.</summary>
    public const int SettleFrames = 8;
    /// <summary>The longest wait to join, for objects that often change once kept (a clock): each such change doubles theirs.</summary>
    public const int MaxSettleFrames = 960;
    /// <summary>At least this share of the screen must be kept for the copy of the whole picture to pay.</summary>
    public const float WorthShare = 0.5f;
    /// <summary>Objects at rest covering this share of the screen that cannot join by being drawn over the picture call for a redraw.</summary>
    public const float GrowShare = 0.02f;
    /// <summary>Frames after a redraw before another one for the sake of objects come to rest.</summary>
    public const int RedrawGap = 30;
    /// <summary>Frames over which a moving object's path is remembered (between one and two of these).</summary>
    public const int PathFrames = 120;

    private struct Track
    {
        public LookKey Key;
        public int Still;
        public int Settle;
        public long Seen;
        /// <summary>Where it drew while moving, this stretch of frames and the one before: a swinging picture's whole swing.</summary>
        public PixelBox Path, EarlierPath;
    }

    private enum Fate : byte { Drawn, Kept, Added }

    private struct Entry
    {
        public object Owner;
        public bool Draws;
        public bool Resting;
        public LookKey Key;
        public PixelBox Box;
        /// <summary>The box, or for a moving object the box around its recent path.</summary>
        public PixelBox Reach;
        public Fate Fate;
    }

    private readonly record struct KeptLook(object Owner, LookKey Key);

    private readonly Dictionary<object, Track> _tracks = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> _gone = new();
    private readonly List<Entry> _entries = new(512);
    private readonly List<KeptLook> _kept = new(512);
    private readonly List<PixelBox> _boxes = new(256);
    private long _frame;
    private long _lastRedraw = long.MinValue / 2;
    private StillFrame _frameKey;
    private float _screenArea = 1f;

    /// <summary>How many objects the kept picture holds.</summary>
    public int KeptCount => _kept.Count;

    /// <summary>Starts a frame; <paramref name="frameKey"/> holds what the whole picture depends on.</summary>
    public void Begin(in StillFrame frameKey)
    {
        _frame++;
        _entries.Clear();
        if (!frameKey.Equals(_frameKey)) _kept.Clear();
        _frameKey = frameKey;
        _screenArea = MathF.Max(1f, frameKey.Area);
    }

    /// <summary>The next object in drawing order; <paramref name="draws"/> is false when it draws nothing at all.</summary>
    public void Add(object owner, bool draws, in LookKey key, in PixelBox box)
    {
        ref var track = ref CollectionsMarshal.GetValueRefOrAddDefault(_tracks, owner, out bool known);
        if (!known) track.Settle = SettleFrames;
        track.Still = known && track.Seen == _frame - 1 && track.Key.Equals(key) ? track.Still + 1 : 0;
        track.Key = key;
        track.Seen = _frame;
        draws = draws && !box.IsEmpty;
        bool settled = track.Still >= track.Settle;
        if (settled || !known)
        {
            track.Path = track.EarlierPath = default;
        }
        else if (draws)
        {
            if (_frame % PathFrames == 0)
            {
                track.EarlierPath = track.Path;
                track.Path = default;
            }
            track.Path = track.Path.Union(box);
        }
        // A moving object counts as covering its recent path, so what lies beside a swing does not join and leave by turns.
        var reach = settled ? box : box.Union(track.Path).Union(track.EarlierPath);
        _entries.Add(new Entry { Owner = owner, Draws = draws, Resting = settled, Key = key, Box = box, Reach = reach });
    }

    /// <summary>Whether the object added <paramref name="index"/>-th this frame is in the kept picture (added this frame or before).</summary>
    public bool IsKept(int index) => _entries[index].Fate != Fate.Drawn;

    /// <summary>Whether the object added <paramref name="index"/>-th this frame is drawn over the kept picture this frame.</summary>
    public bool IsAdded(int index) => _entries[index].Fate == Fate.Added;

    /// <summary>Decides the frame: with <see cref="StillUse.Redraw"/> the kept objects are those to draw into the picture, with <see cref="StillUse.Add"/> the added ones.</summary>
    public StillUse Decide()
    {
        if (_frame % 120 == 0) ForgetGone();
        var entries = CollectionsMarshal.AsSpan(_entries);
        if (_kept.Count > 0 && MarkKept(entries))
        {
            if (AddResting(entries, out float leftOut)) return StillUse.Add;
            // Objects at rest that cannot go over the picture (a kept one after them is in the way) wait for a redraw.
            if (leftOut < GrowShare * _screenArea || _frame - _lastRedraw < RedrawGap) return StillUse.Copy;
        }
        foreach (ref var e in entries) e.Fate = Fate.Drawn;
        _kept.Clear();
        // The objects at rest that nothing moving is drawn under.
        float area = 0f;
        _boxes.Clear();
        foreach (ref var e in entries)
        {
            if (!e.Draws) continue;
            if (e.Resting && !Overlaps(e.Box)) area += e.Box.Area;
            else _boxes.Add(e.Reach);
        }
        if (area < WorthShare * _screenArea) return StillUse.None;
        _lastRedraw = _frame;
        _boxes.Clear();
        foreach (ref var e in entries)
        {
            if (!e.Draws) continue;
            if (e.Resting && !Overlaps(e.Box))
            {
                e.Fate = Fate.Kept;
                _kept.Add(new KeptLook(e.Owner, e.Key));
            }
            else
            {
                _boxes.Add(e.Reach);
            }
        }
        return StillUse.Redraw;
    }

    /// <summary>Marks this frame's kept objects; false when the kept picture no longer matches the frame.</summary>
    private bool MarkKept(Span<Entry> entries)
    {
        _boxes.Clear();
        int next = 0;
        foreach (ref var e in entries)
        {
            e.Fate = Fate.Drawn;
            if (next < _kept.Count && ReferenceEquals(_kept[next].Owner, e.Owner))
            {
                // A kept object must look as it was kept, and nothing drawn before it may have moved onto it.
                if (!e.Draws || !e.Key.Equals(_kept[next].Key))
                {
                    ref var track = ref CollectionsMarshal.GetValueRefOrNullRef(_tracks, e.Owner);
                    track.Settle = Math.Min(MaxSettleFrames, track.Settle * 2);
                    return false;
                }
                if (Overlaps(e.Box)) return false;
                e.Fate = Fate.Kept;
                next++;
            }
            else if (e.Draws)
            {
                _boxes.Add(e.Reach);
            }
        }
        return next == _kept.Count;
    }

    /// <summary>
    /// Adds the objects come to rest that may be drawn over the picture: nothing moving under them,
    /// and no kept object drawn after them in the way. The kept list stays in drawing order.
    /// </summary>
    private bool AddResting(Span<Entry> entries, out float leftOut)
    {
        bool added = false;
        leftOut = 0f;
        _boxes.Clear();
        // Kept objects drawn after each entry, walking back to front.
        for (int i = entries.Length - 1; i >= 0; i--)
        {
            ref var e = ref entries[i];
            if (e.Fate == Fate.Kept) _boxes.Add(e.Box);
            else if (e.Draws && e.Resting && !Overlaps(e.Box))
            {
                e.Fate = Fate.Added;
                added = true;
            }
        }
        // Nothing moving may lie under an added object either.
        _boxes.Clear();
        foreach (ref var e in entries)
        {
            if (!e.Draws) continue;
            if (e.Fate != Fate.Kept && e.Resting && !Overlaps(e.Box))
            {
                if (e.Fate == Fate.Drawn) leftOut += e.Box.Area;
            }
            else if (e.Fate == Fate.Added)
            {
                e.Fate = Fate.Drawn;
            }
            if (e.Fate == Fate.Drawn) _boxes.Add(e.Reach);
        }
        if (!added) return false;
        _kept.Clear();
        added = false;
        foreach (ref var e in entries)
        {
            if (e.Fate == Fate.Drawn) continue;
            added |= e.Fate == Fate.Added;
            _kept.Add(new KeptLook(e.Owner, e.Key));
        }
        return added;
    }

    private bool Overlaps(in PixelBox box)
    {
        foreach (var other in CollectionsMarshal.AsSpan(_boxes))
            if (other.Overlaps(box)) return true;
        return false;
    }

    /// <summary>Drops what it knows of objects not drawn for a while (gone with their scene).</summary>
    private void ForgetGone()
    {
        _gone.Clear();
        foreach (var (owner, track) in _tracks)
            if (track.Seen < _frame - 60) _gone.Add(owner);
        foreach (var owner in _gone) _tracks.Remove(owner);
    }
}
