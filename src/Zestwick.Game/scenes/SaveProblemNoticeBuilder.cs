using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The save notice: one line on a thin strip along the bottom edge, above every scene and kept for the
/// whole run. It lies over the floor's edge, under the kitchen, so the clock, the counters and the
/// customers' orders stay in sight; it has no area, so taps go through it.
/// </summary>
public static class SaveProblemNoticeBuilder
{
    public const string Name = "saveProblemNotice";

    /// <summary>Thin enough to leave the kitchen's things in sight, tall enough for a line of 18 px.</summary>
    public const float StripHeight = 0.42f;

    // Above every scene's canvases and panels.
    private const int OnTop = 10_000;

    public static SaveProblemNotice Add(Engine engine)
    {
        var root = Make.Canvas(engine, Name, OnTop);
        var notice = root.AddBehaviour<SaveProblemNotice>();
        var size = new Vector2(ScreenSpace.Width + 0.2f, StripHeight);
        SceneObject strip = Make.Shape(engine, "saveNoticeStrip", ShapeKind.Rectangle, new Vector2(0f, (StripHeight - ScreenSpace.Height) / 2f), size,
            Palette.Ink.WithAlpha(0.92f), root);
        Make.Shape(engine, "saveNoticeEdge", ShapeKind.Rectangle, new Vector2(0f, StripHeight / 2f - 0.02f), new Vector2(size.X, 0.04f), Palette.Tomato, strip, 1);
        notice.icon = Make.Sprite(engine, "saveNoticeIcon", "ui/info", Vector2.Zero, new Vector2(SaveProblemNotice.IconSize, SaveProblemNotice.IconSize), strip, 1);
        notice.heading = Line(engine, "saveNoticeHeading", 0.25f, Palette.Cream, strip);
        notice.folderLine = Line(engine, "saveNoticeFolder", 0.23f, Palette.Mustard, strip);
        notice.banner = strip;
        strip.Hide();
        root.KeepAcrossScenes();
        return notice;
    }

    private static LabelVisual Line(Engine engine, string name, float size, Color4 color, SceneObject strip)
    {
        var label = Make.Label(engine, name, "", Vector2.Zero, size, color, strip, 1).Visual;
        label.Align = TextAlign.Left;
        return label;
    }
}
