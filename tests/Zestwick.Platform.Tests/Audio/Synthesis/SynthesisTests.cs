/*
 * Tests the parts that clips are built from: note names, step patterns, envelopes, noise, the
 * sample buffer and the tone generator. Several buffer tests use a rate of 1000 samples a second,
 * so that a millisecond is one sample and the expected values can be worked out by hand.
 */
using Zestwick.Platform.Audio;

namespace Zestwick.Platform.Tests.Audio.Synthesis;

public class SynthesisTests
{
    /// <summary>
    /// The number is 12 times (octave + 1) plus the semitones above C, so Bb2 is 36 + 10 = 46. Each
    /// semitone is a factor of 2^(1/12): C4 lies nine below A4, which gives 261.626.
    /// </summary>
    [Theory]
    [InlineData("A4", 69, 440.0)]
    [InlineData("C4", 60, 261.626)]
    [InlineData("F#3", 54, 184.997)]
    [InlineData("Bb2", 46, 116.541)]
    [InlineData("C-1", 0, 8.176)]
    public void Note_names_map_to_equal_tempered_pitches(string note, int midi, double hz)
    {
        Assert.Equal(midi, Pitch.Midi(note));
        Assert.Equal(hz, Pitch.Hz(note), 3);
    }

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#x")]
    public void Malformed_note_names_are_refused(string note)
    {
        Assert.Throws<FormatException>(() => Pitch.Midi(note));
    }

    [Fact]
    public void Step_pattern_reads_holds_rests_and_bar_marks()
    {
        // A hold lengthens the note before it, a dot is a rest and a bar mark takes no step, so
        // nine tokens give eight steps. The name k passes through as it stands, so names need not
        // be pitches here.
        var notes = StepPattern.Parse("C4 _ . E4 | k _ _ .", out int steps);

        Assert.Equal(8, steps);
        Assert.Equal([new PatternNote(0, 2, "C4"), new PatternNote(3, 1, "E4"), new PatternNote(4, 3, "k")], notes);
    }

    [Theory]
    [InlineData("_ C4")]
    [InlineData("C4 . _")]
    public void Step_pattern_refuses_a_hold_with_nothing_to_hold(string pattern)
    {
        Assert.Throws<FormatException>(() => StepPattern.Parse(pattern));
    }

    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(0.05, 0.5)]   // halfway up the attack
    [InlineData(0.1, 1.0)]    // top of the attack
    [InlineData(0.3, 0.5)]    // decay has reached the sustain level
    [InlineData(0.8, 0.5)]    // held
    [InlineData(1.1, 0.25)]   // halfway through the release
    [InlineData(1.2, 0.0)]    // released
    public void Adsr_follows_attack_decay_sustain_release(double time, double level)
    {
        // The gate closes at 1.0 and the release runs 0.2 after it, so the length is 1.2. At 1.1
        // half the release is gone and the level is half of 0.5.
        var envelope = new Adsr(Attack: 0.1, Decay: 0.2, Sustain: 0.5, Release: 0.2);
        Assert.Equal(level, envelope.Level(time, gate: 1.0), 9);
        Assert.Equal(1.2, envelope.Length(1.0), 9);
    }

    [Fact]
    public void Pluck_ends_when_its_decay_does_even_with_a_long_gate()
    {
        // Attack plus decay, 0.01 + 0.1, sets the length; the gate of 5 does not extend it.
        var pluck = Adsr.Pluck(0.01, 0.1);
        Assert.Equal(0.11, pluck.Length(5), 9);
        Assert.Equal(0, pluck.Level(0.2, 5));
    }

    [Fact]
    public void Noise_is_repeatable_per_seed_and_spans_minus_one_to_one()
    {
        var a = new XorShiftNoise(7);
        var b = new XorShiftNoise(7);
        var other = new XorShiftNoise(8);
        // ToArray draws the numbers once; enumerating the query again would take new ones from the
        // generator.
        var first = Enumerable.Range(0, 10000).Select(_ => a.NextSigned()).ToArray();

        Assert.Equal(first, Enumerable.Range(0, 10000).Select(_ => b.NextSigned()));
        Assert.NotEqual(first, Enumerable.Range(0, 10000).Select(_ => other.NextSigned()));
        Assert.All(first, s => Assert.InRange(s, -1f, 1f));
        Assert.InRange(first.Average(), -0.05, 0.05);
        Assert.True(first.Min() < -0.99f && first.Max() > 0.99f);
        // A xorshift whose state is zero yields zero for ever, so seed 0 must still lead to a
        // non-zero state.
        Assert.NotEqual(0u, new XorShiftNoise(0).NextUInt());
    }

    [Fact]
    public void Wrapping_buffer_carries_writes_past_the_end_round_to_the_start()
    {
        // At this rate 0.001 s is one sample. Index 1 wraps to 0 and the sum is 0.75, while the
        // one-shot buffer drops the writes at 1 and -1.
        var looped = new SampleBuffer(0.001, wraps: true, sampleRate: 1000);
        var oneShot = new SampleBuffer(0.001, sampleRate: 1000);
        looped.Add(0, 0.5f);
        looped.Add(1, 0.25f);
        oneShot.Add(1, 0.25f);
        oneShot.Add(-1, 0.25f);

        Assert.Equal(0.75f, looped[0]);
        Assert.Equal(0f, oneShot[0]);
    }

    [Fact]
    public void Lead_in_shifts_time_zero_into_the_buffer()
    {
        var buffer = new SampleBuffer(0.1, leadInSeconds: 0.005, sampleRate: 1000);
        Assert.Equal(5, buffer.IndexAt(0));
        Assert.Equal(15, buffer.IndexAt(0.01));
    }

    [Fact]
    public void Finish_scales_to_the_peak_and_fades_both_ends_to_silence()
    {
        var buffer = new SampleBuffer(1, sampleRate: 1000);
        for (int i = 0; i < buffer.Length; i++) buffer.Add(i, i % 2 == 0 ? 2f : -2f);

        var samples = buffer.Finish(0.8f, fadeSeconds: 0.01);

        Assert.Equal(0.8f, samples.Max(Math.Abs), 5);
        Assert.Equal(0f, samples[0]);
        Assert.Equal(0f, samples[^1]);
        // The peak of 2 is scaled by 0.4 to 0.8. The fade covers ten samples, so index 5 is
        // halfway up at 0.4 and index 500 is outside it.
        Assert.Equal(0.4f, Math.Abs(samples[5]), 5);
        Assert.Equal(0.8f, Math.Abs(samples[500]), 5);
    }

    [Fact]
    public void Finish_refuses_a_silent_mix()
    {
        Assert.Throws<InvalidOperationException>(() => new SampleBuffer(0.1).Finish(0.8f));
    }

    [Fact]
    public void Tone_sounds_at_its_pitch()
    {
        var buffer = new SampleBuffer(1);
        Synth.Tone(buffer, 0, 1, PitchSweep.Fixed(441), new ToneShape(Waveform.Sine, Adsr.Held(0, 0), 1f));

        int crossings = 0;
        for (int i = 1; i < buffer.Length; i++)
        {
            if (buffer[i - 1] < 0 && buffer[i] >= 0) crossings++;
        }
        // The tone starts at zero, so its first rise has no earlier sample to be counted from;
        // that leaves 440 of the 441, with one more allowed for rounding.
        Assert.InRange(crossings, 440, 441);
    }
}
