/*
 * Compares RgbWidening.ToRgba with raylib's own conversion, byte for byte, on two equal pictures
 * from MakeRgb, and checks that a picture in another format is refused and left alone. Two
 * pictures are needed because both conversions change the image they are given. The images hold
 * native memory, so each test unloads them in a finally block.
 */
using Raylib_cs;
using Zestwick.Desktop.Rendering;

namespace Zestwick.Desktop.Tests.Rendering;

public unsafe class RgbWideningTests
{
    [Fact]
    public void Every_channel_value_comes_out_as_the_librarys_own_conversion_makes_it()
    {
        // 256 pixels of 3 channels: each byte value in each channel, in a different order per channel.
        const int width = 16, height = 16;
        var ours = MakeRgb(width, height);
        var theirs = MakeRgb(width, height);
        try
        {
            Assert.True(RgbWidening.ToRgba(ref ours));
            Raylib.ImageFormat(ref theirs, PixelFormat.UncompressedR8G8B8A8);
            Assert.Equal(PixelFormat.UncompressedR8G8B8A8, ours.Format);
            Assert.Equal(new ReadOnlySpan<byte>(theirs.Data, width * height * 4).ToArray(), new ReadOnlySpan<byte>(ours.Data, width * height * 4).ToArray());
        }
        finally
        {
            Raylib.UnloadImage(ours);
            Raylib.UnloadImage(theirs);
        }
    }

    [Fact]
    public void A_picture_with_alpha_or_in_another_format_is_left_as_it_was()
    {
        var grey = Raylib.GenImageColor(4, 4, Color.Gray);
        Raylib.ImageFormat(ref grey, PixelFormat.UncompressedGrayAlpha);
        // Taken after ImageFormat, which may move the pixels; the same pointer afterwards shows
        // that the refusal replaced no buffer.
        var data = grey.Data;
        try
        {
            Assert.False(RgbWidening.ToRgba(ref grey));
            Assert.Equal(PixelFormat.UncompressedGrayAlpha, grey.Format);
            Assert.True(grey.Data == data);
        }
        finally
        {
            Raylib.UnloadImage(grey);
        }
    }

    private static Image MakeRgb(int width, int height)
    {
        // Allocated by raylib because UnloadImage later frees it with raylib's own allocator.
        var data = (byte*)Raylib.MemAlloc((uint)(width * height * 3));
        for (int i = 0; i < width * height; i++)
        {
            data[3 * i] = (byte)i;
            data[3 * i + 1] = (byte)(255 - i);
            // 7 is odd, so the products wrapped to a byte still hit each of the 256 values once;
            // pixel 37 gives 259, stored as 3.
            data[3 * i + 2] = (byte)(i * 7);
        }
        return new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8 };
    }
}
