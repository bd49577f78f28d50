using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// Plays a day the way a person would, through the pointer only: each frame it looks at the scene
/// and says where the finger is and whether it is down. It taps coin stacks, taps through tutorial
/// messages and leaves the serving to a <see cref="IServingPlan"/> (the kitchens' moves).
/// </summary>
public sealed class AutoPlayer
{
    private readonly Engine _engine;
    private readonly Queue<PointerState> _moves = new();
    private readonly GameRandom _random;
    private Vector2 _finger = new(0f, -4.8f);

    public AutoPlayer(Engine engine, ulong seed, IServingPlan? plan = null)
    {
        _engine = engine;
        _random = new GameRandom(seed);
        Plan = plan;
        _autoPlan = plan is null;
    }

    /// <summary>The plan for the kitchen of the running scene: its own if it has one, else serving by hand.</summary>
    public static IServingPlan PlanForKitchen() => DayKitchen.Current is { } kitchen ? kitchen.Definition.Plan() : new ContractServing();

    /// <summary>A plan is chosen for each day's kitchen when not set by hand.</summary>
    public IServingPlan? Plan { get; set; }

    private object? _planFor;
    private bool _autoPlan;

    /// <summary>Keeps the plan given instead of choosing one per kitchen.</summary>
    public AutoPlayer WithFixedPlan(IServingPlan plan)
    {
        Plan = plan;
        _autoPlan = false;
        return this;
    }

    /// <summary>How long a skilled player takes between two moves, in frames.</summary>
    public int ThinkFrames { get; set; } = 30;

    private int _thinking;

    /// <summary>Every move is a tap (tap-to-send), never a drag: a player at the keyboard cannot drag.</summary>
    public bool TapsOnly { get; set; }

    /// <summary>True while a move decided earlier still has pointer states to give.</summary>
    public bool Busy => _moves.Count > 0;

    /// <summary>The finger for the next frame.</summary>
    public PointerState NextPointer()
    {
        if (_moves.Count == 0)
        {
            if (_thinking > 0) _thinking--;
            else Decide();
        }
        if (_moves.Count == 0) return new PointerState(_finger, false);
        var next = _moves.Dequeue();
        _finger = next.Position;
        return next;
    }

    /// <summary>The button that closes an offer as a hurried player would: the free bell trial taken, every purchase declined.</summary>
    private SceneObject? OfferAnswer()
    {
        if (FirstAnswer(Shown<Belltry>()) is { } bell) return bell;
        if (FirstAnswer(Shown<Handcuff>()) is { } cuffs) return cuffs;
        if (FirstAnswer(Shown<RadioChech>()) is { } radio) return radio;
        if (Thief._instance?.theifPanel is { ActiveSelf: true } warning) return AnswerIn(warning);
        return null;
    }

    /// <summary>The answer to the first of these shown offers that has one.</summary>
    private SceneObject? FirstAnswer<T>(IReadOnlyList<T> offers) where T : Behaviour
    {
        for (int i = 0; i < offers.Count; i++)
            if (AnswerIn(offers[i].Owner) is { } answer) return answer;
        return null;
    }

    /// <summary>
    /// The button this player answers a panel with: a notice's OK, an offer's free try or its
    /// decline, the thief warning's OK; null for a panel it has no answer for.
    /// </summary>
    public SceneObject? AnswerIn(SceneObject panel)
    {
        if (panel.GetBehaviour<PlaceholderPanel>() is not null) return panel.FindDeep("ok");
        if (panel.GetBehaviour<Belltry>() is not null) return panel.FindDeep("try") ?? panel.FindDeep("later");
        if (panel.GetBehaviour<Handcuff>() is not null) return panel.FindDeep("later");
        if (panel.GetBehaviour<RadioChech>() is not null) return panel.FindDeep("close");
        if (ReferenceEquals(panel, Thief._instance?.theifPanel) || ReferenceEquals(panel, Thief.KitchenThiefPanel())) return panel.FindDeep("ok");
        return null;
    }

