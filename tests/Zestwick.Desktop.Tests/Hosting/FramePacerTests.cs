using Zestwick.Desktop.Hosting;

namespace Zestwick.Desktop.Tests.Hosting;

/// <summary>
/// The window's pacer never lets game time run ahead of real time, owes at most a few steps after a
/// slow frame and keeps no backlog: a stall (a panel's slow first frame, the window dragged) can
/// never be paid out later as a jump of the clock.
/// </summary>
public class FramePacerTests
{
    [Theory]
    [InlineData(1.0 / 120, 1)]
    [InlineData(1.0 / 60, 2)]
    [InlineData(1.0 / 30, 4)]
    public void Steady_frames_owe_the_steps_their_length_holds(double frame, int steps)
    {
        var pacer = new FramePacer();
        for (int i = 0; i < 240; i++) Assert.Equal(steps, pacer.StepsFor(frame));
    }

    [Theory]
    [InlineData(0.25)]
    [InlineData(2.0)]
    [InlineData(8.0)]
    public void A_stall_owes_at_most_the_cap_and_the_frames_after_it_owe_no_backlog(double stall)
    {
        var pacer = new FramePacer();
        for (int i = 0; i < 60; i++) pacer.StepsFor(1.0 / 120);
        Assert.Equal(FramePacer.MaxStepsPerFrame, pacer.StepsFor(stall));
        for (int i = 0; i < 120; i++) Assert.Equal(1, pacer.StepsFor(1.0 / 120));
    }

    [Fact]
    public void Over_frames_of_any_length_game_time_never_runs_ahead_of_real_time()
    {
        var random = new Random(24);
        var pacer = new FramePacer();
        double real = 0, game = 0;
        for (int i = 0; i < 200_000; i++)
        {
            // Mostly ordinary frames, some slow ones, a few stalls, and clocks that stand or go back.
            double frame = random.Next(20) switch
            {
                0 => random.NextDouble() * 3,
                1 => -random.NextDouble(),
                2 => 0,
                < 6 => random.NextDouble() * 0.1,
                _ => 1.0 / 120 + (random.NextDouble() - 0.5) * 0.004,
            };
            int steps = pacer.StepsFor(frame);
            Assert.InRange(steps, 0, FramePacer.MaxStepsPerFrame);
            real += Math.Max(0, frame);
            game += steps / 120.0;
            Assert.True(game <= real + 1e-6, $"frame {i}: {game:0.000} s of game time after {real:0.000} s of real time");
        }
    }
}
