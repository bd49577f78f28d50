/*
 * Starts the game headless from a scene and an optional level, runs half a second and reads which
 * scene and level came up. When a level is given it decides the kitchen, whatever the scene says;
 * without one the scene opens at its kitchen's first level.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.menu;

/// <summary>A day asked for on the command line opens in its own kitchen.</summary>
public class CommandLineDayTests
{
    /// <summary>
    /// The rows fit ten levels to a kitchen: level 12 asked for with AustraliaScene lands in
    /// ChinaScene, which starts at 11.
    /// </summary>
    [Theory]
    [InlineData("ChinaScene", null, "ChinaScene", 11)]
    [InlineData("Italy_Scene", null, "Italy_Scene", 21)]
    [InlineData("US_Scene", 25, "Italy_Scene", 25)]
    [InlineData("AustraliaScene", 40, "AustraliaScene", 40)]
    [InlineData("AustraliaScene", 12, "ChinaScene", 12)]
    [InlineData("ChinaScene", 4, "US_Scene", 4)]
    [InlineData("US_Scene", null, "US_Scene", 1)]
    public void A_day_asked_for_on_the_command_line_plays_in_the_kitchen_of_its_level(string scene, int? level, string lands, int levelNo)
    {
        var engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions { Prefs = new MemoryPrefs(), Seed = 1, RethrowErrors = true },
            FirstScene = scene,
            Level = level,
            PlayableDaysOnly = true,
        });
        var host = new HeadlessHost(engine);
        host.RunSeconds(0.5f);
        Assert.Equal(lands, engine.Scenes.ActiveName);
        Assert.Equal(levelNo, LevelManager.levelNo);
    }
}
