using Zestwick.Platform.Prefs;

namespace Zestwick.PrefsKillWriter;

/// <summary>Saves a growing counter through the store and acknowledges each save once it returned.</summary>
internal static class SafeLoop
{
    public const int ItemCount = 300;
    public const int NoteCount = 100;

    public static void Run(string folder)
    {
        using var store = PrefsStore.Open(folder, line => Console.Error.WriteLine(line));
        for (var k = 0; k < NoteCount; k++)
            store.SetString($"note.{k:D3}", $"padding so the file is a few kilobytes, note {k}");

        for (var i = store.GetInt("counter") + 1; ; i++)
        {
            // Items before the counter: a file whose counter is i must hold items of round i or later.
            for (var k = 0; k < ItemCount; k++)
                store.SetInt($"item.{k:D3}", i);
            store.SetFloat("progress", i / 7f);
            store.SetInt("counter", i);
            // Only a save that reached the disk may be acknowledged; the harness reports a writer that stops.
            if (!store.Save())
                throw new IOException($"save {i} failed: {store.SaveProblem?.Detail}");
            Acks.Send($"ack {i}");
        }
    }
}
