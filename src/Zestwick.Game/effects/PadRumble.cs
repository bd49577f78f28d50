using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>What the controller feels (when the player allows it, is playing with it, and has not asked for less motion): a short buzz when food burns, a longer, stronger one when the thief takes coins.</summary>
public static class PadRumble
{
    public const float BurntStrength = 0.45f, BurntSeconds = 0.25f;
    public const float TheftStrength = 0.9f, TheftSeconds = 0.5f;

    public static void Burnt(Engine engine) => engine.Input.Pad.Rumble(BurntStrength, BurntSeconds);

    public static void Theft(Engine engine) => engine.Input.Pad.Rumble(TheftStrength, TheftSeconds);
}
