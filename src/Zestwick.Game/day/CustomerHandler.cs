using System.Collections;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The day clock and the customer flow of a day scene: the two-minute clock, arrivals at the five
/// counter places, the free-place list, today's unpaid-exit allowance, the bell offers and the end of the day.
/// </summary>
public sealed class CustomerHandler : Behaviour
{
    public const float DayLength = 120f;
    public const float ArrivalInterval = 5f;

    public static CustomerHandler? _instance { get => DayState.Current.Customers; set => DayState.Current.Customers = value; }

    public float gameTimer;
    public SceneObject? timerText;
    public SceneObject? GetExtraMoneyText;
    public bool GetExtraMoneyBool;
    public SceneObject[] customerPositions = Array.Empty<SceneObject>();
    public SceneObject? customerStartPosition;
    public SceneObject? customerEndPosition;
    public List<int> availablePositions = new();
    public List<Customer> customerPool = new();

    /// <summary>Every customer of the day, waiting in the pool or out at the counter.</summary>
    public List<Customer> allCustomers = new();
    public Coins[] coinImages = Array.Empty<Coins>();
    public bool timerStopped;
    public bool canBeAnUnPayingCustomer;
    public int noOfUnpayingCustomers;
    public int maxNoOfUnpayableCustomers;
    public bool stop;
    public bool a;
    public int br;
    public float timerSinceLastChar;
    private SecondsSum _clock;
    private SecondsSum _sinceArrival;
    public bool wait = true;
    public bool gamePause;
    public int noOfCustomers;
    public Camera? Maincamera;

    /// <summary>The clock faces "02:00" down to "00:00", built once so the clock never allocates.</summary>
    private static readonly string[] ClockTexts = BuildClockTexts();
    private int _shownSeconds = -1;
    private bool _emptyPoolReported;
    private bool _lookAlikesReported;

    /// <summary>Who was last sent to each place; they still stand there while their place is theirs.</summary>
    private Customer?[] _sentTo = Array.Empty<Customer?>();

    protected override void OnCreated() => _instance = this;

    protected override void OnStart()
    {
        _instance = this;
        noOfUnpayingCustomers = 0;
        StartRoutine(BringCustomers());
        SetClockText("02:00");
        var runaways = LevelTable.Current.Runaways;
        canBeAnUnPayingCustomer = runaways.Any;
        // A fixed number draws nothing, so the day's random numbers stay as they are.
        maxNoOfUnpayableCustomers = runaways.Fewest == runaways.Most ? runaways.Most : Random.Int(runaways.Fewest, runaways.Most);
    }

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>The day starts five seconds after the scene: the first customer (on most levels) and the clock.</summary>
    public IEnumerator BringCustomers()
    {
        yield return new WaitSeconds(ArrivalInterval);
        bool quietStart = LevelTable.Current.Arrivals == Arrivals.QuietStart;
        if (!quietStart && !stop) InitializeCustomer();
        timerSinceLastChar = 0f;
        gameTimer = DayLength;
    }

    protected override void OnUpdate()
    {
        if (gamePause || gameTimer <= 0f) return;
        if (gameTimer < 100f || !TutorialPanel.popupPanelActive)
        {
            TimerValue();
            gameTimer = _clock.Add(gameTimer, Time, -1f);
            timerSinceLastChar = _sinceArrival.Add(timerSinceLastChar, Time);
            // Every 5 s is every 600th frame: a tick on the frame the 5 s are reached, not the one after.
            if (timerSinceLastChar >= ArrivalInterval && wait) ArrivalTick();
        }
        if (gameTimer <= 0f)
        {
            timerStopped = true;
            if (AllPlacesFree) UIManager._instance?.OnGameOver();
        }
    }

