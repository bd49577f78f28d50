using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests;

/// <summary>Tests that touch the game's class-wide fields run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameCollection
{
    public const string Name = "game statics";
}

/// <summary>A headless run of the game on an in-memory store.</summary>
public sealed class GameFixture
{
    public GameFixture(string firstScene = Scenes.ShowcaseSceneName, int? level = null, IPrefs? prefs = null, ulong seed = 1,
        IReadOnlyList<KitchenDefinition>? kitchens = null)
    {
        Prefs = prefs ?? new MemoryPrefs();
        Engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions { Prefs = Prefs, Seed = seed, RethrowErrors = true },
            FirstScene = firstScene,
            Level = level,
            ExtraKitchens = kitchens ?? [],
        });
        Host = new HeadlessHost(Engine);
    }

    public IPrefs Prefs { get; }
    public Engine Engine { get; }
    public HeadlessHost Host { get; }

    private static class Scenes
    {
        public const string ShowcaseSceneName = Game.Scenes.ShowcaseScene.Name;
    }
}
