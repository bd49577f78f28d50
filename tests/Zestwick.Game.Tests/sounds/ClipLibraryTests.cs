/*
 * Checks every sound of the game's clip library as raw samples, without playing anything. The
 * Expected table drives the tests: it fixes the set of names and gives each clip its loop flag and
 * length range, and AllNames turns it into one theory case per clip. Further tests cover the seam
 * of the looping clips, repeatable building, the reuse of built clips and the refusal of unknown
 * names. A new sound needs a row in the table, or the comparison of names fails.
 */
using Zestwick.Game.Sounds;
using Zestwick.Platform.Audio;

namespace Zestwick.Game.Tests.Sounds;

public class ClipLibraryTests
{
    /// <summary>
    /// One library serves the whole class, so a clip built for one test can be handed out again in
    /// another.
    /// </summary>
    private static readonly ClipLibrary ClipLibrary = GameSounds.Library;

    // Name, loops, shortest and longest sensible length in seconds.
    private static readonly (string Name, bool Loop, double Min, double Max)[] Expected =
    [
        ("coin", false, 0.1, 1.0), ("coin_add", false, 0.02, 0.2), ("bell", false, 0.5, 2.5), ("whistle", false, 0.3, 1.5),
        ("radio_music", true, 8, 16), ("menu_music", true, 8, 30), ("sizzle", true, 1, 8), ("boil", true, 1, 8),
        ("burn", false, 0.3, 2), ("click", false, 0.02, 0.2), ("bottle", false, 0.1, 1.2), ("plate", false, 0.1, 1),
        ("bowl", false, 0.1, 1), ("eat", false, 0.2, 1), ("eat2", false, 0.2, 1), ("drink", false, 0.1, 1),
        ("drink2", false, 0.5, 2.5), ("grunt", false, 0.1, 1), ("hello", false, 0.3, 2), ("hello2", false, 0.3, 2),
        ("dustbin", false, 0.2, 1.5), ("success", false, 1.5, 2.5), ("failure", false, 1.5, 2.5), ("panel", false, 0.1, 1),
        ("caught", false, 0.3, 1.5), ("pop", false, 0.03, 0.3), ("card_flip", false, 0.05, 0.4), ("star", false, 0.3, 1.5),
        ("angry", false, 0.2, 1.2), ("tick", false, 0.02, 0.15), ("fry", false, 0.5, 2),
        ("pour", false, 0.3, 1.2), ("toss", false, 0.2, 1),
        ("oven", false, 0.2, 1), ("ding", false, 0.3, 1.5),
        ("thief_snatch", false, 0.3, 1), ("thief_tiptoe", false, 0.05, 0.2),
    ];

    /// <summary>
    /// Only the name travels as theory data; each test looks up the rest of the row itself.
    /// </summary>
    public static TheoryData<string> AllNames()
    {
        var data = new TheoryData<string>();
        foreach (var clip in Expected) data.Add(clip.Name);
        return data;
    }