    private void ArrivalTick()
    {
        if (LevelTable.Current.Arrivals == Arrivals.FirstMinuteThreeFree && gameTimer >= 60f)
        {
            // The first level's first minute: a newcomer only when three places are free; retried every frame.
            if (availablePositions.Count < 3) return;
        }
        else if (availablePositions.Count == 0)
        {
            timerSinceLastChar = 0f;
            return;
        }

        if (!stop)
        {
            InitializeCustomer();
        }
        else if (a)
        {
            br++;
            if (br >= 4)
            {
                InitializeCustomer();
                br = 0;
            }
        }
        timerSinceLastChar = 0f;
    }

    /// <summary>True when all five places at the counter are free.</summary>
    public bool AllPlacesFree => availablePositions.Count >= 5;

    /// <summary>Gives a place back to the free list; a place that is already free is refused, loudly, since someone else still thinks it theirs.</summary>
    public void FreePlace(int place)
    {
        if (place < 0) return;
        if (availablePositions.Contains(place))
        {
            Engine.ReportRefused(this, $"place {place} freed a second time");
            return;
        }
        availablePositions.Add(place);
    }

    /// <summary>A customer back from its walk-out joins the pool; one already in it, or still at a place, is refused loudly.</summary>
    public void ReturnToPool(Customer customer)
    {
        if (customerPool.Contains(customer) || customer.positionTaken >= 0)
        {
            Engine.ReportRefused(this, $"{customer.Owner.Name} sent back to the pool while {(customer.positionTaken >= 0 ? "at place " + customer.positionTaken : "already in it")}");
            return;
        }
        customerPool.Add(customer);
    }

    /// <summary>Ends the day when the clock has run out and this was the last occupied place.</summary>
    public void EndDayIfLastPlaceFreed()
    {
        // Before the clock starts it also reads 0, so only a clock that has run down counts.
        if (timerStopped && AllPlacesFree) UIManager._instance?.OnGameOver();
    }

    /// <summary>The clock has started and not yet run out.</summary>
    public bool ClockRunning => gameTimer > 0f;

    public void TimerValue()
    {
        int s = (int)MathF.Floor(Math.Max(gameTimer, 0f));
        // The bonus game's button appears in the last minute, once the bonus game exists to open.
        if (s <= 59 && !GetExtraMoneyBool && Scenes.Has(BonusGameScene)) GetExtraMoneyText?.Show();
        if (s == _shownSeconds) return;
        _shownSeconds = s;
        SetClockText(ClockTexts[Math.Clamp(s, 0, 120)]);
    }

    /// <summary>The clock face for whole seconds left: 02:00, 01:59 ... 01:00, 00:59 ... 00:00.</summary>
    public static string ClockText(int seconds)
    {
        if (seconds <= 59) return seconds >= 10 ? "00:" + seconds : "00:0" + seconds;
        if (seconds == 120) return "02:00";
        int rest = seconds - 60;
        return rest >= 10 ? "01:" + rest : "01:0" + rest;
    }

    private static string[] BuildClockTexts()
    {
        var texts = new string[121];
        for (int s = 0; s <= 120; s++) texts[s] = ClockText(s);
        return texts;
    }

    private void SetClockText(string text) => timerText?.Text = text;

    public string ClockShown => timerText?.Text ?? "";

