using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The in-day boosters down the kitchen's left edge (bell, whistle, radio, handcuffs), each shown once it is owned.</summary>
public static class BoosterColumn
{
    public readonly record struct Built(SceneObject Bell, SceneObject Whistle, SceneObject Radio, SceneObject Handcuffs);

    public static Built Build(Engine engine, SceneObject kitchen, float x, float[] ys)
    {
        string[] pictures = { "ui/bell", "ui/whistle", "ui/radio", "ui/handcuffs" };
        var buttons = new PlacedButton[pictures.Length];
        for (int i = 0; i < pictures.Length; i++)
        {
            buttons[i] = Make.IconButton(engine, "booster" + i, pictures[i], new Vector2(x, ys[i]), 0.85f, kitchen, null, Palette.Sky, order: 7);
            buttons[i].Object.Hide();
        }
        buttons[0].Button.onClick.Add(() => CustomerHandler._instance?.PressBell());
        return new Built(buttons[0], buttons[1], buttons[2], buttons[3]);
    }
}
