using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>A box the player taps for more (the bun stack, the sausage pack): the goods piled on a cream box that dips when tapped.</summary>
public static class Supply
{
    public static readonly Vector2 Size = new(1.5f, 1.4f);

    public static SceneObject Build(Engine engine, SceneObject kitchen, string name, string picture, Vector2 at, Action onTap, int piles = 3)
    {
        SceneObject supply = Make.Shape(engine, name, ShapeKind.RoundedRectangle, at, Size, Palette.Cream.WithAlpha(0.85f), kitchen, 2,
            radius: 0.3f, outline: new Outline(Palette.PanelEdge, 0.05f));
        for (int i = 0; i < piles; i++)
            Make.Sprite(engine, "pile" + i, picture, new Vector2(0f, -0.25f + 0.22f * i), new Vector2(1.15f, 1.15f), supply, 1 + i);
        supply.AddArea(Size);
        supply.AddBehaviour<OnClickObject>().onClick.Add(onTap);
        supply.Add(new TweenScale { From = Vector2.One, To = new Vector2(0.92f, 0.92f), Duration = 0.08f, Style = TweenStyle.Once });
        supply.AddBehaviour<PressBounce>();
        return supply;
    }
}