    /// <summary>Brings one customer from the pool to a free place now.</summary>
    public void InitializeCustomer()
    {
        var rules = LevelTable.Current;
        // The offers wait for less than 1:30 on a running clock; the first arrival comes while it still reads 0.
        bool lateEnough = ClockRunning && gameTimer < 90f;
        if (rules.Brings(LevelOffers.BellTrial) && lateEnough && !stop && !SaveStore.HasKey(SaveKeys.Bell) && SaveStore.GetInt(SaveKeys.belltrydone) != 2)
        {
            SaveStore.SetInt(SaveKeys.belltrydone, 2);
            Invoke(BellPanelCheck, 10f);
            stop = true;
        }
        else if (rules.Brings(LevelOffers.Bell) && lateEnough && !stop && !SaveStore.HasKey(SaveKeys.Bell))
        {
            Invoke(BellPanelSeven, 20f);
            stop = true;
            a = true;
        }

        if (customerPool.Count == 0)
        {
            // The pool is sized for five at the counter plus those walking out; if it ever runs dry, the arrival is skipped.
            if (!_emptyPoolReported) Log.Info("No customer left in the pool: arrival skipped.");
            _emptyPoolReported = true;
            return;
        }
        if (availablePositions.Count == 0) return;

        int index = Random.Int(0, customerPool.Count - 1);
        int slot = Random.Int(0, availablePositions.Count - 1);
        bool tutorialFirst = noOfCustomers == 0 && rules.FirstCustomer != TutorialCustomer.None;
        if (tutorialFirst) slot = Math.Min(1, availablePositions.Count - 1);
        if (!ChooseUnlikeNeighbours(ref index, ref slot))
        {
            if (!_lookAlikesReported) Log.Info("Only look-alikes of the neighbours are left in the pool: arrival skipped.");
            _lookAlikesReported = true;
            return;
        }
        var customer = customerPool[index];

        if (tutorialFirst)
        {
            RegisterFirstCustomer(rules.Kitchen, customer);
            if (rules.FirstCustomer == TutorialCustomer.Guided) customer.tutorialOn = true;
        }

        noOfCustomers++;
        int place = availablePositions[slot];
        StartRoutine(customer.MoveToPosition(customerPositions[place].Position, true));
        customer.positionTaken = place;
        availablePositions.Remove(place);
        customerPool.Remove(customer);
        RememberAt(place, customer);
    }

    /// <summary>
    /// Keeps the drawn customer and place unless someone of the same look stands at a neighbouring
    /// place; then the next pool member that fits is taken, and failing that the next free place.
    /// </summary>
    private bool ChooseUnlikeNeighbours(ref int index, ref int slot)
    {
        for (int s = 0; s < availablePositions.Count; s++)
        {
            int trySlot = (slot + s) % availablePositions.Count;
            int place = availablePositions[trySlot];
            for (int i = 0; i < customerPool.Count; i++)
            {
                int tryIndex = (index + i) % customerPool.Count;
                string look = customerPool[tryIndex].Look;
                if (LookStandsAt(place - 1, look) || LookStandsAt(place + 1, look)) continue;
                index = tryIndex;
                slot = trySlot;
                return true;
            }
        }
        return false;
    }

    private void RememberAt(int place, Customer customer)
    {
        if (_sentTo.Length < customerPositions.Length) Array.Resize(ref _sentTo, customerPositions.Length);
        if (place < _sentTo.Length) _sentTo[place] = customer;
    }

    private bool LookStandsAt(int place, string look) =>
        place >= 0 && place < _sentTo.Length && _sentTo[place] is { } c && c.positionTaken == place && c.Look == look;

    private static void RegisterFirstCustomer(string kitchen, Customer customer)
    {
        if (DayKitchen.OfKey(kitchen) is { } manager) manager.FirstCustomer = customer;
    }

    /// <summary>The bell booster's call for a customer now.</summary>
    public void PressBell()
    {
        if (availablePositions.Count >= 1 && gameTimer > 0f && wait && KitchenFlags.AnyTutorialEnded)
        {
            wait = false;
            InitializeCustomer();
            Invoke(_waitf, 0.4f);
        }
    }

    private readonly Action _waitf;

    public CustomerHandler() => _waitf = waitf;

    public void waitf() => wait = true;

    public void BellPanelCheck() => UIManager._instance?.BellPanelTry();

    public void BellPanelSeven() => UIManager._instance?.BellPanelBuy();

    /// <summary>Opens the memory-card bonus game on top of the day.</summary>
    public void GetExtraMoneyLoadLvl()
    {
        if (!Scenes.Has(BonusGameScene)) return;
        Maincamera = Engine.Camera;
        Maincamera.Enabled = false;
        gamePause = true;
        GetExtraMoneyBool = true;
        GetExtraMoneyText?.Hide();
        Scenes.LoadAdditive(BonusGameScene);
    }

    public const string BonusGameScene = "memorygame_c#";
}
