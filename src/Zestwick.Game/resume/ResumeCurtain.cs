using System.Numerics;
using Zestwick.Game.Scenes;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>A resumed day waits, dimmed, under "Tap to continue"; the tap gives the day back as it was.</summary>
public sealed class ResumeCurtain : Behaviour
{
    public const string Name = "ResumeCurtain";
    public const string Text = "Tap to continue";
    /// <summary>Above every panel, hint and button of the day and the tutorial; under the focus ring and the notices.</summary>
    public const int Order = 8_000;

    private float _timeScaleBefore;
    private bool _pauseBefore, _playBefore;

    public static void Show(Engine engine)
    {
        // A day kept while its curtain was still up comes back under that one: a second would hold the first's pause.
        if (engine.FindIncludingHidden(Name) is { } up && up.GetBehaviour<ResumeCurtain>() is { IsAlive: true }) return;
        // Over the day's own display, as the pause panel is, so everything the display shows lies under it.
        var root = UIManager._instance is { IsAlive: true } display
            ? Make.Empty(engine, Name, System.Numerics.Vector2.Zero, display.Owner, Order)
            : Make.Canvas(engine, Name, Order);
        var curtain = root.AddBehaviour<ResumeCurtain>();
        var blocker = Make.Blocker(engine, root, 0.45f, order: 0);
        var button = blocker.AddBehaviour<UiButton>();
        button.onClick.Add(curtain.Continue);
        Make.Label(engine, "tapToContinue", Text, new Vector2(0f, 0.2f), 0.9f, Color4.White, root, 2, new Outline(Palette.Brown, 0.08f), shadow: 0.06f);
        Make.Label(engine, "resumedDay", "Your day is back where you left it", new Vector2(0f, -0.8f), 0.42f, Color4.White, root, 2,
            new Outline(Palette.Brown.WithAlpha(0.85f), 0.05f));
        // The back key lifts it too, as do Enter and Space (see OnUpdate).
        BackKeyLayer.Answer(root, curtain.Continue);
        curtain.Hold();
    }

    private void Hold()
    {
        _timeScaleBefore = Engine.Time.TimeScale;
        _pauseBefore = CustomerHandler._instance?.gamePause ?? false;
        _playBefore = GameState.isPlayMode;
        Engine.Time.TimeScale = 0f;
        if (CustomerHandler._instance is { } h) h.gamePause = true;
        GameState.isPlayMode = false;
    }

    protected override void OnUpdate()
    {
        if (Engine.Input.Key is GameKey.Enter or GameKey.Space) Continue();
    }

    public void Continue()
    {
        if (Owner.IsDestroyed) return;
        Engine.Time.TimeScale = _timeScaleBefore;
        if (CustomerHandler._instance is { } h) h.gamePause = _pauseBefore;
        GameState.isPlayMode = _playBefore;
        Destroy(Owner);
    }
}
