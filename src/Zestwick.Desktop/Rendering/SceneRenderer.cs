using System.Numerics;
using Raylib_cs;
using Zestwick.Platform;

namespace Zestwick.Desktop.Rendering;

/// <summary>Draws the engine's objects back to front: world through the camera, then screen panels.</summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private readonly Engine _engine;
    private readonly TextureCache _textures;
    private readonly FontSet _fonts;
    private Viewport _viewport;

    public SceneRenderer(Engine engine, string assetsRoot)
    {
        _engine = engine;
        _textures = new TextureCache(assetsRoot, engine.Log);
        _fonts = new FontSet(assetsRoot);
    }

    public void Draw(Viewport viewport)
    {
        _viewport = viewport;
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginScissorMode((int)viewport.X, (int)viewport.Y, (int)MathF.Ceiling(viewport.Width), (int)MathF.Ceiling(viewport.Height));
        Raylib.DrawRectangle((int)viewport.X, (int)viewport.Y, (int)MathF.Ceiling(viewport.Width), (int)MathF.Ceiling(viewport.Height),
            ColorConvert.ToRaylib(_engine.Camera.Background));
        var drawOrder = _engine.DrawOrder;
        for (int i = 0; i < drawOrder.Count; i++)
        {
            var obj = drawOrder[i];
            if (obj.Visual is not { Visible: true } visual) continue;
            bool screen = obj.RootLayer == DrawLayer.Screen;
            if (!screen && !_engine.Camera.Enabled) continue;
            float alpha = obj.WorldAlpha;
            if (alpha <= 0.001f) continue;
            switch (visual)
            {
                case SpriteVisual sprite: DrawSprite(obj, sprite, screen, alpha); break;
                case ShapeVisual shape: DrawShape(obj, shape, screen, alpha); break;
                case LabelVisual label: DrawLabel(obj, label, screen, alpha); break;
                case ParticleEmitter emitter: DrawParticles(obj, emitter, screen, alpha); break;
            }
        }
        Raylib.EndScissorMode();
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
        var tint = ColorConvert.ToRaylib(sprite.Color, alpha);
        if (_textures.Get(sprite.Picture) is not { } texture)
        {
            Raylib.DrawRectanglePro(new Rectangle(at.X, at.Y, w, h), origin, -obj.Rotation, new Color(255, 0, 255, (int)(160 * alpha)));
            return;
        }
        bool flip = sprite.FlipX ^ (scale.X < 0f);
        var source = new Rectangle(0, 0, flip ? -texture.Width : texture.Width, scale.Y < 0f ? -texture.Height : texture.Height);
        Raylib.DrawTexturePro(texture, source, new Rectangle(at.X, at.Y, w, h), origin, -obj.Rotation, tint);
    }

    private void DrawShape(SceneObject obj, ShapeVisual shape, bool screen, float alpha)
    {
        var scale = obj.WorldScale;
        float ppu = _viewport.PixelsPerUnit;
        var (w, h) = PixelSize(shape.Size, scale);
        if (w < 0.5f || h < 0.5f) return;
        // The pivot moves the drawn centre away from the object's position (a bar anchored at its bottom).
        var centre = ToPixels(obj.Position, screen) + new Vector2((0.5f - shape.Pivot.X) * w, (shape.Pivot.Y - 0.5f) * h);
        var color = ColorConvert.ToRaylib(shape.Color, alpha);
        float fill = Math.Clamp(shape.FillAmount, 0f, 1f);
        var full = new Rectangle(centre.X - w / 2f, centre.Y - h / 2f, w, h);
        var filled = new Rectangle(full.X, full.Y, w * fill, h);
        switch (shape.Kind)
        {
            case ShapeKind.Circle:
                Raylib.DrawEllipse((int)centre.X, (int)centre.Y, w / 2f, h / 2f, color);
                if (shape.OutlineWidth > 0f)
                    Raylib.DrawRing(centre, MathF.Min(w, h) / 2f - shape.OutlineWidth * ppu, MathF.Min(w, h) / 2f, 0, 360, 36,
                        ColorConvert.ToRaylib(shape.OutlineColor, alpha));
                break;
            case ShapeKind.RoundedRectangle:
            {
                float radius = MathF.Min(shape.CornerRadius * ppu * MathF.Abs(scale.Y), MathF.Min(w, h) / 2f);
                if (fill > 0f && filled.Width >= 1f)
                {
                    float roundness = MathF.Min(1f, 2f * radius / MathF.Max(1f, MathF.Min(filled.Width, h)));
                    Raylib.DrawRectangleRounded(filled, roundness, 10, color);
                }
                if (shape.OutlineWidth > 0f)
                {
                    float roundness = MathF.Min(1f, 2f * radius / MathF.Max(1f, MathF.Min(w, h)));
                    Raylib.DrawRectangleRoundedLinesEx(full, roundness, 10, shape.OutlineWidth * ppu, ColorConvert.ToRaylib(shape.OutlineColor, alpha));
                }
                break;
            }
            default:
                if (shape.BottomColor is { } bottom && obj.Rotation == 0f)
                    Raylib.DrawRectangleGradientV((int)filled.X, (int)filled.Y, (int)MathF.Ceiling(filled.Width), (int)MathF.Ceiling(h), color, ColorConvert.ToRaylib(bottom, alpha));
                else if (obj.Rotation == 0f)
                    Raylib.DrawRectangleRec(filled, color);
                else
                    Raylib.DrawRectanglePro(new Rectangle(centre.X, centre.Y, w * fill, h), new Vector2(w / 2f, h / 2f), -obj.Rotation, color);
                if (shape.OutlineWidth > 0f)
                    Raylib.DrawRectangleLinesEx(full, shape.OutlineWidth * ppu, ColorConvert.ToRaylib(shape.OutlineColor, alpha));
                break;
        }
    }

    private void DrawLabel(SceneObject obj, LabelVisual label, bool screen, float alpha)
    {
        if (label.Text.Length == 0) return;
        var layout = LabelLayout.For(label, _fonts);
        var font = label.Bold ? _fonts.Bold : _fonts.Medium;
        float px = label.FontSize * _viewport.PixelsPerUnit * MathF.Abs(obj.WorldScale.Y);
        if (px < 2f) return;
        float ratio = px / FontSet.BaseSize;
        float spacing = LabelLayout.Spacing(px);
        var centre = ToPixels(obj.Position, screen);
        float rotation = -obj.Rotation;
        float lineHeight = px * 1.05f;
        float top = -lineHeight * layout.Lines.Count / 2f;
        var color = ColorConvert.ToRaylib(label.Color, alpha);
        var outline = ColorConvert.ToRaylib(label.OutlineColor, alpha);
        var shadow = new Color(0, 0, 0, (int)(90 * alpha * label.Color.A));
        float outlinePx = label.OutlineWidth * _viewport.PixelsPerUnit * MathF.Abs(obj.WorldScale.Y);
        float shadowPx = label.ShadowOffset * _viewport.PixelsPerUnit * MathF.Abs(obj.WorldScale.Y);
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            float width = layout.Widths[i] * ratio;
            float x = label.Align switch { TextAlign.Left => 0f, TextAlign.Right => width, _ => width / 2f };
            var origin = new Vector2(x, -(top + i * lineHeight));
            fixed (byte* text = layout.Lines[i])
            {
                var s = (sbyte*)text;
                if (shadowPx > 0f)
                    Raylib.DrawTextPro(font, s, centre + new Vector2(shadowPx * 0.6f, shadowPx), origin, rotation, px, spacing, shadow);
                if (outlinePx > 0f && label.OutlineColor.A > 0f)
                {
                    for (int k = 0; k < 8; k++)
                    {
                        float angle = k * MathF.PI / 4f;
                        var offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * outlinePx;
                        Raylib.DrawTextPro(font, s, centre + offset, origin, rotation, px, spacing, outline);
                    }
                }
                Raylib.DrawTextPro(font, s, centre, origin, rotation, px, spacing, color);
            }
        }
    }

    private void DrawParticles(SceneObject obj, ParticleEmitter emitter, bool screen, float alpha)
    {
        var particles = emitter.Particles;
        if (particles.Length == 0) return;
        float ppu = _viewport.PixelsPerUnit;
        Texture2D? texture = emitter.Picture is { } picture ? _textures.Get(picture) : null;
        foreach (ref readonly var p in particles)
        {
            float t = p.Progress;
            float size = (emitter.StartSize + (emitter.EndSize - emitter.StartSize) * t) * ppu;
            var color = ColorConvert.ToRaylib(Color4.Lerp(emitter.Color, emitter.EndColor, t), alpha);
            var at = ToPixels(p.Position, screen);
            if (texture is { } tex)
                Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), new Rectangle(at.X, at.Y, size, size),
                    new Vector2(size / 2f, size / 2f), -p.Rotation, color);
            else
                Raylib.DrawCircleV(at, size / 2f, color);
        }
    }

    public void Dispose()
    {
        _textures.Dispose();
        _fonts.Dispose();
    }
}
