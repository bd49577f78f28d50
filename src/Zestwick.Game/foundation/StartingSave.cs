using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game;

/// <summary>
/// A save written before any run plays it: a tool's or a test's starting save. Its scrambled values
/// take their letters from a generator of their own, so writing one moves no game's random numbers,
/// whichever game ran last on the thread.
/// </summary>
public static class StartingSave
{
    private const ulong LettersSeed = 0x5EED;

    public static void SetScrambled(this IPrefs prefs, string key, int value) =>
        prefs.SetString(key, EncryptionHandler64.Encrypt(value, new GameRandom(LettersSeed)));

    /// <summary>The first-run values the menu (or, with <paramref name="fromDayScene"/>, a day scene that runs first) would write.</summary>
    public static void WriteFirstRunDefaults(this IPrefs prefs, bool fromDayScene = false)
    {
        var letters = new GameRandom(LettersSeed);
        FirstRunDefaults.Write(prefs, value => EncryptionHandler64.Encrypt(value, letters), fromDayScene);
    }
}
