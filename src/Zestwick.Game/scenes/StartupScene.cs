using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The first scene of a run: the backdrop and the title for one frame while the start-up step chooses the way on.</summary>
public static class StartupScene
{
    public const string Name = "Startup";

    public static void Build(Engine engine)
    {
        var canvas = Splash(engine);
        Make.Empty(engine, "loading", Vector2.Zero, canvas).AddBehaviour<loading>();
    }

    /// <summary>The menu's backdrop under the game's title, shared by the start-up screens.</summary>
    public static SceneObject Splash(Engine engine, bool title = true)
    {
        engine.Camera.Background = Palette.Orange;
        var canvas = Make.Canvas(engine);
        Make.Sprite(engine, "backdrop", "bg/menu", Vector2.Zero, new Vector2(ScreenSpace.Width, ScreenSpace.Height), canvas, -10);
        if (title) Make.Label(engine, "title", "Zestwick Grill", new Vector2(0, 3.45f), 1.35f, Color4.FromHex(0xFFF4D6), canvas, 5, new Outline(Palette.Tomato, 0.1f), shadow: 0.09f);
        return canvas;
    }
}
