/*
 * Decodes a PNG screenshot into plain RGBA bytes and measures its colours, so tests can judge what
 * was drawn. Read is the way in: it walks the chunks, inflates the joined image data, undoes each
 * row's filter and widens the result to four bytes a pixel. The picture does not change after
 * that, and the measuring methods only read it. Regions include their first corner and exclude
 * their second.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Zestwick.Desktop.Tests.Window;

/// <summary>Just enough PNG reading to judge a screenshot: 8-bit RGB or RGBA, not interlaced.</summary>
internal sealed class PngPicture
{
    public int Width { get; private init; }
    public int Height { get; private init; }
    /// <summary>
    /// Four bytes a pixel, rows from the top down with no padding between them; Read replaces the
    /// empty array.
    /// </summary>
    private byte[] _rgba = Array.Empty<byte>();

    /// <summary>
    /// In a 1280-wide picture, (440, 230) starts at byte (230 * 1280 + 440) * 4 = 1179360. Callers
    /// must keep x below Width, since a larger one lands in a following row.
    /// </summary>
    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return (_rgba[i], _rgba[i + 1], _rgba[i + 2]);
    }

    public static PngPicture Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        if (bytes.Length < 8 || bytes[0] != 0x89 || bytes[1] != (byte)'P') throw new InvalidDataException("not a PNG");
        // The first chunk follows the 8-byte signature.
        int pos = 8, width = 0, height = 0, colorType = 0;
        // Image data may be split over several IDAT chunks that form one zlib stream, so they are
        // joined here before inflating.
        using var idat = new MemoryStream();
        while (pos + 8 <= bytes.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(pos));
            string type = System.Text.Encoding.ASCII.GetString(bytes, pos + 4, 4);
            var data = bytes.AsSpan(pos + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (data[8] != 8 || data[12] != 0) throw new InvalidDataException("only 8-bit, non-interlaced pictures");
                colorType = data[9];
            }
            else if (type == "IDAT") idat.Write(data);
            else if (type == "IEND") break;
            // Length, type and checksum take 4 bytes each around the data. The 13-byte IHDR at 8
            // therefore puts the next chunk at 33; the checksum is skipped, not verified.
            pos += 12 + length;
        }
        // Type 2 is RGB and type 6 is RGBA. Anything else is refused, including the 0 left when no
        // IHDR was found.
        int channels = colorType switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException($"colour type {colorType}") };
        idat.Position = 0;
        using var inflater = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflater.CopyTo(raw);
        var scan = raw.ToArray();
        int stride = width * channels;
        var pixels = new byte[height * stride];
        for (int y = 0; y < height; y++)
        {
            // Each row is stored with its filter number in front, hence stride + 1: an RGB row of
            // 1280 pixels takes 3841 bytes.
            byte filter = scan[y * (stride + 1)];
            var line = scan.AsSpan(y * (stride + 1) + 1, stride);
            for (int x = 0; x < stride; x++)
            {
                // The filters predict a byte from the same channel to the left (a), above (b) and
                // above left (c), with 0 outside the picture. They need values already decoded, so
                // rows must go top down and bytes left to right.
                int a = x >= channels ? pixels[y * stride + x - channels] : 0;
                int b = y > 0 ? pixels[(y - 1) * stride + x] : 0;
                int c = x >= channels && y > 0 ? pixels[(y - 1) * stride + x - channels] : 0;
                int value = filter switch
                {
                    0 => line[x],
                    1 => line[x] + a,
                    2 => line[x] + b,
                    3 => line[x] + (a + b) / 2,
                    4 => line[x] + Paeth(a, b, c),
                    _ => throw new InvalidDataException($"filter {filter}"),
                };
                // PNG filters add modulo 256, and the cast keeps just the low byte: 200 + 100 =
                // 300 is stored as 44.
                pixels[y * stride + x] = (byte)value;
            }
        }
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
        {
            rgba[i * 4] = pixels[i * channels];
            rgba[i * 4 + 1] = pixels[i * channels + 1];
            rgba[i * 4 + 2] = pixels[i * channels + 2];
            // RGB pictures have no alpha, so they count as opaque and LowestAlpha gives 255 for
            // them.
            rgba[i * 4 + 3] = channels == 4 ? pixels[i * channels + 3] : (byte)255;
        }
        return new PngPicture { Width = width, Height = height, _rgba = rgba };
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b, as the format
    /// demands. For a = 10, b = 20, c = 12 the estimate is 18 and the distances are 8, 2 and 6, so
    /// b is chosen.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>The lowest alpha of any pixel: a picture of a window is opaque everywhere.</summary>
    public byte LowestAlpha()
    {
        byte lowest = 255;
        for (int i = 3; i < _rgba.Length; i += 4) lowest = Math.Min(lowest, _rgba[i]);
        return lowest;
    }

    /// <summary>Distinct colours, each channel cut to 5 bits, in a region.</summary>
    public int DistinctColours(int x0, int y0, int x1, int y1)
    {
        var seen = new HashSet<int>();
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var (r, g, b) = Pixel(x, y);
                // Dropping three bits merges near shades, so 24 to 31 count as one value. The
                // three 5-bit values are packed side by side, so different cut colours never share
                // a key.
                seen.Add((r >> 3) << 10 | (g >> 3) << 5 | (b >> 3));
            }
        return seen.Count;
    }

    /// <summary>Pixels in a region within <paramref name="tolerance"/> of a colour on every channel.</summary>
    public int CountNear(int rgb, int x0, int y0, int x1, int y1, int tolerance = 24)
    {
        int count = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var (r, g, b) = Pixel(x, y);
                // The colour is written 0xRRGGBB. With the default tolerance, a channel of 128
                // accepts 104 to 152, both ends included.
                if (Math.Abs(r - (rgb >> 16 & 0xFF)) <= tolerance && Math.Abs(g - (rgb >> 8 & 0xFF)) <= tolerance && Math.Abs(b - (rgb & 0xFF)) <= tolerance) count++;
            }
        return count;
    }

    /// <summary>The share of the picture taken by its most common (5-bit) colour.</summary>
    public double LargestColourShare()
    {
        var counts = new Dictionary<int, int>();
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                var (r, g, b) = Pixel(x, y);
                int key = (r >> 3) << 10 | (g >> 3) << 5 | (b >> 3);
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
        // The cast comes before the division, which would otherwise be cut to a whole number. The
        // picture must have at least one pixel, as Max throws on an empty set.
        return counts.Values.Max() / (double)(Width * Height);
    }
}