    [Fact]
    public void Library_offers_exactly_the_game_sounds()
    {
        // Sorting both sides makes the order irrelevant, while a missing, extra or doubled name
        // still fails.
        Assert.Equal(Expected.Select(e => e.Name).Order(), ClipLibrary.Names.Order());
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Clip_is_audible_unclipped_click_free_and_sized_sensibly(string name)
    {
        // Single also throws if the table lists a name twice.
        var expected = Expected.Single(e => e.Name == name);
        var clip = ClipLibrary.Get(name);
        var samples = clip.Samples;

        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.Equal(expected.Loop, clip.Loop);
        Assert.InRange(clip.Duration, expected.Min, expected.Max);
        Assert.Equal(clip.Duration, ClipLibrary.DurationOf(name), 9);

        // This has to be checked on its own: Max ranks NaN below every number, so the peak could
        // look normal with broken samples in the clip.
        Assert.DoesNotContain(samples, float.IsNaN);
        float peak = samples.Max(Math.Abs);
        // Full scale is 1, so the upper bound leaves headroom and the lower one rejects a clip
        // that is too quiet.
        Assert.InRange(peak, 0.3f, 0.9f);
        // The peak can come from one sample, so the root mean square checks that the clip as a
        // whole carries sound.
        double rms = Math.Sqrt(samples.Average(s => (double)s * s));
        Assert.True(rms > 0.02, $"{name} is nearly silent: RMS {rms:F4}");

        // The first and last millisecond stay quiet: the clip fades in and out instead of jumping.
        int edge = clip.SampleRate / 1000;
        // With 44100 samples per second, edge is 44 by integer division. The outermost samples may
        // reach only 0.01, the others in that millisecond 0.2, which leaves room for a quick fade.
        Assert.InRange(Math.Abs(samples[0]), 0f, 0.01f);
        Assert.InRange(Math.Abs(samples[^1]), 0f, 0.01f);
        Assert.InRange(samples.Take(edge).Max(Math.Abs), 0f, 0.2f);
        Assert.InRange(samples.TakeLast(edge).Max(Math.Abs), 0f, 0.2f);
    }

    [Theory]
    [InlineData("radio_music")]
    [InlineData("menu_music")]
    [InlineData("sizzle")]
    [InlineData("boil")]
    public void Loop_joins_its_end_to_its_start_without_a_jump_or_a_long_gap(string name)
    {
        var samples = ClipLibrary.Get(name).Samples;
        int window = 44100 / 100;
        // The end comes before the start, as a listener hears it when the clip loops: 441 + 441
        // samples, with the seam between index 440 and 441.
        var aroundJoin = samples.TakeLast(window).Concat(samples.Take(window)).ToArray();

        // The other steps in this window also occur inside the clip, so the comparison really
        // tests the single step across the seam. Measuring it against the clip's own largest step
        // lets a noisy clip have a rougher join than a smooth one.
        double largestStepAtJoin = Enumerable.Range(1, aroundJoin.Length - 1).Max(i => Math.Abs(aroundJoin[i] - aroundJoin[i - 1]));
        double largestStepInside = Enumerable.Range(1, samples.Length - 1).Max(i => Math.Abs(samples[i] - samples[i - 1]));
        Assert.True(largestStepAtJoin <= largestStepInside, $"{name}: step {largestStepAtJoin:F4} at the join, at most {largestStepInside:F4} inside");

        // Music keeps sounding around the loop point: a long silent gap would be heard every time round.
        int quarterSecond = 44100 / 4;
        // This takes 11025 samples from each side, half a second in all, and one sample above 0.05
        // is enough to pass.
        var join = samples.TakeLast(quarterSecond).Concat(samples.Take(quarterSecond));
        Assert.True(join.Max(Math.Abs) > 0.05f, $"{name} goes silent around its loop point");
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Building_is_deterministic(string name)
    {
        // Two fresh builds must agree sample by sample, which unseeded randomness would break; the
        // clip from Get must match a fresh build too.
        Assert.Equal(ClipLibrary.Build(name).Samples, ClipLibrary.Build(name).Samples);
        Assert.Equal(ClipLibrary.Build(name).Samples, ClipLibrary.Get(name).Samples);
    }

    [Fact]
    public void Get_builds_each_clip_once()
    {
        // Same compares references, so an equal clip built a second time would fail.
        Assert.Same(ClipLibrary.Get("coin"), ClipLibrary.Get("coin"));
    }

    /// <summary>
    /// "Coin" is in the list because names are case-sensitive: only "coin" exists.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Coin")]
    [InlineData("no_such_sound")]
    public void Unknown_names_are_refused(string name)
    {
        Assert.False(ClipLibrary.Has(name));
        Assert.Throws<ArgumentException>(() => ClipLibrary.Get(name));
        Assert.Throws<ArgumentException>(() => ClipLibrary.DurationOf(name));
    }

    [Fact]
    public void Null_name_is_unknown()
    {
        Assert.False(ClipLibrary.Has(null!));
        // Assert.Throws accepts the exact type only, so an ArgumentNullException, though derived
        // from ArgumentException, would fail here.
        Assert.Throws<ArgumentException>(() => ClipLibrary.Get(null!));
    }
}
