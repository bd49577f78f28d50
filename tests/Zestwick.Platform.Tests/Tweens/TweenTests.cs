/*
 * Checks tweens by running simulated seconds on the headless host and reading the object's scale,
 * alpha or position afterwards. Run times overshoot the duration where an exact end value is
 * asserted, and mid-run values are checked as ranges because time advances in whole frames.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Platform.Tests.Tweens;

public class TweenTests
{
    [Fact]
    public void A_scale_tween_waits_to_be_played_runs_its_duration_and_switches_off()
    {
        var world = new TestWorld();
        var obj = world.Engine.CreateObject("slot");
        var tween = obj.Add(new TweenScale { From = Vector2.One, To = Vector2.Zero, Duration = 0.5f });
        int finished = 0;
        tween.Finished = () => finished++;
        world.Host.RunSeconds(1f);
        Assert.Equal(Vector2.One, obj.LocalScale);

        tween.ResetToBeginning();
        tween.PlayForward();
        // Half of the 0.5 s duration, so the scale should be near 0.5; the next 0.3 s brings the
        // total to 0.55 s, past the end.
        world.Host.RunSeconds(0.25f);
        Assert.InRange(obj.LocalScale.X, 0.45f, 0.55f);
        world.Host.RunSeconds(0.3f);
        Assert.Equal(Vector2.Zero, obj.LocalScale);
        Assert.False(tween.Enabled);
        Assert.Equal(1, finished);

        tween.PlayReverse();
        world.Host.RunSeconds(0.6f);
        Assert.Equal(Vector2.One, obj.LocalScale);
    }

    [Fact]
    public void Alpha_and_position_tweens_reach_their_ends_and_ping_pong_turns_around()
    {
        var world = new TestWorld();
        var fade = world.Engine.CreateObject("fade");
        var alpha = fade.Add(new TweenAlpha { From = 1f, To = 0f, Duration = 0.2f });
        var mover = world.Engine.CreateObject("mover");
        var move = mover.Add(new TweenPosition { From = Vector2.Zero, To = new Vector2(2, 0), Duration = 1f, Style = TweenStyle.PingPong });
        alpha.PlayForward();
        move.PlayForward();
        // One second carries the mover to x = 2, and the remaining half second brings it back to
        // about 1.
        world.Host.RunSeconds(1.5f);
        Assert.Equal(0f, fade.Alpha);
        Assert.False(move.IsForward);
        Assert.InRange(mover.LocalPosition.X, 0.9f, 1.1f);
    }
}
