using Zestwick.Platform.Audio;

namespace Zestwick.Game.Sounds;

/// <summary>Every sound of the game by name: the library the program and the engine share.</summary>
public static class GameSounds
{
    /// <summary>One for the whole process: a clip is synthesized once, however many runs play it.</summary>
    public static ClipLibrary Library { get; } = new(
    [
        .. UiClips.All, .. KitchenClips.All, .. CustomerClips.All, .. JingleClips.All, .. FryerClips.All, .. ChinaKitchenClips.All,
        .. OvenClips.All, .. ThiefClips.All,
        RadioTune.Recipe, MenuTune.Recipe,
    ]);

    /// <summary>The tunes, which follow the music volume; every other clip follows the effects volume.</summary>
    public static readonly string[] Music = [RadioTune.Recipe.Name, MenuTune.Recipe.Name];
}
