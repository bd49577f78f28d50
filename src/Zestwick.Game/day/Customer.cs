using System.Numerics;
using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game;

/// <summary>
/// One person of the day's customer pool. A visit: walk in to a place, order, wait with a draining
/// patience bar, be served, walk out paying (a coin stack) or trying to slip away unpaid.
/// </summary>
public sealed partial class Customer : Behaviour
{
    /// <summary>While set, patience drains at half speed (the radio plays).</summary>
    public static bool radioPurchased { get => DayState.Current.radioPurchased; set => DayState.Current.radioPurchased = value; }

    public float customerWaitingTime = 45f;
    public float myWaitingTime;
    private SecondsSum _waited;
    public bool orderPlaced;
    public int positionTaken = -1;
    public int coinsSpent;
    public bool perfect;
    public bool leavingWithoutPaying;
    public int coinsWithoutPaying;
    public List<int> randomListToDecideNoPay = new() { 0, 1, 2 };
    public bool tutorialOn;
    public bool allowClick;
    public int br;
    public float eyesTimer;
    private SecondsSum _eyesSum;
    public bool eyesFull;

    /// <summary>The patience bar: its vertical scale is the patience left, its colour green, amber or red.</summary>
    public SceneObject? waitingSlider;
    /// <summary>The bar with its frame; shown only while the customer stands at its place.</summary>
    public SceneObject? patienceBar;
    public SceneObject? myFacialExpression;
    /// <summary>Calm, then angry.</summary>
    public string[] expressions = Array.Empty<string>();
    public SceneObject? myEyes;
    public string[] myEyesExpressions = Array.Empty<string>();
    /// <summary>The body that walks (bobs) and shakes when angry.</summary>
    public SceneObject? myAnimation;
    public Tween? walkingTween;
    public ParticleEmitter? angryEffect;
    public BoxArea? myCollider;
    public SoundSource? angrySound;

    private CustomerHandler Handler => CustomerHandler._instance!;

    protected override void OnCreated()
    {
        RecordSlotSizes();
        if (SaveStore.HasKey(SaveKeys.Radio)) radioPurchased = true;
    }

    protected override void OnStart()
    {
        if (UIManager._instance is { } display)
        {
            display.n_Customer_served = SaveStore.GetInt(SaveKeys.CustomerServed);
            display.n_Perfect_achieved = SaveStore.GetInt(SaveKeys.Perfectachieved);
        }
    }

    protected override void OnUpdate()
    {
        var handler = CustomerHandler._instance;
        if (handler is null || handler.gamePause) return;

        if (orderPlaced)
        {
            // A customer does not lose patience while the tutorial holds the player at its box.
            if (!TutorialPanel.StepWaiting)
                myWaitingTime = _waited.Add(myWaitingTime, Time, (radioPurchased ? 0.5f : 1f) * PlayerSettings.PatienceDrain);
            Expressions();
            if (myWaitingTime >= customerWaitingTime && KitchenFlags.TutorialEndedFor(LevelManager.levelNo))
            {
                orderPlaced = false;
                StartWalkOut();
            }
        }

        Blink();

        if (SaveStore.HasKey(SaveKeys.Radio))
        {
            UIManager._instance?.HideRadioHint();
            br = 10;
        }
    }

    /// <summary>Ends the visit: the customer walks out, paying on the way. Only a waiting customer leaves, so a late call does nothing.</summary>
    public void MoveToEndPosition()
    {
        if (!orderPlaced) return;
        orderPlaced = false;
        StartWalkOut();
    }

    private void StartWalkOut()
    {
        var end = Handler.customerEndPosition;
        StartRoutine(MoveToPosition(end?.Position ?? new Vector2(12f, Owner.Position.Y), false));
    }

    /// <summary>Hides the achievement banner (called by name 4 seconds after an unlock).</summary>
    public void Stopa() => UIManager._instance?.HideAchievementBanner();

    /// <summary>Standing at its place with its order open: the only time a customer takes anything.</summary>
    public bool IsWaiting => orderPlaced;

    /// <summary>The face this customer wears when calm: two with the same one look alike.</summary>
    public string Look => expressions.Length > 0 ? expressions[0] : "";
}
