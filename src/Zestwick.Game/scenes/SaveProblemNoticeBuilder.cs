using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The save notice: a banner across the top of the screen, above every scene, kept for the whole run.</summary>
public static class SaveProblemNoticeBuilder
{
    public const string Name = "saveProblemNotice";

    // Above every scene's canvases and panels.
    private const int OnTop = 10_000;

    public static SaveProblemNotice Add(Engine engine)
    {
        var root = Build.Canvas(engine, Name, OnTop);
        var notice = root.AddBehaviour<SaveProblemNotice>();
        var size = new Vector2(14.6f, 2.1f);
        var banner = Build.Panel(engine, "saveNoticeBanner", new Vector2(0, ScreenSpace.Height / 2f - size.Y / 2f - 0.25f), size, Palette.Ink.WithAlpha(0.94f), root, 0, 0.35f);
        var face = (ShapeVisual)banner.Visual!;
        face.OutlineColor = Palette.Tomato;
        face.OutlineWidth = 0.08f;
        Build.Sprite(engine, "saveNoticeIcon", "ui/info", new Vector2(-6.55f, 0.35f), new Vector2(0.8f, 0.8f), banner, 1);
        notice.heading = (LabelVisual)Build.Label(engine, "saveNoticeHeading", "", new Vector2(0.35f, 0.55f), 0.46f, Palette.Cream, banner, 1).Visual!;
        notice.folderLine = (LabelVisual)Build.Label(engine, "saveNoticeFolder", "", new Vector2(0.35f, -0.05f), 0.32f, Palette.Mustard, banner, 1).Visual!;
        notice.hint = (LabelVisual)Build.Label(engine, "saveNoticeHint", "", new Vector2(0.35f, -0.6f), 0.3f, Palette.Cream.WithAlpha(0.85f), banner, 1).Visual!;
        notice.banner = banner;
        banner.Hide();
        root.KeepAcrossScenes();
        return notice;
    }
}
