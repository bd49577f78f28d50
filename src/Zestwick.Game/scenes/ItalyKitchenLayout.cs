using System.Numerics;

namespace Zestwick.Game.Scenes;

/// <summary>Where everything stands in the Italy kitchen, and what it costs.</summary>
public static class ItalyKitchenLayout
{
    public const int CokePrice = 10;
    public const int LessBakedPizza = 20;
    public const int PerfectPizza = 30;

    public static readonly Vector2 BaseStack = new(-6.4f, -2.05f);
    public const float PlateY = -2.05f;
    /// <summary>Plates and ovens share columns: each oven stands under its plate.</summary>
    public static float ColumnX(int i) => -5.0f + 1.36f * i;
    public const int Plates = 6;
    public const int Ovens = 6;
    public const float OvenY = -3.9f;
    public static readonly Vector2 Dustbin = new(3.25f, -4.1f);
    public static readonly Vector2 Vegetables = new(2.95f, -2.05f);
    public static readonly Vector2 Meat = new(3.92f, -2.05f);
    public static readonly Vector2 Cheese = new(4.89f, -2.05f);
    public static readonly Vector2 CokeSupply = new(6.0f, -2.0f);
    public static readonly Vector2 Fridge = new(5.0f, -3.85f);
    /// <summary>The cupcake stands with the boosters, on the left.</summary>
    public static readonly Vector2 Cupcake = new(-6.4f, -4.0f);
    public static readonly float[] BottleX = { 7.3f, 8.1f };
    public static readonly float[] BottleY = { -2.0f, -3.05f, -4.1f };
    public static readonly float[] BoosterY = { -1.85f, -2.75f, -3.65f, -4.55f };
    public const float BoosterX = -8.25f;
}