    private void Decide()
    {
        var display = UIManager._instance;
        var handler = CustomerHandler._instance;
        if (display is null || handler is null || display.IsGameOver) return;

        // Offers and notices over the day are closed with their OK, as a player in a hurry would: that
        // declines the bell purchase and takes the level-5 bell trial. An offer may stop time while it is open.
        var notices = Shown<PlaceholderPanel>();
        for (int i = 0; i < notices.Count; i++)
        {
            if (notices[i].Owner.FindDeep("ok") is { } ok)
            {
                Tap(ScreenPoint(ok));
                return;
            }
        }
        if (OfferAnswer() is { } answer)
        {
            Tap(ScreenPoint(answer));
            return;
        }
        if (_engine.Time.TimeScale == 0f) return;

        if (WaitsForTap(display.tutorialPanelBg) || WaitsForTap(display.tutorialPanelCanvas))
        {
            Tap(new Vector2(0f, -4.6f));
            return;
        }

        // Someone slipping away without paying is caught with a tap while the clock runs.
        if (handler.gameTimer > 0f)
        {
            var customers = Shown<Customer>();
            for (int i = 0; i < customers.Count; i++)
            {
                var customer = customers[i];
                if (!customer.leavingWithoutPaying || customer.Owner.Position.X > 8.4f) continue;
                Tap(ScreenPoint(customer.Owner));
                return;
            }
        }

        foreach (var stack in handler.coinImages)
        {
            if (!stack.Owner.ActiveInHierarchy || stack.IsCollected || stack.Owner.LocalScale.X < Coins.FullScale) continue;
            Tap(ScreenPoint(stack.Owner));
            return;
        }

        if (_autoPlan && !ReferenceEquals(_planFor, handler))
        {
            Plan = PlanForKitchen();
            _planFor = handler;
        }
        if (Plan?.NextMove(this) == true) return;
    }

    private static bool WaitsForTap(TutorialPanel? panel) => panel is { clickToNext: true } && panel.Owner.ActiveInHierarchy;

    /// <summary>A press and a release one frame later at a screen point, then a short pause.</summary>
    public void Tap(Vector2 screen)
    {
        _moves.Enqueue(new PointerState(screen, true));
        _moves.Enqueue(new PointerState(screen, false));
        for (int i = 0; i < 2; i++) _moves.Enqueue(new PointerState(screen, false));
        _thinking = ThinkFrames + _random.Int(0, 24);
    }

    /// <summary>Press at one point, slide to another in even steps, hold a moment so the target notices, let go there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        _moves.Enqueue(new PointerState(from, true));
        for (int i = 1; i <= steps; i++) _moves.Enqueue(new PointerState(Vector2.Lerp(from, to, i / (float)steps), true));
        for (int i = 0; i < 4; i++) _moves.Enqueue(new PointerState(to, true));
        _moves.Enqueue(new PointerState(to, false));
        _thinking = ThinkFrames + _random.Int(0, 24);
    }

    /// <summary>Taps the middle of a thing; true, so a plan can return it as its move.</summary>
    public bool TapOn(SceneObject target)
    {
        Tap(ScreenPoint(target));
        return true;
    }

    /// <summary>
    /// Gets a thing to its target the two ways a player does: dragged there <paramref name="dragShare"/> of
    /// the time, otherwise tapped and then the target tapped. True when it was dragged.
    /// </summary>
    public bool SendTo(SceneObject item, SceneObject target, float dragShare)
    {
        var from = ScreenPoint(item);
        var to = ScreenPoint(target);
        if (!TapsOnly && _random.Value() < dragShare)
        {
            Drag(from, to, 12 + _random.Int(0, 6));
            return true;
        }
        Tap(from);
        Tap(to);
        return false;
    }

    /// <summary>Where on screen a player aims for an object: its area's centre.</summary>
    public Vector2 ScreenPoint(SceneObject obj)
    {
        var world = obj.Area is { } area ? area.WorldBounds.Center : obj.Position;
        return obj.RootLayer == DrawLayer.Screen ? world : _engine.Camera.WorldToScreen(world);
    }

    /// <summary>
    /// The shown behaviours of a kind, in the engine's own order, looked up again only after the
    /// scene's tree changed: most frames the player looks at a kitchen where nothing came or went.
    /// </summary>
    public IReadOnlyList<T> Shown<T>() where T : class
    {
        if (!_shown.TryGetValue(typeof(T), out var kept))
        {
            kept = new KeptLookup(new List<T>());
            _shown[typeof(T)] = kept;
        }
        var list = (List<T>)kept.Found!;
        if (kept.Version != _engine.TreeVersion)
        {
            list.Clear();
            list.AddRange(_engine.FindBehaviours<T>());
            kept.Version = _engine.TreeVersion;
        }
        return list;
    }

    /// <summary>The shown object of that name, as <see cref="Engine.Find"/> gives it, kept while the tree is unchanged.</summary>
    public SceneObject? Find(string name)
    {
        if (!_found.TryGetValue(name, out var kept))
        {
            kept = new KeptLookup(null);
            _found[name] = kept;
        }
        if (kept.Version != _engine.TreeVersion)
        {
            kept.Found = _engine.Find(name);
            kept.Version = _engine.TreeVersion;
        }
        return (SceneObject?)kept.Found;
    }

    private sealed class KeptLookup(object? found)
    {
        public object? Found = found;
        public long Version = -1;
    }

    private readonly Dictionary<Type, KeptLookup> _shown = new();
    private readonly Dictionary<string, KeptLookup> _found = new(StringComparer.Ordinal);

    public Engine Engine => _engine;
    public GameRandom Random => _random;
}

/// <summary>How the player makes and hands over the food; true when it queued a move this frame.</summary>
public interface IServingPlan
{
    bool NextMove(AutoPlayer player);
}
