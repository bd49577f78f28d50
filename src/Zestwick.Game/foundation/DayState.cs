using System.Runtime.CompilerServices;

namespace Zestwick.Game;

/// <summary>
/// What one day scene owns: its managers and displays, the day's ledger, the customers' shared flags,
/// the kitchen's hand-over hooks and tutorial flags. A scene makes a fresh one when it is built
/// (<see cref="RunState.NewDay"/>) and the old one goes with the scene it belonged to. The class-wide
/// names the game reads (<c>UIManager._instance</c>, <c>China_Manager.tutorialEnd</c>, <c>DayLedger.served</c>, …)
/// forward here, to the day of the engine running on this thread.
/// </summary>
public sealed class DayState
{
    /// <summary>The day of the engine whose frame is running on this thread.</summary>
    public static DayState Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => RunState.Current.Day;
    }

    // The day's managers, read through each class's own static _instance name.
    public UIManager? Display;
    public CustomerHandler? Customers;
    public LevelSoundManager? Sounds;
    public Thief? Thief;
    public KitchenRows? Rows;
    /// <summary>The manager of the day's kitchen (each manager's class-wide <c>_instance</c> reads it as its own type).</summary>
    public IKitchenManager? Kitchen;

    public DayState(int kitchens) => TutorialEnds = new bool[kitchens];

    /// <summary>Each kitchen's tutorial is over (or its level has none), by its place in the run's kitchens.</summary>
    public readonly bool[] TutorialEnds;

    /// <summary>The display started with the sound on.</summary>
    public bool upgrade_ground_sound;

    /// <summary>The day's coins, line by line.</summary>
    public readonly DayAccounts Ledger = new();

    /// <summary>Coin stacks on the counter now.</summary>
    public int visibleStacks;

    /// <summary>Patience drains at half speed (the radio plays).</summary>
    public bool radioPurchased;

    /// <summary>Any draggable of any kind is being held.</summary>
    public bool isDragObject;

    /// <summary>An assist was on at some moment of the day.</summary>
    public bool assistUsed;

    // The kitchen's part of a tap on a customer and of a tap on a stack, set when its day starts.
    public Action<Customer>? HandOver;
    public Action? CancelHandOver;

    /// <summary>The tutorial step setters each kitchen registers when its day starts, by country.</summary>
    public readonly Dictionary<string, Action<string>> KitchenSteps = new();
}
