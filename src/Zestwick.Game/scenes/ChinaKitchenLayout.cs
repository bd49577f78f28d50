using System.Numerics;

namespace Zestwick.Game.Scenes;

/// <summary>Where everything stands in the China kitchen, and what it costs.</summary>
public static class ChinaKitchenLayout
{
    public const int SoupPrice = 15;
    public const int LessBakedNoodlesPrice = 15;
    public const int PerfectNoodlesPrice = 25;

    public static readonly Vector2 NoodlePacket = new(-6.45f, -2.05f);
    public static readonly Vector2 NoodleVegTray = new(-6.45f, -3.95f);
    public static readonly Vector2 PlateStack = new(-4.95f, -2.05f);
    public const float PlateY = -2.05f;
    public static float PlateX(int i) => -3.55f + 1.08f * i;
    public const int Plates = 6;
    public static readonly Vector2 SoupVegTray = new(3.25f, -2.05f);
    public static readonly Vector2 BowlStack = new(4.85f, -2.05f);
    public static readonly float[] BowlX = { 6.3f, 7.15f, 8.0f };
    public static readonly float[] BowlY = { -1.9f, -2.7f };

    public const float StoveY = -3.95f;
    public static readonly float[] PanX = { -4.35f, -2.35f, -0.35f };
    /// <summary>A pan's body sits left of its position; the handle takes the right.</summary>
    public const float PanBodyX = -0.16f;
    public const float PotY = -3.85f;
    public static readonly float[] PotX = { 1.5f, 2.95f, 4.4f };

    /// <summary>The bottom right corner is left free: the day's upgrade and radio hints come up there.</summary>
    public static readonly Vector2 Cupcake = new(7.55f, -3.6f);
    public static readonly Vector2 Dustbin = new(5.75f, -4.3f);
    public static readonly float[] BoosterY = { -1.85f, -2.75f, -3.65f, -4.55f };
    public const float BoosterX = -8.25f;
}
