/*
 * Encodes short clips to WAV bytes and reads them back at fixed offsets with Tag, Int32 and Int16,
 * the small readers at the end. The header takes 44 bytes and the samples follow as 16-bit values,
 * so sample i sits at 44 + 2 * i.
 */
using System.Buffers.Binary;
using System.Text;
using Zestwick.Platform.Audio;

namespace Zestwick.Platform.Tests.Audio;

public class WavEncoderTests
{
    [Fact]
    public void Header_describes_16_bit_mono_pcm_at_the_clip_rate()
    {
        var clip = new AudioClip("test", new float[1000], loop: false, sampleRate: 22050);
        var wav = WavEncoder.Encode(clip);

        Assert.Equal(44 + 2000, wav.Length);
        Assert.Equal("RIFF", Tag(wav, 0));
        // The RIFF size leaves out the 8 bytes of the tag and of the size field itself.
        Assert.Equal(wav.Length - 8, Int32(wav, 4));
        Assert.Equal("WAVE", Tag(wav, 8));
        Assert.Equal("fmt ", Tag(wav, 12));
        Assert.Equal(16, Int32(wav, 16));
        Assert.Equal(1, Int16(wav, 20));      // PCM
        Assert.Equal(1, Int16(wav, 22));      // mono
        Assert.Equal(22050, Int32(wav, 24));
        Assert.Equal(44100, Int32(wav, 28));  // bytes per second
        Assert.Equal(2, Int16(wav, 32));      // block align
        Assert.Equal(16, Int16(wav, 34));
        Assert.Equal("data", Tag(wav, 36));
        Assert.Equal(2000, Int32(wav, 40));
    }

    /// <summary>
    /// Samples are scaled by 32767 and rounded: 0.5 gives 16383.5 and so 16384. Clamping is
    /// symmetric, so -1 and -3 both give -32767, and NaN becomes silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.5f, -16384)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(1.7f, 32767)]
    [InlineData(-3f, -32767)]
    [InlineData(float.NaN, 0)]
    public void Samples_become_little_endian_pcm_clamped_to_full_scale(float sample, short expected)
    {
        // The fixed first sample shows that the tested one, even NaN, leaves its neighbour and the
        // offsets alone.
        var wav = WavEncoder.Encode(new AudioClip("test", [0.25f, sample], loop: false));
        Assert.Equal(8192, Int16(wav, 44));
        Assert.Equal(expected, Int16(wav, 46));
    }

    [Fact]
    public void Library_clip_round_trips_within_one_pcm_step()
    {
        var ping = new ClipRecipe("ping", 0.3, false, 0.7f, b =>
            Synth.Tone(b, 0, 0.25, PitchSweep.Fixed(Pitch.Hz("E6")), new ToneShape(Waveform.Square, Adsr.Pluck(0.002, 0.25), 0.6f) { LowPassHz = 6500 }));
        var clip = new ClipLibrary([ping]).Get("ping");
        var wav = WavEncoder.Encode(clip);

        Assert.Equal(clip.Samples.Length * 2, Int32(wav, 40));
        for (int i = 0; i < clip.Samples.Length; i++)
        {
            // Rounding to the nearest value shifts a sample by at most half a step, so a bound of
            // one step leaves room.
            Assert.InRange(Int16(wav, 44 + 2 * i) / 32767.0 - clip.Samples[i], -1.0 / 32767, 1.0 / 32767);
        }
    }

    private static string Tag(byte[] wav, int offset) => Encoding.ASCII.GetString(wav, offset, 4);
    private static int Int32(byte[] wav, int offset) => BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(offset));
    private static short Int16(byte[] wav, int offset) => BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(offset));
}
