using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>How a run of the game starts: which scene first, and at which level.</summary>
public sealed record GameStartOptions
{
    public EngineOptions Engine { get; init; } = new();
    public string FirstScene { get; init; } = Scenes.SceneCatalog.FirstScene;
    public int? Level { get; init; }
}

/// <summary>Starts a run: a fresh engine, the statics reset, every scene and template registered.</summary>
public static class GameRun
{
    public static Engine Start(GameStartOptions options)
    {
        var engine = new Engine(options.Engine);
        GameStatics.ResetAll(engine);
        Scenes.SceneCatalog.RegisterAll(engine);
        if (options.Level is int level) LevelManager.levelNo = Math.Clamp(level, 1, 40);
        engine.Scenes.LoadNow(options.FirstScene);
        Scenes.SaveProblemNoticeBuilder.Add(engine);
        return engine;
    }
}
