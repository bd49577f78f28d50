namespace Zestwick.Game;

/// <summary>
/// Who plays the campaign: the built-in player as it is, an ordinary player with slower hands, or a
/// casual player at the pace measured by hand (about 0.7 s a move, with misses and pauses).
/// </summary>
public enum PlayerProfile { Skilled, Slower, Casual }

/// <summary>
/// How a profile's hands move the built-in player's choices. Times are frames of 1/120 s; a
/// distance is in screen units (a finger is about one wide).
/// </summary>
public sealed record PlayerHands
{
    /// <summary>Frames the built-in player thinks between two moves (it adds up to 24 of its own).</summary>
    public int ThinkFrames { get; init; } = 30;

    /// <summary>Least frames from one press to the next, drawn anew for each press (0: as the built-in player goes).</summary>
    public int PressGapMin { get; init; }
    public int PressGapMax { get; init; }

    /// <summary>Chance that a move waits a while before it starts (a look around, a sip), and how long.</summary>
    public float LateChance { get; init; }
    public int LateMin { get; init; }
    public int LateMax { get; init; }

    /// <summary>Chance that a press lands off its target, and how far.</summary>
    public float WrongChance { get; init; }
    public float WrongMin { get; init; }
    public float WrongMax { get; init; }

    /// <summary>A held finger moves this many times slower than the built-in player's (a drag, the press of a tap).</summary>
    public int DragStretch { get; init; } = 1;

    /// <summary>Frames before a panel that came up unasked is looked at and closed.</summary>
    public int ReactionFrames { get; init; } = 30;

    /// <summary>The built-in player: a move every 30 to 54 frames, each press on its target.</summary>
    public static readonly PlayerHands Skilled = new();

    /// <summary>44 frames between moves, one move in twelve 0.3 to 1.3 s late, one press in sixteen a finger's width off.</summary>
    public static readonly PlayerHands Slower = new()
    {
        ThinkFrames = 44,
        LateChance = 0.08f, LateMin = 40, LateMax = 150,
        WrongChance = 0.06f, WrongMin = 0.9f, WrongMax = 1.8f,
        ReactionFrames = 60,
    };

    /// <summary>
    /// A person's pace: 0.55 to 0.85 s from one press to the next (every tap of a tap-then-tap
    /// serve too), drags twice as slow, one move in eight after a pause of 0.5 to 2 s, one press in
    /// twelve a finger's width or two off its target, and a second to deal with a panel.
    /// </summary>
    public static readonly PlayerHands Casual = new()
    {
        ThinkFrames = 40,
        PressGapMin = 48, PressGapMax = 84,
        LateChance = 0.10f, LateMin = 60, LateMax = 180,
        WrongChance = 0.08f, WrongMin = 0.9f, WrongMax = 1.8f,
        DragStretch = 2,
        ReactionFrames = 120,
    };

    public static PlayerHands For(PlayerProfile profile) => profile switch
    {
        PlayerProfile.Slower => Slower,
        PlayerProfile.Casual => Casual,
        _ => Skilled,
    };
}
