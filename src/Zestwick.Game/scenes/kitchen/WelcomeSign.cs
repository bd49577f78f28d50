using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The stand's opening line on the counter's front, clear of the kitchen and of the screen's edges; hidden until the day opens.</summary>
public static class WelcomeSign
{
    public static SceneObject Build(Engine engine, SceneObject kitchen, string text)
    {
        SceneObject sign = Make.Label(engine, "starting_text", text, new Vector2(0f, DayLayout.CounterFrontY), 0.5f, Color4.White, kitchen, 9,
            new Outline(Palette.Brown, 0.06f));
        sign.Hide();
        return sign;
    }
}
