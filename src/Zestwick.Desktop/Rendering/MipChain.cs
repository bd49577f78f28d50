using Raylib_cs;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// Builds a picture's smaller copies (each half the size of the one before, down to one pixel) on
/// the processor, so they go up with the picture in one upload: software GL builds them many times
/// slower, and that used to hold up the first frame by half a second.
/// </summary>
internal static unsafe class MipChain
{
    /// <summary>Bytes per pixel of the 8-bit formats pictures and font atlases use; 0 for any other.</summary>
    public static int Channels(PixelFormat format) => format switch
    {
        PixelFormat.UncompressedR8G8B8A8 => 4,
        PixelFormat.UncompressedGrayAlpha => 2,
        PixelFormat.UncompressedGrayscale => 1,
        _ => 0,
    };

    /// <summary>Replaces the image's pixels with the pixels followed by every smaller level; 8-bit channels, premultiplied.</summary>
    public static void Add(ref Image image)
    {
        int channels = Channels(image.Format);
        if (channels == 0 || image.Mipmaps > 1 || image.Width < 1 || image.Height < 1) return;
        int levels = Levels(image.Width, image.Height, out long totalBytes, channels);
        var data = (byte*)Raylib.MemAlloc((uint)totalBytes);
        long baseBytes = (long)image.Width * image.Height * channels;
        Buffer.MemoryCopy(image.Data, data, totalBytes, baseBytes);
        Build(new Span<byte>(data, checked((int)totalBytes)), image.Width, image.Height, channels);
        Raylib.MemFree(image.Data);
        image.Data = data;
        image.Mipmaps = levels;
    }

    /// <summary>Leaves out the <paramref name="levels"/> largest levels of a chain built by <see cref="Add"/>; the next level becomes the picture.</summary>
    public static void DropTop(ref Image image, int levels, int channels)
    {
        if (levels <= 0 || levels >= image.Mipmaps) return;
        long skipped = 0;
        int width = image.Width, height = image.Height;
        for (int i = 0; i < levels; i++)
        {
            skipped += (long)width * height * channels;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }
        Levels(image.Width, image.Height, out long total, channels);
        long rest = total - skipped;
        var data = (byte*)Raylib.MemAlloc((uint)rest);
        Buffer.MemoryCopy((byte*)image.Data + skipped, data, rest, rest);
        Raylib.MemFree(image.Data);
        image.Data = data;
        image.Width = width;
        image.Height = height;
        image.Mipmaps -= levels;
    }

    /// <summary>Fills <paramref name="chain"/>, which starts with the full-size pixels, with every smaller level after them.</summary>
    public static void Build(Span<byte> chain, int width, int height, int channels)
    {
        int levels = Levels(width, height, out _, channels);
        int source = 0;
        int target = width * height * channels;
        for (int level = 1; level < levels; level++)
        {
            int halfW = Math.Max(1, width / 2), halfH = Math.Max(1, height / 2);
            int size = halfW * halfH * channels;
            Halve(chain.Slice(source, width * height * channels), width, height, chain.Slice(target, size), halfW, halfH, channels);
            source = target;
            target += size;
            width = halfW;
            height = halfH;
        }
    }

    /// <summary>Multiplies each RGBA pixel's colour by its alpha, in place.</summary>
    public static void Premultiply(Image image)
    {
        if (image.Format == PixelFormat.UncompressedR8G8B8A8) Premultiply(new Span<byte>(image.Data, checked(4 * image.Width * image.Height)));
    }

    public static void Premultiply(Span<byte> rgba)
    {
        for (int i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a == 255) continue;
            rgba[i] = (byte)((rgba[i] * a + 127) / 255);
            rgba[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            rgba[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
        }
    }

    /// <summary>Bytes of the image's pixels with all its levels.</summary>
    public static long Bytes(Image image)
    {
        int channels = Channels(image.Format) is > 0 and var known ? known : 4;
        Levels(image.Width, image.Height, out long all, channels);
        return image.Mipmaps > 1 ? all : (long)image.Width * image.Height * channels;
    }

    /// <summary>Levels down to 1x1 with the graphics layer's sizes (each side halved, rounded down, at least 1).</summary>
    public static int Levels(int width, int height, out long totalBytes, int channels)
    {
        int levels = 1;
        totalBytes = (long)width * height * channels;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            totalBytes += (long)width * height * channels;
            levels++;
        }
        return levels;
    }

    /// <summary>Each target pixel is the mean of the 2x2 source pixels under it (the last row or column repeats on odd sides).</summary>
    public static void Halve(ReadOnlySpan<byte> source, int w, int h, Span<byte> target, int halfW, int halfH, int channels)
    {
        int stride = w * channels;
        for (int y = 0; y < halfH; y++)
        {
            var row0 = source.Slice(Math.Min(2 * y, h - 1) * stride, stride);
            var row1 = source.Slice(Math.Min(2 * y + 1, h - 1) * stride, stride);
            var output = target.Slice(y * halfW * channels, halfW * channels);
            for (int x = 0; x < halfW; x++)
            {
                int x0 = Math.Min(2 * x, w - 1) * channels;
                int x1 = Math.Min(2 * x + 1, w - 1) * channels;
                for (int c = 0; c < channels; c++)
                    output[x * channels + c] = (byte)((row0[x0 + c] + row0[x1 + c] + row1[x0 + c] + row1[x1 + c] + 2) >> 2);
            }
        }
    }
}
