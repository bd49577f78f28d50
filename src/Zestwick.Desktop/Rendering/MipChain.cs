using Raylib_cs;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// Builds a picture's smaller copies (each half the size of the one before, down to one pixel) on
/// the processor, so they go up with the picture in one upload: software GL builds them many times
/// slower, and that used to hold up the first frame by half a second.
/// </summary>
internal static unsafe class MipChain
{
    /// <summary>Replaces the image's pixels with the pixels followed by every smaller level; 8-bit channels, premultiplied.</summary>
    public static void Add(ref Image image)
    {
        int channels = image.Format switch
        {
            PixelFormat.UncompressedR8G8B8A8 => 4,
            PixelFormat.UncompressedGrayAlpha => 2,
            _ => 0,
        };
        if (channels == 0 || image.Mipmaps > 1 || image.Width < 1 || image.Height < 1) return;
        int levels = Levels(image.Width, image.Height, out long totalBytes, channels);
        var data = (byte*)Raylib.MemAlloc((uint)totalBytes);
        long baseBytes = (long)image.Width * image.Height * channels;
        Buffer.MemoryCopy(image.Data, data, totalBytes, baseBytes);
        byte* source = data;
        byte* target = data + baseBytes;
        int w = image.Width, h = image.Height;
        for (int level = 1; level < levels; level++)
        {
            int halfW = Math.Max(1, w / 2), halfH = Math.Max(1, h / 2);
            Halve(source, w, h, target, halfW, halfH, channels);
            source = target;
            target += (long)halfW * halfH * channels;
            w = halfW;
            h = halfH;
        }
        Raylib.MemFree(image.Data);
        image.Data = data;
        image.Mipmaps = levels;
    }

    /// <summary>Multiplies each RGBA pixel's colour by its alpha, in place.</summary>
    public static void Premultiply(Image image)
    {
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) return;
        var pixels = (byte*)image.Data;
        for (long i = 0, n = 4L * image.Width * image.Height; i < n; i += 4)
        {
            int a = pixels[i + 3];
            if (a == 255) continue;
            pixels[i] = (byte)((pixels[i] * a + 127) / 255);
            pixels[i + 1] = (byte)((pixels[i + 1] * a + 127) / 255);
            pixels[i + 2] = (byte)((pixels[i + 2] * a + 127) / 255);
        }
    }

    /// <summary>Bytes of the image's pixels with all its levels.</summary>
    public static long Bytes(Image image)
    {
        int channels = image.Format == PixelFormat.UncompressedGrayAlpha ? 2 : 4;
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
    public static void Halve(byte* source, int w, int h, byte* target, int halfW, int halfH, int channels)
    {
        int stride = w * channels;
        for (int y = 0; y < halfH; y++)
        {
            byte* row0 = source + Math.Min(2 * y, h - 1) * stride;
            byte* row1 = source + Math.Min(2 * y + 1, h - 1) * stride;
            byte* output = target + (long)y * halfW * channels;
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
