using System.Numerics;

namespace Zestwick.Game.Scenes;

/// <summary>The day scenes' tunable numbers in one place: where things stand and how patient people are.</summary>
public static class DayLayout
{
    /// <summary>
    /// The five counter places, left to right. The row sits a little left of centre because each
    /// customer's bubble reaches further right than its bar reaches left, so both ends stay on screen.
    /// </summary>
    public static readonly float[] PlaceX = { -7.05f, -3.75f, -0.45f, 2.85f, 6.15f };

    public const float CustomerY = 0.9f;
    public const float StartX = -11.5f;
    public const float EndX = 11.5f;

    public const float CounterTopY = 0.2f;
    public const float CounterTopHeight = 0.55f;
    public const float CounterFrontY = -0.55f;
    public const float CounterFrontHeight = 1.1f;
    public const float KitchenY = -3.1f;
    public const float KitchenHeight = 3.9f;

    public const float CoinY = 0.38f;
    public const float CoinSize = 0.4f;

    /// <summary>The pool: more people than can be away from it at once (five at the counter and those walking out).</summary>
    public const int PoolSize = 10;

    /// <summary>Seconds each look waits for its order.</summary>
    public static readonly float[] Patience = { 48f, 42f, 52f, 45f, 55f, 40f, 50f, 46f };

    /// <summary>Body and head pictures share one scale; the head's bottom edge sits 0.344 of the body's height below its top.</summary>
    public const float PersonSize = 2.0f;
    public static readonly Vector2 BodyOffset = new(0f, -0.05f);
    public static readonly Vector2 HeadOffset = BodyOffset + new Vector2(0f, PersonSize * (1f - 0.344f));
    public static readonly Vector2 BubbleOffset = new(1.3f, 2.35f);
    public static readonly Vector2 BubbleSize = new(2.2f, 1.35f);
    public static readonly Vector2 BarOffset = new(-1.05f, 0.55f);
    public static readonly Vector2 BarSize = new(0.26f, 1.35f);
}
