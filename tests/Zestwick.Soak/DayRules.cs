using System.Text;
using Zestwick.Game;
using Zestwick.Platform;

namespace Zestwick.Soak;

/// <summary>
/// The rules of a day's counter, checked after every frame: each place is exactly one of free, held
/// by one customer, or under a coin stack; the pool holds each customer once and nobody at a place;
/// once the clock has run out the day ends within the longest a last visit can still take; and the
/// day's coins never drop below zero.
/// </summary>
public sealed class DayRules
{
    /// <summary>Seconds a serve can give back to a visit: at most two of three kinds leave more open, 35 s each at most.</summary>
    public const float MostTimeGivenBack = 2 * 35f;

    /// <summary>Slack for the frame a walk or a tap lands on, and for the stack popping up before it can be tapped.</summary>
    public const float Slack = 1f;

    private readonly Engine _engine;
    private readonly Customer[] _customers;
    private readonly int[] _holders;
    private readonly Customer?[] _holder;
    private float _runningSinceClockOut = -1f;

    /// <summary>Running seconds since the clock ran out (0 while it runs); the soak reports the longest.</summary>
    public float RunningSinceClockOut => Math.Max(_runningSinceClockOut, 0f);

    public DayRules(Engine engine)
    {
        _engine = engine;
        _customers = engine.FindBehaviours<Customer>(includeHidden: true).ToArray();
        var h = CustomerHandler._instance ?? throw new InvalidOperationException("no customer flow in the day scene");
        _holders = new int[h.customerPositions.Length];
        _holder = new Customer?[h.customerPositions.Length];
    }

    /// <summary>The first rule broken after this frame, or null.</summary>
    public string? Check()
    {
        var h = CustomerHandler._instance;
        if (h is null || UIManager._instance is not { } display) return "the day scene lost its customer flow";
        if (display.totalCoins < 0) return $"the day's coins are below zero ({display.totalCoins})";
        if (display.IsGameOver) return null;
        return Places(h) ?? Pool(h) ?? EndInTime(h);
    }

    private string? Places(CustomerHandler h)
    {
        int places = h.customerPositions.Length;
        Array.Clear(_holders);
        Array.Clear(_holder);
        foreach (var c in _customers)
        {
            int p = c.positionTaken;
            if (p == -1) continue;
            if (p < 0 || p >= places) return $"{Name(c)} holds place {p}, which does not exist";
            _holders[p]++;
            _holder[p] = c;
        }
        foreach (int p in h.availablePositions)
            if (p < 0 || p >= places) return $"place {p} is on the free list but does not exist";

        for (int p = 0; p < places; p++)
        {
            int free = 0;
            foreach (int f in h.availablePositions) if (f == p) free++;
            var stack = p < h.coinImages.Length ? h.coinImages[p] : null;
            bool stackShown = stack is not null && stack.Owner.ActiveInHierarchy && !stack.IsCollected;
            int states = (free > 0 ? 1 : 0) + (_holders[p] > 0 ? 1 : 0) + (stackShown ? 1 : 0);
            if (free > 1 || _holders[p] > 1 || states != 1)
                return $"place {p} is free {free} times, held by {_holders[p]} customers{(_holder[p] is { } c ? " (" + Name(c) + ")" : "")} " +
                       $"and {(stackShown ? "under" : "without")} a coin stack; {State(h)}";
            if (stackShown && stack!.positionTaken != p) return $"the stack at place {p} would free place {stack.positionTaken}; {State(h)}";
        }
        return null;
    }

    private string? Pool(CustomerHandler h)
    {
        var pool = h.customerPool;
        for (int i = 0; i < pool.Count; i++)
        {
            if (pool[i].positionTaken != -1) return $"{Name(pool[i])} is in the pool and at place {pool[i].positionTaken}; {State(h)}";
            for (int j = i + 1; j < pool.Count; j++)
                if (pool[j] == pool[i]) return $"{Name(pool[i])} is in the pool twice; {State(h)}";
        }
        return null;
    }

    private string? EndInTime(CustomerHandler h)
    {
        if (!h.timerStopped) return null;
        if (_runningSinceClockOut < 0f) _runningSinceClockOut = 0f;
        // A panel over the day or the pause panel stops every wait, so only running time counts.
        if (!h.gamePause) _runningSinceClockOut += _engine.Time.DeltaTime;
        float bound = LongestLastVisit(h);
        return _runningSinceClockOut > bound
            ? $"the clock ran out {_runningSinceClockOut:0.0} s of running time ago and the day has not ended (at most {bound:0.0} s); {State(h)}"
            : null;
    }

    /// <summary>
    /// A customer who set off at the clock's last moment walks to the farthest place, waits its whole
    /// patience (twice as long under the radio, again for each cupcake, plus what serves give back),
    /// then leaves a stack that lies until the monkey takes it.
    /// </summary>
    public float LongestLastVisit(CustomerHandler h)
    {
        float startX = h.customerStartPosition?.Position.X ?? 0f;
        float walkIn = 0f;
        foreach (var place in h.customerPositions) walkIn = Math.Max(walkIn, Math.Abs(place.Position.X - startX) / Customer.WalkInSpeed);
        float patience = 0f;
        foreach (var c in _customers) patience = Math.Max(patience, c.customerWaitingTime);
        if (Customer.radioPurchased) patience *= 2f;
        float wait = patience * (1 + Math.Max(MenuManager.cupcakeNo, 0)) + MostTimeGivenBack;
        return walkIn + wait + Monkey.StackLeftLying + Slack;
    }

    private string State(CustomerHandler h)
    {
        var s = new StringBuilder();
        s.Append($"clock {h.gameTimer:0.00}, free [{string.Join(",", h.availablePositions)}], pool [{string.Join(",", h.customerPool.Select(Name))}], customers ");
        foreach (var c in _customers) s.Append($"{Name(c)}@{c.positionTaken}{(c.orderPlaced ? " waiting" : "")} ");
        s.Append("stacks ");
        foreach (var stack in h.coinImages) s.Append(stack.Owner.ActiveInHierarchy ? (stack.IsCollected ? "c" : "S") : "-");
        return s.ToString();
    }

    private static string Name(Customer c) => c.Owner.Name;
}
