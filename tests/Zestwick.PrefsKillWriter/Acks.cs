using System.Text;

namespace Zestwick.PrefsKillWriter;

/// <summary>Prints "ack i" lines, each in one write so a kill never leaves half a number that parses.</summary>
internal static class Acks
{
    private static readonly Stream StandardOutput = Console.OpenStandardOutput();

    public static void Send(string line)
    {
        StandardOutput.Write(Encoding.ASCII.GetBytes(line + "\n"));
        StandardOutput.Flush();
    }
}
