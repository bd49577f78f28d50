using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The controller's notice: a strip under the top bar, above every scene and kept for the whole run; it has no area, so taps go through it.</summary>
public static class PadNoticeBuilder
{
    public const string Name = "padNotice";

    // Above every panel and the focus ring, below the save notice.
    private const int OnTop = 9_500;

    public static PadNotice Add(Engine engine)
    {
        var root = Make.Canvas(engine, Name, OnTop);
        var notice = root.AddBehaviour<PadNotice>();
        var strip = Make.Panel(engine, "padNoticeStrip", new Vector2(0f, 3.55f), new Vector2(9.6f, 0.62f), Palette.Ink.WithAlpha(0.92f), root, 0, 0.3f,
            new Outline(Palette.Gold, 0.04f));
        notice.strip = strip.Visual;
        notice.line = Make.Label(engine, "padNoticeLine", "", new Vector2(0f, -0.01f), 0.3f, Palette.Cream, strip, 1).Visual;
        notice.banner = strip;
        strip.Object.Hide();
        root.KeepAcrossScenes();
        return notice;
    }
}
