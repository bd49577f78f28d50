using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests;

/// <summary>
/// A save as a player has it on reaching a level in the campaign: the level's kitchen fully
/// equipped and decorated, and from level 7 the bell. The targets are set for such a player.
/// </summary>
internal static class EquippedSave
{
    public static IPrefs For(int level) => EquippedPrefs.For(level);
}
