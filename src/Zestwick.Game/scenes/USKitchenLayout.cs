/*
 * Holds the US kitchen's positions and prices as plain data, which USKitchenBuilder reads and
 * passes on to the station builders. Y grows upwards, so the more negative values are nearer the
 * bottom of the screen.
 */
using System.Numerics;

namespace Zestwick.Game.Scenes;

/// <summary>Where everything stands in the US kitchen, and what it costs.</summary>
public static class USKitchenLayout
{
    public const int CokePrice = 10;
    public const int LessBakedHotdog = 15;
    public const int PerfectHotDog = 25;

    public static readonly Vector2 BunStack = new(-6.4f, -2.05f);
    public static readonly Vector2 SausagePack = new(-6.4f, -3.95f);
    public const float PlateY = -2.05f;
    /// <summary>
    /// Counts from 0: plate 0 stands at -5.0 and plate 5, the last of six, at 1.8.
    /// </summary>
    public static float PlateX(int i) => -5.0f + 1.36f * i;
    public const int Plates = 6;
    public const float GrillY = -3.95f;
    public static readonly float[] GrillUnitX = { -4.05f, -1.35f, 1.35f };
    public const float GrillPlaceOffset = 0.62f;
    public static readonly Vector2 RedSauce = new(2.95f, -2.0f);
    public static readonly Vector2 YellowSauce = new(3.85f, -2.0f);
    public static readonly Vector2 CokeSupply = new(5.1f, -2.0f);
    public static readonly Vector2 Cupcake = new(3.4f, -4.05f);
    public static readonly Vector2 Dustbin = new(4.75f, -4.1f);
    /// <summary>
    /// BottleRow puts a bottle at every crossing of these columns and rows, nine in all, so one
    /// more column adds three bottles.
    /// </summary>
    public static readonly float[] BottleX = { 6.25f, 7.05f, 7.85f };
    public static readonly float[] BottleY = { -2.0f, -3.05f, -4.1f };
    /// <summary>
    /// One height per booster, in BoosterColumn's order: bell, whistle, radio, handcuffs. Fewer
    /// than four would make its loop fail.
    /// </summary>
    public static readonly float[] BoosterY = { -1.85f, -2.75f, -3.65f, -4.55f };
    public const float BoosterX = -8.25f;
}
