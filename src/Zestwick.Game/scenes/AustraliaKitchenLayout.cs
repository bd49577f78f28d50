using System.Numerics;

namespace Zestwick.Game.Scenes;

/// <summary>Where everything stands in the Australia kitchen, and what it costs.</summary>
public static class AustraliaKitchenLayout
{
    public const int CokePrice = 10;
    public const int LessBakedBurger = 20;
    public const int PerfectBurger = 30;
    public const int FriesPrice = 10;

    public static readonly Vector2 BunStack = new(-6.4f, -2.05f);
    public static readonly Vector2 PattyTray = new(-6.4f, -3.95f);

    public const float PlateY = -2.05f;
    public static float PlateX(int i) => -5.05f + 1.22f * i;
    public const int Plates = 6;

    public const float GrillY = -3.95f;
    public static readonly float[] GrillUnitX = { -4.4f, -2.3f, -0.2f };
    public const float GrillUnitWidth = 2.0f;
    public const float GrillPlaceOffset = 0.5f;

    /// <summary>The topping trays: tomato, onion, cabbage.</summary>
    public static readonly Vector2[] Trays = { new(2.25f, -2.05f), new(3.07f, -2.05f), new(3.89f, -2.05f) };

    public static readonly Vector2 Fryer = new(1.7f, -3.85f);
    /// <summary>The fries places: a rack of three columns and two rows beside the fryer, filled top row first.</summary>
    public static readonly float[] FriesX = { 3.0f, 3.55f, 4.1f };
    public static readonly float[] FriesY = { -3.5f, -4.45f };

    public static readonly Vector2 Cupcake = new(4.8f, -4.05f);
    public static readonly Vector2 Dustbin = new(5.75f, -4.1f);
    public static readonly Vector2 CokeSupply = new(5.2f, -2.0f);
    public static readonly float[] BottleX = { 6.75f, 7.35f, 7.95f };
    public static readonly float[] BottleY = { -2.0f, -3.05f, -4.1f };
    public static readonly float[] BoosterY = { -1.85f, -2.75f, -3.65f, -4.55f };
    public const float BoosterX = -8.25f;
}
