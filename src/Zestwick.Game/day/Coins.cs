using System.Collections;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The coin stack of one counter place: shown by a payment, collected by a tap (it flies to the
/// coin counter and the place is free again), or stolen by the thief.
/// </summary>
public sealed class Coins : Behaviour
{
    /// <summary>How many stacks are shown right now; the thief looks at it.</summary>
    public static int visible { get => DayState.Current.visibleStacks; set => DayState.Current.visibleStacks = value; }

    public const float FlightStep = 0.25f;
    public const float GrowStep = 0.12f;
    public const float FullScale = 3f;

    /// <summary>Heights on the stack: the wrong-order tag takes the bonus label's row, which then moves up a row.</summary>
    public const float BonusLabelY = 0.52f, WrongOrderTagY = 0.54f, BonusAboveTagY = 0.72f;

    public int positionTaken;
    public int myAmount;
    public int bonusVal;
    public SceneObject? perfectText;
    /// <summary>The tag that explains a lower bill: a wrong kind of food was accepted.</summary>
    public SceneObject? wrongOrderText;
    public SceneObject? addValue;
    public SceneObject? Bonus_value;
    public bool tutorialOn;
    public ParticleEmitter? coinCollected;
    public ParticleEmitter? highlight;
    public SceneObject? uiCoins;
    public Vector2 coinsToMoveInitialPosition;

    private Routine? _growing;
    private bool _collected;
    private bool _shownCounted;
    // Made with the stack: every payment and collection reuses them.
    private readonly RoutineLoop _grow;
    private readonly RoutineLoop<Vector2> _flight;
    private readonly Action _deactive;

    public Coins()
    {
        _grow = new RoutineLoop(GrowOneStep);
        _flight = new RoutineLoop<Vector2>(FlyOneStep);
        _deactive = deactive;
    }

    /// <summary>The highest bill and bonus whose labels are made with the stacks; a higher one is made when first shown.</summary>
    public const int MostBillWarmed = 300, MostBonusWarmed = 100;

    protected override void OnCreated()
    {
        coinsToMoveInitialPosition = Owner.Position;
        // A payment of an amount not seen before would build its label mid-day.
        TextPool.Warm("+", 0, MostBillWarmed);
        TextPool.Warm("Bonus +", 0, MostBonusWarmed);
    }

    protected override void OnShown()
    {
        visible += 1;
        _shownCounted = true;
        _collected = false;
        if (CustomerHandler._instance is { } h && h.gameTimer <= 15f) highlight?.Play();
        if (coinsToMoveInitialPosition != Vector2.Zero) Owner.Position = coinsToMoveInitialPosition;
        Owner.LocalScale = Vector2.One;
        _growing = StartRoutine(ScaleObject());
        addValue?.SetNumberText("+", myAmount);
        if (bonusVal > 0)
        {
            Bonus_value?.SetNumberText("Bonus +", bonusVal);
            Bonus_value?.Show();
            Invoke(_deactive, 1.3f);
        }
        else
        {
            Bonus_value?.Hide();
        }
        UpdatePicture();
    }

    protected override void OnHidden()
    {
        highlight?.Stop();
        if (_shownCounted) visible -= 1;
        _shownCounted = false;
        StopRoutine(_growing);
    }

    /// <summary>The stack pops from its normal size to three times that and stays there.</summary>
    public IEnumerator ScaleObject() => _grow.Start();

    private bool GrowOneStep(RoutineLoop _)
    {
        if (!(Owner.LocalScale.X < FullScale)) return false;
        var s = Owner.LocalScale;
        Owner.LocalScale = new Vector2(s.X + GrowStep, s.Y + GrowStep);
        return true;
    }

    /// <summary>The payment's label: the bill without the bonus.</summary>
    public void ShowAmount(int bill) => addValue?.SetNumberText("+", bill);

    /// <summary>A bill lowered by a wrong order carries its tag and a red amount; any other bill neither.</summary>
    public void MarkWrongOrder(bool wrong)
    {
        wrongOrderText?.SetActive(wrong);
        if (Bonus_value is not null) Bonus_value.LocalPosition = new Vector2(0f, wrong ? BonusAboveTagY : BonusLabelY);
        if (addValue?.Label is not { } label) return;
        label.Color = wrong ? Palette.Tomato : Color4.White;
        label.OutlineColor = wrong ? Color4.White : Palette.Brown;
    }

    public bool ShowsWrongOrder => wrongOrderText is { ActiveSelf: true };

    public void deactive() => Bonus_value?.Hide();

    /// <summary>A collected stack is already counted; further taps do nothing until it is shown again.</summary>
    public bool IsCollected => _collected;

    protected override void OnPress()
    {
        if (_collected) return;
        var h = CustomerHandler._instance;
        var display = UIManager._instance;
        if (h is null || display is null) return;
        _collected = true;
        LevelSoundManager.Play("coin_click");
        if (tutorialOn)
        {
            tutorialOn = false;
            display.tutorialPanelBg?.Owner.Hide();
            display.tutorialPanelCanvas?.Owner.Show();
            display.tutorialPanelCanvas?.OpenPopup("YOUR EARNINGS HELP TO BUY UPGRADES.", true, false, 5, true);
            // The coin tap is a tutorial tap too; counted here, the tap past this message moves on at once.
            if (TutorialPanel.tutNo == 0) TutorialPanel.tutNo = 1;
        }
        CancelHandOver?.Invoke();
        display.totalCoins += display.Bonus_coin;
        display.totalCoins += myAmount;
        DayLedger.Collected(positionTaken, display.Bonus_coin + bonusVal);
        StartRoutine(MoveCoins());
        h.FreePlace(positionTaken);
        h.EndDayIfLastPlaceFreed();
    }

    /// <summary>A kitchen's way of dropping a half-made hand-over when coins are taken (set by the kitchen).</summary>
    public static Action? CancelHandOver { get => DayState.Current.CancelHandOver; set => DayState.Current.CancelHandOver = value; }

    /// <summary>The flight to the coin counter, a fixed step per frame.</summary>
    public IEnumerator MoveCoins() => _flight.Start();

    /// <summary>One frame of the flight; its state is the counter's place, taken when it starts.</summary>
    private bool FlyOneStep(RoutineLoop<Vector2> flight)
    {
        ref var counter = ref flight.State;
        if (flight.StepIndex == 0)
        {
            var home = coinsToMoveInitialPosition;
            counter = uiCoins is null ? home : Engine.Camera.ScreenToWorld(uiCoins.Position);
            Owner.Position = home;
        }
        if (Vector2.Distance(Owner.Position, counter) > 1f)
        {
            Owner.Position = Motion.MoveTowards(Owner.Position, counter, FlightStep);
            return true;
        }
        UIManager._instance?.CallIncrementCoint();
        UIManager._instance?.coincollect?.Play();
        Owner.Hide();
        return false;
    }

    /// <summary>The thief took the stack: no coins, the place is free.</summary>
    public void CoinsStolen()
    {
        var h = CustomerHandler._instance;
        if (h is not null && !_collected)
        {
            _collected = true;
            h.FreePlace(positionTaken);
            h.EndDayIfLastPlaceFreed();
        }
        Owner.Hide();
    }

    private void UpdatePicture() =>
        Owner.Picture = myAmount >= 40 ? "ui/coin-stack-3" : myAmount >= 20 ? "ui/coin-stack-2" : "ui/coin-stack-1";

    public string AmountShown => addValue?.Text ?? "";
}
