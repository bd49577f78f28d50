using Zestwick.Platform.Prefs;

namespace Zestwick.PrefsKillWriter;

/// <summary>Opens the store, says "held", and keeps it until standard input closes.</summary>
internal static class HoldLock
{
    public static void Run(string folder)
    {
        using var store = PrefsStore.Open(folder, line => Console.Error.WriteLine(line));
        store.SetInt("holder", Environment.ProcessId);
        store.Save();
        Acks.Send("held");
        Console.In.ReadToEnd();
    }
}
