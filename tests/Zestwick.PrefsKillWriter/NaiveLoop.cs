using System.Text;

namespace Zestwick.PrefsKillWriter;

/// <summary>
/// The wrong way on purpose: truncate the file and rewrite it in small chunks, no temp file and no fsync,
/// so the kill test can show it catches a torn file.
/// </summary>
internal static class NaiveLoop
{
    private const int ItemCount = 2000;
    private const int ChunkSize = 256;

    public static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "prefs.json");
        for (var i = 1; ; i++)
        {
            var bytes = Encoding.UTF8.GetBytes(Render(i));
            using (var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 1))
            {
                for (var offset = 0; offset < bytes.Length; offset += ChunkSize)
                    stream.Write(bytes, offset, Math.Min(ChunkSize, bytes.Length - offset));
            }
            Acks.Send($"ack {i}");
        }
    }

    private static string Render(int counter)
    {
        var text = new StringBuilder();
        text.Append("{\"format\":1,\"ints\":{\"counter\":").Append(counter);
        for (var k = 0; k < ItemCount; k++)
            text.Append(",\"item.").Append(k.ToString("D4")).Append("\":").Append(counter);
        text.Append("},\"floats\":{},\"strings\":{");
        for (var k = 0; k < ItemCount; k++)
        {
            if (k > 0)
                text.Append(',');
            text.Append("\"note.").Append(k.ToString("D4")).Append("\":\"padding to make each write long ").Append(k).Append('"');
        }
        text.Append("}}");
        return text.ToString();
    }
}
