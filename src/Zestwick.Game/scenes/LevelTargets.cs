namespace Zestwick.Game.Scenes;

/// <summary>
/// Coins each day must earn, entry n for level n (entry 0 unused), derived from whole campaigns
/// played from a fresh save by the three player profiles, shopping between days (bench
/// "campaign --derive-targets": twenty seeds, in rounds; the rule is its TargetRule):
/// - the casual player (a person's pace, about 0.7 s a press, with misses and pauses) wins every
///   level within three tries on every seed of the deriving run, with 5 % to spare, buying no
///   cupcakes or handcuffs, so that other seeds win on at least 9 of 10;
/// - within a kitchen the goal never falls (a player reads a falling goal as a bug) and rises by at
///   most a fifth from one level to the next, so a level the economy makes far harder pulls the
///   goals before it down rather than dropping below them;
/// - the expert score (1.5 × target) is then within reach of the casual player on about half its
///   days and of the quicker profiles on nearly all.
/// From level 7 a day without the bell slows to a customer every fourth tick once the bell offer is
/// declined, and the bell costs 30 gold, which the casual player (few runs of five perfect serves)
/// has only during the Italy levels: the goals up to there are those of a player still
/// saving for it, and they climb once it is bought. Anything that moves a day's earnings (rules,
/// prices, offers, the players) calls for the targets to be derived again.
/// </summary>
public static class LevelTargets
{
    public static readonly int[] Values =
    {
        0,
        180, 185, 190, 195, 200, 215, 220, 225, 235, 240,             // levels 1-10
        200, 205, 210, 245, 250, 255, 260, 265, 270, 285,             // levels 11-20
        280, 285, 290, 295, 300, 305, 310, 370, 440, 525,             // levels 21-30
        555, 560, 670, 720, 725, 765, 780, 785, 790, 840,             // levels 31-40
    };
}
