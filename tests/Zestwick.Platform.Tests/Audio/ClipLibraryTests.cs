/*
 * Checks how the audio engine uses a ClipLibrary: it looks durations up by clip name, stops a
 * source when the clip's time has run out, and counts the plays. Beep builds the small recipes the
 * tests put in.
 */
using Zestwick.Platform.Audio;

namespace Zestwick.Platform.Tests.Audio;

public class ClipLibraryTests
{
    private static ClipRecipe Beep(string name, double seconds) => new(name, seconds, false, 0.5f, b =>
        Synth.Tone(b, 0, seconds, PitchSweep.Fixed(440), new ToneShape(Waveform.Sine, Adsr.Held(0.01, 0.01), 0.5f)));

    [Fact]
    public void The_engine_plays_from_the_library_it_was_given_and_a_source_lasts_as_long_as_its_clip()
    {
        var world = new TestWorld(options: new EngineOptions { Clips = new ClipLibrary([Beep("beep", 0.5)]) });
        var source = world.Engine.CreateObject("speaker").Add(new SoundSource { Clip = "beep" });
        source.Play();

        Assert.Equal(0.5, world.Engine.Audio.DurationOf("beep"), 9);
        // The two counts bracket the 0.5 s end: at 120 frames a second, 59 frames are about 0.492
        // s and 61 are about 0.508 s.
        world.Host.Frames(59);
        Assert.True(source.IsPlaying);
        world.Host.Frames(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(1, world.Engine.Audio.TimesPlayed("beep"));
    }

    [Fact]
    public void A_name_the_library_lacks_lasts_no_time_and_two_recipes_of_one_name_are_refused()
    {
        var world = new TestWorld();
        Assert.Equal(0.0, world.Engine.Audio.DurationOf("beep"));
        Assert.Throws<ArgumentException>(() => new ClipLibrary([Beep("beep", 0.1), Beep("beep", 0.2)]));
    }
}
