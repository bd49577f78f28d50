using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The built-in player with its hands on the keyboard: a thing's own key is used when it taps that
/// very thing (a station's letter, a place's number); otherwise the ring is walked there with the
/// arrows (or Tab for a button) and Enter pressed.
/// </summary>
public sealed class KeyboardPlayer : PressingPlayer<GameKey>
{
    /// <summary>A person's pace at the keyboard: a key every quarter of a second.</summary>
    public const int HumanKeyFrames = HumanPressFrames;

    /// <summary>The most keys one tap may take before the player gives it up.</summary>
    public const int MostKeysPerTap = MostPressesPerTap;

    public KeyboardPlayer(Engine engine, ulong seed, IServingPlan? plan = null) : base(engine, seed, plan)
    {
    }

    /// <summary>Frames between two keys.</summary>
    public int KeyFrames
    {
        get => PressFrames;
        set => PressFrames = value;
    }

    /// <summary>False: the stations' letter keys are left alone, and the ring is walked to every kitchen thing (to compare).</summary>
    public bool StationKeys { get; set; } = true;

    public int KeysPressed => PressesDone;

    /// <summary>How many keys of each kind were pressed.</summary>
    public Dictionary<GameKey, int> KeyCounts => PressCounts;

    protected override void Send(GameKey key) => engine.QueueKey(key);

    private static readonly GameKey[] TappingKeys = BuildTappingKeys();

    private static GameKey[] BuildTappingKeys()
    {
        var keys = new List<GameKey> { GameKey.Place1, GameKey.Place2, GameKey.Place3, GameKey.Place4, GameKey.Place5 };
        for (var key = GameKey.Q; key <= GameKey.M; key++) keys.Add(key);
        return keys.ToArray();
    }

    /// <summary>The key that gets nearer to tapping the target: one that taps it, else a step of the ring towards it.</summary>
    protected override GameKey NextPress(KeyboardPlay play, SceneObject target)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return GameKey.None;
        if (play.TargetOf(GameKey.Enter) == target) return GameKey.Enter;
        foreach (var key in TappingKeys)
            if ((StationKeys || key is >= GameKey.Place1 and <= GameKey.Place5) && play.TargetOf(key) == target) return key;
        if (play.KitchenInFront && KitchenRows.Current?.SpotOf(target) is { Ordinal: >= 0 } spot)
            // From the day's own buttons, down leads back into the kitchen.
            return play.OnDayButton ? GameKey.Down : FirstStepTowards(play, spot.Ordinal, Arrows);
        if (target.GetBehaviour<UiButton>() is not null) return TabTowards(play, target);
        return GameKey.None;
    }

    protected override bool Taps(GameKey key) =>
        key is GameKey.Enter || (key is >= GameKey.Place1 and <= GameKey.Place5) || (key is >= GameKey.Q and <= GameKey.M);

    private static readonly (GameKey, GameKey)[] Arrows = { (GameKey.Right, GameKey.Right), (GameKey.Left, GameKey.Left), (GameKey.Down, GameKey.Down), (GameKey.Up, GameKey.Up) };

    /// <summary>Tab or Shift+Tab, whichever reaches the button in fewer presses.</summary>
    private GameKey TabTowards(KeyboardPlay play, SceneObject button)
    {
        var buttons = FocusTargets.Buttons(engine);
        int to = buttons.IndexOf(button);
        if (to < 0) return GameKey.None;
        int from = play.Focused is { } focused ? buttons.IndexOf(focused) : -1;
        return ShorterWay(from, to, buttons.Count) > 0 ? GameKey.Tab : GameKey.BackTab;
    }
}
