using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>How a run of the game starts: which scene first, and at which level.</summary>
public sealed record GameStartOptions
{
    public EngineOptions Engine { get; init; } = new();
    public string FirstScene { get; init; } = Scenes.SceneCatalog.FirstScene;
    public int? Level { get; init; }

    /// <summary>
    /// A day asked for by name plays a level of its own country (its first when none is given), and a
    /// day whose kitchen is not built yet leads to the menu, which says so. The command line sets it;
    /// tests of a country's day rules leave it off.
    /// </summary>
    public bool PlayableDaysOnly { get; init; }

    /// <summary>Where the outside requests go, the outside services' keys, and whether banners and interstitials show.</summary>
    public GameSettings Settings { get; init; } = GameSettings.Defaults;

    /// <summary>Where the day in progress is kept; the program puts <c>day.json</c> beside its save, any other run keeps it in memory.</summary>
    public Zestwick.Platform.Prefs.IKeptFile? DayFile { get; init; }

    /// <summary>Kitchens played after the four stalls, in the order they open (each starting the level after the last).</summary>
    public IReadOnlyList<KitchenDefinition> ExtraKitchens { get; init; } = [];
}

/// <summary>Starts a run: a fresh engine with the game's sounds and the run's own state, every scene and template registered.</summary>
public static class GameRun
{
    public static Engine Start(GameStartOptions options)
    {
        var engine = new Engine(options.Engine.Clips is null ? options.Engine with { Clips = Sounds.GameSounds.Library } : options.Engine);
        var kitchens = options.ExtraKitchens.Count == 0 ? Country.Stalls : new KitchenRegistry(options.ExtraKitchens);
        engine.RunState = new RunState(engine, options.Settings, kitchens);
        if (options.DayFile is { } dayFile) RunState.Of(engine).Keeping = new DayKeeping(dayFile);
        PlayerSettings.Load(engine);
        Scenes.SceneCatalog.RegisterAll(engine);
        if (options.Level is int level) LevelManager.levelNo = Math.Clamp(level, 1, kitchens.LastLevel);
        string scene = options.PlayableDaysOnly ? PlayableScene(engine, options.FirstScene, options.Level is not null) : options.FirstScene;
        engine.Scenes.LoadNow(scene);
        Scenes.SaveProblemNoticeBuilder.Add(engine);
        Scenes.KeyboardFocusBuilder.Add(engine);
        Scenes.PadNoticeBuilder.Add(engine);
        return engine;
    }

    private static string PlayableScene(Engine engine, string scene, bool levelGiven)
    {
        if (Country.KeyOfScene(scene) is not { } country) return scene;
        if (!levelGiven) LevelManager.levelNo = Country.FirstLevel(country);
        else if (Country.KeyOf(LevelManager.levelNo) != country)
        {
            scene = Country.SceneOf(LevelManager.levelNo);
            country = Country.KeyOf(LevelManager.levelNo);
            engine.Log.Info($"Level {LevelManager.levelNo} is a day of {EnvironmentPanel.CountryName(country)}: it is played in {scene}.");
        }
        return scene;
    }
}
