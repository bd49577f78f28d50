namespace Zestwick.Game.Scenes;

/// <summary>
/// Coins each day must earn, entry n for level n (entry 0 unused). The US values are tuned with
/// the autoplayer (bench "bot-days"): the target is about 60% of what it earns, the expert score
/// (1.5 × target) about 90%. From level 7 a day without the bell gets a customer only every fourth
/// tick once the bell offer (made with less than 1:30 left) is declined; the autoplayer declines it,
/// so those targets are set for that slower day. Levels 4 to 6 are the same kind of day (a first play
/// of level 5 adds the bell trial, which the autoplayer takes), so their targets stay close together.
/// Every China day is such a slower day; soup pays less than noodles, so level 13, where it first comes
/// and most customers order one thing, sits below level 12, and from level 14 orders of two raise it again.
/// Every Italy day is such a slower day too (the offer comes on every level from 7 up), and cola from 23 and
/// runaways from 27 change little what a day earns, so the Italy targets rise only a little; level 21,
/// which earns more with its single easy order, is held to level 22's so the targets never fall.
/// </summary>
public static class LevelTargets
{
    public static readonly int[] Values =
    {
        0,
        350, 480, 520, 540, 545, 545, 250, 255, 255, 255,   // US
        180, 180, 150, 215, 215, 215, 220, 220, 220, 220,   // China
        200, 200, 205, 210, 210, 210, 210, 210, 210, 210,   // Italy
        240, 240, 270, 270, 375, 400, 420, 420, 515, 575,   // Australia
    };
}
