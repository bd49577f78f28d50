using Raylib_cs;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// Widens a picture stored without alpha to four bytes a pixel, opaque, giving each channel the value the
/// library's own conversion gives (it goes through floats: a byte over 255, times 255, cut to a byte). The library
/// makes a float copy of the whole picture first: for a full-screen backdrop that is 14 MB and tens of milliseconds.
/// </summary>
internal static unsafe class RgbWidening
{
    /// <summary>Each byte as the library's conversion returns it.</summary>
    private static readonly byte[] AsConverted = MakeTable();

    private static byte[] MakeTable()
    {
        var table = new byte[256];
        for (int b = 0; b < 256; b++)
        {
            float unit = b / 255.0f;
            table[b] = (byte)(unit * 255.0f);
        }
        return table;
    }

    /// <summary>True (and the image widened in place of its old pixels) for an 8-bit RGB picture; false leaves it as it was.</summary>
    public static bool ToRgba(ref Image image)
    {
        if (image.Format != PixelFormat.UncompressedR8G8B8 || image.Mipmaps > 1 || image.Width < 1 || image.Height < 1) return false;
        long pixels = (long)image.Width * image.Height;
        var source = (byte*)image.Data;
        var target = (byte*)Raylib.MemAlloc((uint)(pixels * 4));
        var table = AsConverted;
        for (long i = 0; i < pixels; i++)
        {
            target[4 * i] = table[source[3 * i]];
            target[4 * i + 1] = table[source[3 * i + 1]];
            target[4 * i + 2] = table[source[3 * i + 2]];
            target[4 * i + 3] = 255;
        }
        Raylib.MemFree(image.Data);
        image.Data = target;
        image.Format = PixelFormat.UncompressedR8G8B8A8;
        return true;
    }
}
