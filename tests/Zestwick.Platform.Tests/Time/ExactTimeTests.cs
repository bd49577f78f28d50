using System.Numerics;
using CsCheck;

namespace Zestwick.Platform.Tests.Time;

/// <summary>
/// N host frames make exactly N/120 s, at any time scale a frame can be cut into: the engine's clock
/// and every float field summed through <see cref="SecondsSum"/> reach a boundary on the first
/// frame whose time reaches it, never one frame late as a float sum of 1/120 s does.
/// </summary>
public class ExactTimeTests
{
    // Time scales of sixteenths (0 to 2): every sum of them is exact, so the frame a boundary falls on is known.
    private static readonly Gen<float> Scale = Gen.Int[0, 32].Select(sixteenths => sixteenths / 16f);

    private static void Step(Engine engine) => engine.Step(HeadlessHost.FrameSeconds, new PointerState(Vector2.Zero, false));

    [Fact]
    public void Seven_hundred_and_twenty_frames_make_six_seconds_where_a_float_sum_falls_short()
    {
        var engine = new Engine();
        float floatSum = 0f, field = 0f;
        var sum = new SecondsSum();
        for (int i = 0; i < 720; i++)
        {
            Step(engine);
            floatSum += engine.Time.DeltaTime;
            field = sum.Add(field, engine.Time);
        }
        Assert.True(floatSum < 6f);
        Assert.Equal(6f, field);
        Assert.Equal(6.0, engine.Time.Time);
        Assert.Equal(6.0, engine.Time.UnscaledTime);
    }

    [Fact]
    public void N_frames_at_any_scale_read_exactly_n_times_the_scale_over_120_on_the_clock_and_in_a_field()
    {
        Gen.Select(Gen.Int[0, 30_000], Scale, Gen.Int[0, 14_400]).Sample((frames, scale, startTicks) =>
        {
            var engine = new Engine();
            engine.Time.TimeScale = scale;
            float up = 0f, down = startTicks / 120f;
            SecondsSum upSum = default, downSum = default;
            for (int i = 0; i < frames; i++)
            {
                Step(engine);
                up = upSum.Add(up, engine.Time);
                down = downSum.Add(down, engine.Time, -1f);
            }
            double ticks = (double)frames * scale;
            Assert.Equal(ticks, engine.Time.Ticks);
            Assert.Equal(ticks / 120.0, engine.Time.Time);
            Assert.Equal((float)(ticks / 120.0), up);
            Assert.Equal((float)((startTicks - ticks) / 120.0), down);
        }, iter: 60);
    }

    [Fact]
    public void A_boundary_of_whole_ticks_is_met_on_the_first_frame_whose_time_reaches_it_counting_up_or_down()
    {
        Gen.Select(Gen.Int[1, 4_000], Gen.Int[1, 32].Select(s => s / 16f), Gen.Int[0, 3]).Sample((boundaryTicks, scale, writtenAtFrame) =>
        {
            var engine = new Engine();
            engine.Time.TimeScale = scale;
            float threshold = (float)(boundaryTicks / 120.0);
            float up = 5f, down = 99f;
            SecondsSum upSum = default, downSum = default;
            int upFrame = -1, downFrame = -1;
            for (int frame = 1; upFrame < 0 || downFrame < 0; frame++)
            {
                // The fields are written from outside first, as a reset or a fresh start does, and are counted from there.
                if (frame - 1 == writtenAtFrame) { up = 0f; down = threshold; }
                Step(engine);
                up = upSum.Add(up, engine.Time);
                down = downSum.Add(down, engine.Time, -1f);
                if (frame - 1 < writtenAtFrame) continue;
                if (upFrame < 0 && up >= threshold) upFrame = frame - writtenAtFrame;
                if (downFrame < 0 && down <= 0f) downFrame = frame - writtenAtFrame;
            }
            int expected = (int)Math.Ceiling(boundaryTicks / (double)scale);
            Assert.Equal(expected, upFrame);
            Assert.Equal(expected, downFrame);
        }, iter: 300);
    }
}
