namespace Zestwick.Game.Scenes;

/// <summary>
/// Coins each day must earn, entry n for level n (entry 0 unused), set from whole campaigns played
/// from a fresh save (bench "campaign --seeds 10": both players, shopping between days). The rule:
/// - the slower player wins every level within three tries on at least 9 of 10 seeds, buying no
///   cupcakes or handcuffs: each target is at most the second-lowest of its ten best-of-three days;
/// - within a kitchen the goal never falls (a player reads a falling goal as a bug) and rises by at
///   most a fifth from one level to the next, so a level the economy makes far harder pulls the
///   goals before it down rather than dropping below them;
/// - the expert score (1.5 × target) is for the skilled player: it reaches it on some levels of each
///   kitchen but not on all.
/// From level 7 a day without the bell slows to a customer every fourth tick once the bell offer is
/// declined, and the bell costs 30 gold, so the US goals up to level 9 are those of a player still
/// saving for it; a player who owns it earns several times as much. From China on nearly every
/// player owns the bell and a kitchen's equipment is bought within its first days, so the goals
/// climb over the first China levels and stand high in Italy and Australia. The shop's prices
/// decide when the bell and the equipment come, so the goals are set again whenever they change.
/// </summary>
public static class LevelTargets
{
    public static readonly int[] Values =
    {
        0,
        330, 335, 340, 345, 350, 355, 360, 365, 400, 480,             // US
        700, 840, 905, 1085, 1240, 1265, 1270, 1275, 1280, 1285,      // China
        1350, 1355, 1360, 1365, 1370, 1375, 1380, 1385, 1390, 1395,   // Italy
        1590, 1595, 1600, 1605, 1620, 1625, 1630, 1635, 1640, 1690,   // Australia
    };
}
