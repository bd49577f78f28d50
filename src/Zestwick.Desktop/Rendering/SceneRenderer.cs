using System.Numerics;
using Raylib_cs;
using Zestwick.Platform;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// Draws the engine's objects back to front: world through the camera, then screen panels. Before
/// drawing, a new scene's pictures are loaded and changed labels redrawn into their cached pictures.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly Engine _engine;
    private readonly TextureCache _textures;
    private readonly FontSet _fonts;
    private readonly List<SceneObject> _drawOrder = new();
    private readonly BatchCounter _batches = new();
    private readonly SmoothShapes _shapes;
    private readonly LabelPainter _labels;
    private readonly List<Scene> _scenesLoaded = new();
    private readonly OpaqueBlitter _blitter = new();
    private readonly List<SceneObject> _passOrder = new();
    private readonly StillPlanner _planner = new();
    private readonly StillPicture _still = new();
    private readonly ScreenChanges _changes = new();
    private readonly List<Looked> _looks = new(512);
    private readonly bool _keepStill;
    private int _bannerStart;
    private long _frame;
    private long _looked;
    private bool _prepared;
    private int _frameWidth;
    private int _frameHeight;
    private Rectangle _screen;
    private Color _background;
    private StillFrame _frameKey;
    private Viewport _viewport;
    private bool _blending = true;

    /// <param name="keepStill">Keep the still part of the screen in a picture of its own between frames (not with multisampling, which the picture lacks).</param>
    /// <param name="ahead">The first scene's pictures, read from their files while the window opened.</param>
    /// <param name="boldAhead">The bold font's glyphs, rasterized while the window opened.</param>
    public SceneRenderer(Engine engine, string assetsRoot, bool keepStill = true, TextureCache.PicturesReadAhead? ahead = null,
        FontSet.Rasterized? boldAhead = null)
    {
        _engine = engine;
        _keepStill = keepStill;
        _textures = new TextureCache(assetsRoot, engine.Log, ahead);
        _fonts = new FontSet(assetsRoot, boldAhead);
        _shapes = new SmoothShapes(_batches);
        _labels = new LabelPainter(_fonts, _batches);
        _textures.Replacing = _blitter.Forget;
    }

    /// <summary>How far, in pixels, the farthest moved object of the last <see cref="Prepare"/> has gone since the frame last drawn.</summary>
    public float Lag => _changes.Lag;

    /// <summary>Draw calls sent by the last <see cref="Draw"/>.</summary>
    public int DrawCalls => _batches.Count;

    public int PicturesLoaded => _textures.Loaded;
    public int PicturesShrunk => _textures.Shrunk;
    public int PicturesReloaded => _textures.Reloaded;
    public long PictureBytes => _textures.Bytes;
    public double PictureLoadMs => _textures.LoadMs;
    public int LabelTextures => _labels.LiveTextures;

    /// <summary>What one object draws this frame, as told to the still-picture planner and the change check.</summary>
    private readonly record struct Looked(bool Draws, LookKey Key, PixelBox Box);

    /// <summary>
    /// Readies the frame for <see cref="Draw"/> (a new scene's pictures, changed labels, what each object draws)
    /// and tells how it differs from the frame last drawn; an unchanged frame need not be drawn at all.
    /// </summary>
    public ScreenChange Prepare(Viewport viewport, RenderTexture2D? target = null)
    {
        _viewport = viewport;
        _looked++;
        _labels.StartFrame();
        // Labels are drawn into their pictures with the blending the frame uses.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        LoadPicturesOfNewScenes();
        _engine.CollectDrawOrder(_drawOrder);
        PrepareLabels();
        SplitPasses();
        Raylib.EndBlendMode();

        _frameWidth = target is { } sized ? sized.Texture.Width : Raylib.GetRenderWidth();
        _frameHeight = target is { } frame ? frame.Texture.Height : Raylib.GetRenderHeight();
        _screen = new Rectangle(viewport.X, viewport.Y, MathF.Ceiling(viewport.Width), MathF.Ceiling(viewport.Height));
        // The background as it lands on black, so that clearing to it looks like drawing it.
        var tinted = ColorConvert.Premultiplied(_engine.Camera.Background);
        _background = new Color(tinted.R, tinted.G, tinted.B, (byte)255);
        uint packed = (uint)(_background.R << 16 | _background.G << 8 | _background.B);
        _frameKey = new StillFrame(_frameWidth, _frameHeight, viewport.X, viewport.Y, viewport.Width, viewport.Height, viewport.HasBanner, packed);
        LookAll(viewport);
        _labels.EndFrame();
        _prepared = true;
        return _changes.Result;
    }

    /// <summary>Draws a frame into the window, or into <paramref name="target"/> when given; readied first unless <see cref="Prepare"/> just did.</summary>
    public void Draw(Viewport viewport, RenderTexture2D? target = null)
    {
        if (!_prepared) Prepare(viewport, target);
        _prepared = false;
        _viewport = viewport;
        _frame++;
        _batches.StartFrame();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        int frameWidth = _frameWidth;
        var screen = _screen;
        var background = _background;
        var use = _keepStill ? PlanStill() : StillUse.None;
        if (use is StillUse.Redraw or StillUse.Add)
        {
            _still.BeginDrawing(frameWidth, _frameHeight);
            DrawFrame(viewport, screen, background, use == StillUse.Redraw ? Part.Kept : Part.Added);
            StillPicture.EndDrawing();
        }

        if (target is { } into) Raylib.BeginTextureMode(into);
        _batches.Break();
        if (use == StillUse.None)
        {
            DrawFrame(viewport, screen, background, Part.All);
        }
        else
        {
            _still.CopyIntoFrame();
            _batches.Copy();
            DrawFrame(viewport, screen, background, Part.Moving);
        }
        if (target is not null) Raylib.EndTextureMode();
        Raylib.EndBlendMode();
        _changes.MarkShown();
    }

    /// <summary>Which of the frame's objects a drawing takes: all, those in the still picture, those joining it now, or the others.</summary>
    private enum Part { All, Kept, Added, Moving }

    /// <summary>The background, then the picture's objects and those of the banner strip, each inside its own box.</summary>
    private void DrawFrame(Viewport viewport, Rectangle screen, Color background, Part part)
    {
        bool clear = part is Part.All or Part.Kept;
        // Clearing to the background costs next to nothing; filling it is a whole screen of blending.
        // With bars around the picture, a clear inside the scissor box paints the picture's part alone.
        bool letterboxed = screen.X >= 1f || screen.Y >= 1f;
        if (clear) Raylib.ClearBackground(letterboxed ? Color.Black : background);
        Raylib.BeginScissorMode((int)screen.X, (int)screen.Y, (int)screen.Width, (int)screen.Height);
        if (clear && letterboxed) Raylib.ClearBackground(background);
        DrawLayerPass(0, _bannerStart, part);
        Blend(true);
        Raylib.EndScissorMode();
        if (viewport.HasBanner)
        {
            var (x, y, w, h) = viewport.BannerStrip;
            _viewport = viewport.BannerView;
            _batches.Break();
            Raylib.BeginScissorMode((int)x, (int)y, (int)MathF.Ceiling(w), (int)MathF.Ceiling(h));
            DrawLayerPass(_bannerStart, _passOrder.Count, part);
            Blend(true);
            Raylib.EndScissorMode();
            _viewport = viewport;
        }
    }

    /// <summary>The draw order with the banner strip's objects moved after the picture's, which are drawn in a box of their own.</summary>
    private void SplitPasses()
    {
        _passOrder.Clear();
        foreach (var obj in _drawOrder)
            if (obj.RootLayer != DrawLayer.Banner) _passOrder.Add(obj);
        _bannerStart = _passOrder.Count;
        foreach (var obj in _drawOrder)
            if (obj.RootLayer == DrawLayer.Banner) _passOrder.Add(obj);
    }

    /// <summary>Works out what each object draws and where, for the planner and the change check.</summary>
    private void LookAll(Viewport viewport)
    {
        _looks.Clear();
        _changes.Begin(_frameKey);
        var screen = _screen;
        var clip = new PixelBox((int)screen.X, (int)screen.Y, (int)screen.X + (int)screen.Width, (int)screen.Y + (int)screen.Height);
        for (int i = 0; i < _passOrder.Count; i++)
        {
            if (i == _bannerStart)
            {
                var (x, y, w, h) = viewport.BannerStrip;
                _viewport = viewport.BannerView;
                clip = new PixelBox((int)x, (int)y, (int)x + (int)MathF.Ceiling(w), (int)y + (int)MathF.Ceiling(h));
            }
            var obj = _passOrder[i];
            bool draws = Look(obj, out var key, out var box);
            box = box.Grown(1f).ClippedTo(clip);
            _looks.Add(new Looked(draws, key, box));
            if (draws && !box.IsEmpty) _changes.Add(obj, key, box, key.Resource is LabelPicture picture ? picture.Version : key.Generation);
        }
        _changes.End(_textures.Changes);
        _viewport = viewport;
    }

    /// <summary>Tells the planner what each object draws and where, then lets it decide the frame.</summary>
    private StillUse PlanStill()
    {
        _planner.Begin(_frameKey);
        for (int i = 0; i < _passOrder.Count; i++)
        {
            var look = _looks[i];
            _planner.Add(_passOrder[i], look.Draws, look.Key, look.Box);
        }
        return _planner.Decide();
    }

    /// <summary>What the object draws this frame and a box around every pixel it may touch; false when it draws nothing.</summary>
    private bool Look(SceneObject obj, out LookKey key, out PixelBox box)
    {
        key = default;
        box = default;
        if (!Drawn(obj, out var visual, out bool onScreen, out float alpha)) return false;
        var scale = obj.WorldScale;
        float rotation = obj.Rotation;
        var at = ToPixels(obj.Position, screen: onScreen);
        switch (visual)
        {
            case SpriteVisual sprite:
            {
                var (w, h) = PixelSize(sprite.Size, scale);
                if (w < 0.5f || h < 0.5f) return false;
                var origin = new Vector2(sprite.Pivot.X * w, (1f - sprite.Pivot.Y) * h);
                var tint = ColorConvert.Premultiplied(sprite.Color, alpha);
                long texture = PictureFor(obj, sprite, w, h, DrawnAsCopy(tint, obj, sprite.FlipX ^ (scale.X < 0f))) is { } t ? t.Id : -1;
                key = new LookKey(LookKind.Sprite, sprite.Picture, texture, at, scale, rotation, alpha, sprite.Color, sprite.Size, sprite.Pivot, sprite.FlipX);
                box = PixelBox.Turned(at, -origin, new Vector2(w, h) - origin, -rotation);
                return true;
            }
            case ShapeVisual shape:
            {
                var (w, h) = PixelSize(shape.Size, scale);
                if (w < 0.5f || h < 0.5f) return false;
                var centre = at + new Vector2((0.5f - shape.Pivot.X) * w, (shape.Pivot.Y - 0.5f) * h);
                var half = new Vector2(w / 2f, h / 2f);
                // Only plain rectangles are drawn turned; the outline of a rounded one lies outside its edge.
                float turn = shape.Kind == ShapeKind.Rectangle ? -rotation : 0f;
                key = new LookKey(LookKind.Shape, null, 0, at, scale, rotation, alpha, shape.Color, shape.Size, shape.Pivot, false,
                    shape.Kind, shape.CornerRadius, shape.OutlineColor, shape.OutlineWidth, shape.FillAmount, shape.BottomColor);
                box = PixelBox.Turned(centre, -half, half, turn).Grown(MathF.Max(0f, shape.OutlineWidth * _viewport.PixelsPerUnit) + 1f);
                return true;
            }
            case LabelVisual label:
            {
                if (label.Text.Length == 0) return false;
                var size = LabelPainter.SizeOf(obj, label, _viewport.PixelsPerUnit);
                if (size.Px < 2f || label.RendererState is not LabelLayout { Picture: { HasTexture: true } picture }) return false;
                float k = size.Px / picture.Px;
                key = new LookKey(LookKind.Label, picture, picture.Paints, at, scale, rotation, alpha, default, new Vector2(size.Px, 0f), default, false);
                box = PixelBox.Turned(at, picture.Min * k, (picture.Min + new Vector2(picture.Width, picture.Height)) * k, -rotation).Grown(1f);
                return true;
            }
            case ParticleEmitter emitter:
            {
                if (emitter.Particles.Length == 0) return false;
                float ppu = _viewport.PixelsPerUnit;
                foreach (ref readonly var p in emitter.Particles)
                {
                    float size = MathF.Max(emitter.StartSize, emitter.EndSize) * ppu * 0.75f + 1f;
                    var centre = ToPixels(p.Position, onScreen);
                    box = box.Union(new PixelBox(centre.X - size, centre.Y - size, centre.X + size, centre.Y + size));
                }
                // Particles move on every frame: never kept.
                key = new LookKey(LookKind.Particles, emitter, _looked, at, scale, rotation, alpha, default, default, default, false);
                return true;
            }
            default:
                return false;
        }
    }

    /// <summary>The objects from <paramref name="from"/> to <paramref name="to"/> in <see cref="_passOrder"/> that <paramref name="part"/> takes.</summary>
    private void DrawLayerPass(int from, int to, Part part)
    {
        for (int i = from; i < to; i++)
        {
            bool taken = part switch
            {
                Part.Kept => _planner.IsKept(i),
                Part.Added => _planner.IsAdded(i),
                Part.Moving => !_planner.IsKept(i),
                _ => true,
            };
            if (!taken) continue;
            var obj = _passOrder[i];
            if (!Drawn(obj, out var visual, out bool onScreen, out float alpha)) continue;
            switch (visual)
            {
                case SpriteVisual sprite: DrawSprite(obj, sprite, onScreen, alpha); break;
                case ShapeVisual shape: DrawShape(obj, shape, onScreen, alpha); break;
                case LabelVisual label: DrawLabel(obj, label, onScreen, alpha); break;
                case ParticleEmitter emitter: DrawParticles(emitter, onScreen, alpha); break;
            }
        }
    }

    /// <summary>Opaque pictures are drawn with blending off, which software GL fills much faster; the switch flushes the batch.</summary>
    private void Blend(bool on)
    {
        if (on == _blending) return;
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        _blending = on;
        _batches.Break();
    }

    private bool Drawn(SceneObject obj, out Visual visual, out bool onScreen, out float alpha)
    {
        visual = obj.Visual!;
        onScreen = obj.RootLayer != DrawLayer.World;
        alpha = 0f;
        if (obj.Visual is not { Visible: true }) return false;
        if (!onScreen && !_engine.Camera.Enabled) return false;
        alpha = obj.WorldAlpha;
        return alpha > 0.001f;
    }

    /// <summary>
    /// Loads every picture the shown objects of a newly loaded scene name, so the scene's first frames do
    /// not stall on a file, and gives back those of scenes gone. A hidden object's picture, and one chosen
    /// later, loads the first time it is drawn, at the size it is drawn at.
    /// </summary>
    private void LoadPicturesOfNewScenes()
    {
        var loaded = _engine.Scenes.Loaded;
        bool same = loaded.Count == _scenesLoaded.Count;
        for (int i = 0; same && i < loaded.Count; i++) same = ReferenceEquals(loaded[i], _scenesLoaded[i]);
        if (same) return;
        _scenesLoaded.Clear();
        _scenesLoaded.AddRange(loaded);
        var sizes = PictureSizes(_engine, _viewport.PixelsPerUnit);
        _textures.LoadAll(sizes);
        _textures.KeepOnly(sizes);
    }

    /// <summary>
    /// The pictures the shown objects name and the sizes each is drawn at now, at <paramref name="ppu"/> pixels a unit: one only
    /// shown small needs no full-size copy, one never shown small no smaller copies. Reads the objects only, so it may run before
    /// the window opens.
    /// </summary>
    internal static Dictionary<string, DrawnSizes> PictureSizes(Engine engine, float ppu)
    {
        var sizes = new Dictionary<string, DrawnSizes>(StringComparer.Ordinal);
        foreach (var obj in engine.AllObjects())
        {
            if (obj.Visual is SpriteVisual sprite)
            {
                // Kept ready, the pictures of hidden things (the next customers' faces, panels, the thief) held
                // 3 to 5 MB all day; one loads in a few milliseconds when its object first shows.
                if (!obj.ActiveInHierarchy) continue;
                Widen(sizes, sprite.Picture, SizeAtRest(obj, sprite, ppu));
            }
            else if (obj.Visual is ParticleEmitter { Picture: { } picture } emitter)
                Widen(sizes, picture, new DrawnSizes(Vector2.Zero, new Vector2(MathF.Max(emitter.StartSize, emitter.EndSize) * ppu)));
        }
        return sizes;
    }

    private static void Widen(Dictionary<string, DrawnSizes> sizes, string picture, DrawnSizes drawn) =>
        sizes[picture] = sizes.TryGetValue(picture, out var had) ? had.With(drawn) : drawn;

    /// <summary>
    /// The sprite's picture for a draw at <paramref name="w"/> x <paramref name="h"/> pixels: loaded for its size
    /// at rest, and loaded again whole when drawn at a size the stored levels do not cover.
    /// </summary>
    private Texture2D? PictureFor(SceneObject obj, SpriteVisual sprite, float w, float h, bool copyable) =>
        _textures.Get(sprite.Picture, w, h, copyable, SizeAtRest(obj, sprite, _viewport.PixelsPerUnit));

    /// <summary>A draw that may be a block copy: untinted, opaque tint, unturned, unflipped.</summary>
    private static bool DrawnAsCopy(Color tint, SceneObject obj, bool flip) =>
        tint.A == 255 && tint.R == 255 && tint.G == 255 && tint.B == 255 && obj.Rotation == 0f && !flip && obj.WorldScale.Y > 0f;

    /// <summary>Untinted, unturned and unflipped: drawn at its own size, an opaque picture is copied as a block.</summary>
    private static bool Copyable(SceneObject obj, SpriteVisual sprite) =>
        sprite.Color == Color4.White && obj.Rotation == 0f && !sprite.FlipX && obj.WorldScale.X > 0f && obj.WorldScale.Y > 0f;

    /// <summary>The sprite's size in pixels, or any size while it is shrunk almost to nothing (popping in or out).</summary>
    private static DrawnSizes SizeAtRest(SceneObject obj, SpriteVisual sprite, float ppu)
    {
        var scale = obj.WorldScale;
        if (MathF.Abs(scale.X) < 0.05f || MathF.Abs(scale.Y) < 0.05f) return DrawnSizes.Any;
        float w = MathF.Abs(sprite.Size.X * scale.X) * ppu, h = MathF.Abs(sprite.Size.Y * scale.Y) * ppu;
        return DrawnSizes.Exactly(new Vector2(w, h), Copyable(obj, sprite));
    }

    private void PrepareLabels()
    {
        float ppu = _viewport.PixelsPerUnit;
        foreach (var obj in _drawOrder)
        {
            if (obj.Visual is not LabelVisual { Text.Length: > 0 } label || !Drawn(obj, out _, out _, out _)) continue;
            var size = LabelPainter.SizeOf(obj, label, ppu);
            if (size.Px >= 2f) _labels.Prepare(label, size);
        }
    }

    private Vector2 ToPixels(Vector2 position, bool screen) =>
        _viewport.ToPixels(screen ? position : _engine.Camera.WorldToScreen(position));

    /// <summary>A visual's size on screen in pixels, from its size in units and the object's scale.</summary>
    private (float W, float H) PixelSize(Vector2 size, Vector2 scale) =>
        (MathF.Abs(size.X * scale.X) * _viewport.PixelsPerUnit, MathF.Abs(size.Y * scale.Y) * _viewport.PixelsPerUnit);

    private void DrawSprite(SceneObject obj, SpriteVisual sprite, bool screen, float alpha)
    {
        var scale = obj.WorldScale;
        var (w, h) = PixelSize(sprite.Size, scale);
        if (w < 0.5f || h < 0.5f) return;
        var at = ToPixels(obj.Position, screen);
        var origin = new Vector2(sprite.Pivot.X * w, (1f - sprite.Pivot.Y) * h);
        var tint = ColorConvert.Premultiplied(sprite.Color, alpha);
        bool flip = sprite.FlipX ^ (scale.X < 0f);
        bool copyable = DrawnAsCopy(tint, obj, flip);
        if (PictureFor(obj, sprite, w, h, copyable) is not { } texture)
        {
            Blend(true);
            _shapes.TurnedRectangle(at, new Vector2(w, h), origin, -obj.Rotation, ColorConvert.Premultiplied(new Color4(1f, 0f, 1f, 160f / 255f), alpha));
            return;
        }
        var source = new Rectangle(0, 0, flip ? -texture.Width : texture.Width, scale.Y < 0f ? -texture.Height : texture.Height);
        bool opaque = tint.A == 255 && _textures.IsOpaque(texture);
        var topLeft = new Rectangle(at.X - origin.X, at.Y - origin.Y, w, h);
        if (copyable && _textures.IsOpaque(texture) && OpaqueBlitter.Fits(texture, topLeft))
        {
            _blitter.Copy(texture, topLeft, _frameHeight);
            _batches.Copy();
            return;
        }
        Blend(!opaque);
        _batches.Use(texture.Id, BatchCounter.Quads);
        Raylib.DrawTexturePro(texture, source, new Rectangle(at.X, at.Y, w, h), origin, -obj.Rotation, tint);
    }

    private void DrawShape(SceneObject obj, ShapeVisual shape, bool screen, float alpha)
    {
        var scale = obj.WorldScale;
        float ppu = _viewport.PixelsPerUnit;
        var (w, h) = PixelSize(shape.Size, scale);
        if (w < 0.5f || h < 0.5f) return;
        Blend(true);
        // The pivot moves the drawn centre away from the object's position (a bar anchored at its bottom).
        var centre = ToPixels(obj.Position, screen) + new Vector2((0.5f - shape.Pivot.X) * w, (shape.Pivot.Y - 0.5f) * h);
        var color = ColorConvert.Premultiplied(shape.Color, alpha);
        var outline = ColorConvert.Premultiplied(shape.OutlineColor, alpha);
        float outlinePx = shape.OutlineWidth * ppu;
        float fill = Math.Clamp(shape.FillAmount, 0f, 1f);
        var full = new Rectangle(centre.X - w / 2f, centre.Y - h / 2f, w, h);
        var filled = new Rectangle(full.X, full.Y, w * fill, h);
        switch (shape.Kind)
        {
            case ShapeKind.Circle:
                _shapes.Ellipse(centre, w / 2f, h / 2f, color);
                if (outlinePx > 0f) _shapes.Ring(centre, MathF.Min(w, h) / 2f - outlinePx, MathF.Min(w, h) / 2f, outline);
                break;
            case ShapeKind.RoundedRectangle:
            {
                float radius = MathF.Min(shape.CornerRadius * ppu * MathF.Abs(scale.Y), MathF.Min(w, h) / 2f);
                if (fill > 0f && filled.Width >= 1f) _shapes.RoundedRectangle(filled, MathF.Min(radius, MathF.Min(filled.Width, h) / 2f), color);
                // The outline lies just outside the shape's edge.
                if (outlinePx > 0f) _shapes.RoundedRectangleOutline(full, radius, outlinePx, outline);
                break;
            }
            default:
                if (obj.Rotation == 0f)
                {
                    var bottom = shape.BottomColor is { } b ? ColorConvert.Premultiplied(b, alpha) : color;
                    if (fill > 0f) _shapes.Rectangle(filled, color, bottom);
                }
                else
                {
                    _shapes.TurnedRectangle(centre, new Vector2(w * fill, h), new Vector2(w / 2f, h / 2f), -obj.Rotation, color);
                }
                if (outlinePx > 0f) _shapes.RectangleLines(full, outlinePx, outline);
                break;
        }
    }

    private void DrawLabel(SceneObject obj, LabelVisual label, bool screen, float alpha)
    {
        if (label.Text.Length == 0) return;
        var size = LabelPainter.SizeOf(obj, label, _viewport.PixelsPerUnit);
        if (size.Px < 2f) return;
        Blend(true);
        _labels.Draw(label, ToPixels(obj.Position, screen), -obj.Rotation, size, alpha);
    }

    private void DrawParticles(ParticleEmitter emitter, bool screen, float alpha)
    {
        var particles = emitter.Particles;
        if (particles.Length == 0) return;
        Blend(true);
        float ppu = _viewport.PixelsPerUnit;
        float largest = MathF.Max(emitter.StartSize, emitter.EndSize) * ppu;
        Texture2D? texture = emitter.Picture is { } picture
            ? _textures.Get(picture, largest, largest, firstSizes: new DrawnSizes(Vector2.Zero, new Vector2(largest)))
            : null;
        foreach (ref readonly var p in particles)
        {
            float t = p.Progress;
            float size = (emitter.StartSize + (emitter.EndSize - emitter.StartSize) * t) * ppu;
            var color = ColorConvert.Premultiplied(Color4.Lerp(emitter.Color, emitter.EndColor, t), alpha);
            var at = ToPixels(p.Position, screen);
            if (texture is { } tex)
            {
                _batches.Use(tex.Id, BatchCounter.Quads);
                Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), new Rectangle(at.X, at.Y, size, size),
                    new Vector2(size / 2f, size / 2f), -p.Rotation, color);
            }
            else
            {
                _shapes.Ellipse(at, size / 2f, size / 2f, color);
            }
        }
    }

    public void Dispose()
    {
        _still.Dispose();
        _blitter.Dispose();
        _labels.Dispose();
        _textures.Dispose();
        _fonts.Dispose();
    }
}
