/*
 * Builds a display-only screen: a backdrop, a title, a panel with three rows of pictures, two
 * animated dishes, sparkles and a footer. Build hangs all but the backdrop on one canvas and calls
 * Row once per picture list. The tweens and the particles are started during the build, and no
 * buttons are added here.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The first screen until the menu is built: the picture set, the font and a few animations,
/// so the look of the game can be judged.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    /// <summary>
    /// Row uses each string both as the picture's path and as the object's name. The length of the
    /// list sets the spacing: twelve foods get 1.2 each at a size of 1.15, so a thirteenth would
    /// make them overlap.
    /// </summary>
    private static readonly string[] Foods =
    {
        "food/hotdog", "food/hotdog-red", "food/hotdog-yellow", "food/cola", "food/noodles", "food/soup",
        "food/pizza-veg", "food/pizza-meat", "food/burger", "food/burger-complete", "food/fries", "food/cupcake",
    };

    private static readonly string[] Faces =
    {
        "people/customer-1-calm", "people/customer-2-calm", "people/customer-3-worried",
        "people/customer-4-angry", "people/customer-5-calm", "people/thief",
    };

    private static readonly string[] Things =
    {
        "ui/coin", "ui/gold", "ui/star", "ui/bell", "ui/whistle", "ui/radio", "ui/handcuffs", "ui/lock",
    };

    public static void Build(Engine engine)
    {
        SharedObjects.AddLevelHolder(engine);
        engine.Camera.Background = Color4.FromHex(0xFFE9C7);
        // Placed outside the canvas, with an order far below the rest, so that it stays behind
        // everything.
        Make.Sprite(engine, "backdrop", "bg/menu", Vector2.Zero, new Vector2(ScreenSpace.Width, ScreenSpace.Height), order: -10);

        var canvas = Make.Canvas(engine);
        var title = Make.Label(engine, "title", "Zestwick Grill", new Vector2(0, 3.9f), 1.2f, Color4.FromHex(0xFFF4D6), canvas, 5, new Outline(Color4.FromHex(0xB5452B), 0.09f), shadow: 0.08f);
        Make.Tween(title, new TweenScale { From = Vector2.One, To = new Vector2(1.05f, 1.05f), Duration = 1.2f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut }).PlayForward();

        SceneObject panel = Make.Panel(engine, "artPanel", new Vector2(0, -0.55f), new Vector2(15.4f, 6.6f), Color4.FromHex(0xFFFBF2), canvas, 1,
            outline: new Outline(Color4.FromHex(0xE8B26A), 0.08f));
        Make.Label(engine, "caption", "Hot dogs, noodles, pizzas and burgers, served fresh!", new Vector2(0, 2.25f), 0.45f, Color4.FromHex(0x6B3A1F), panel);

        Row(engine, panel, Foods, 1.05f, 1.15f);
        Row(engine, panel, Faces, -0.5f, 1.25f);
        Row(engine, panel, Things, -2.05f, 0.95f);

        // Both dishes hang on the canvas instead of the panel, so their positions count from the
        // canvas centre, and order 6 puts them over the title's 5.
        var hotdog = Make.Sprite(engine, "heroHotdog", "food/hotdog", new Vector2(-6.4f, 3.6f), new Vector2(1.6f, 1.6f), canvas, 6);
        Make.Tween(hotdog, new TweenRotation { From = -12f, To = 12f, Duration = 0.8f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut }).PlayForward();
        var burger = Make.Sprite(engine, "heroBurger", "food/burger-complete", new Vector2(6.4f, 3.6f), new Vector2(1.6f, 1.6f), canvas, 6);
        // Both ends keep x at 6.4, so the burger only bobs, between 3.5 and 3.8.
        Make.Tween(burger, new TweenPosition { From = new Vector2(6.4f, 3.5f), To = new Vector2(6.4f, 3.8f), Duration = 0.6f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut }).PlayForward();

        // Centred on the burger's spot but not its child, so the sparkles' source stays put while
        // the burger bobs. Order 7 draws them over it.
        Make.Particles(engine, "sparkles", new Vector2(6.4f, 3.6f), canvas, 7, new ParticleEmitter(48)
        {
            Picture = "ui/sparkles", Color = Color4.White, Rate = 6f, Burst = 4, LifeMin = 0.7f, LifeMax = 1.2f,
            SpeedMin = 0.6f, SpeedMax = 1.4f, StartSize = 0.45f, EndSize = 0.1f, EmitRadius = 0.5f,
        }).Visual.Play();

        var footer = Make.Panel(engine, "footer", new Vector2(0, -4.4f), new Vector2(9.6f, 0.8f), Color4.FromHex(0xB5452B), canvas, 4, 0.35f);
        Make.Label(engine, "footerText", "The kitchen opens soon", new Vector2(0, -0.02f), 0.42f, Color4.White, footer);
    }

    private static void Row(Engine engine, SceneObject panel, string[] pictures, float y, float size)
    {
        // The row is 14.4 wide inside a panel of 15.4, which leaves 0.5 free at each side whatever
        // the number of pictures.
        float spacing = 14.4f / pictures.Length;
        for (int i = 0; i < pictures.Length; i++)
        {
            // The half step centres each picture in its slot. Twelve pictures run from -6.6 to 6.6
            // in steps of 1.2; six run from -6.0 to 6.0 in steps of 2.4.
            float x = -7.2f + spacing * (i + 0.5f);
            var item = Make.Sprite(engine, pictures[i], pictures[i], new Vector2(x, y), new Vector2(size, size), panel, 1);
            // Only every third picture pulses, and later ones more slowly: in the food row, items
            // 0, 3, 6 and 9 take 0.7, 1.0, 1.3 and 1.6 seconds, so they drift out of step.
            if (i % 3 == 0)
                Make.Tween(item, new TweenScale { From = Vector2.One, To = new Vector2(1.12f, 1.12f), Duration = 0.7f + 0.1f * i, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut }).PlayForward();
        }
    }
}
