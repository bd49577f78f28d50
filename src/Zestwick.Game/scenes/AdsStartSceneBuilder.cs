/*
 * Lays out the start-up scene on the canvas that StartupScene.Splash returns, then hands its bar
 * to an AdsStart behaviour, which has the bar from there on.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>"AdsStartScene": the title, the chef and a filling bar, then the menu.</summary>
public static class AdsStartSceneBuilder
{
    /// <summary>
    /// The loading behaviour passes this name to Scenes.Load when the saved ads answer is not 0.
    /// </summary>
    public const string Name = "AdsStartScene";

    public static void Build(Engine engine)
    {
        var canvas = StartupScene.Splash(engine);
        Make.Sprite(engine, "chef", "ui/chef", new Vector2(0, 0.2f), new Vector2(3.6f, 3.6f), canvas, 2);
        Make.Label(engine, "warming", "Warming up the grill...", new Vector2(0, -2.0f), 0.55f, Color4.White, canvas, 5, new Outline(Palette.Brown.WithAlpha(0.85f), 0.05f));
        var start = Make.Empty(engine, "AdsStart", Vector2.Zero, canvas).AddBehaviour<AdsStart>();
        start.bar = MenuBuild.Bar(engine, "bar", new Vector2(0, -2.85f), new Vector2(7f, 0.5f), canvas, Palette.Leaf, 5);
    }
}
