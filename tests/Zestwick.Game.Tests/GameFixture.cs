using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests;

/// <summary>
/// Tests that count a frame's allocation run alone: the text pool is shared by every game in the
/// process, and other games filling it in parallel would make a kept text a new one.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string Name = "counts allocation";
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
