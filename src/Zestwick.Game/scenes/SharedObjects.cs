using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>Objects every scene brings along; the kept ones remove their later copies themselves.</summary>
public static class SharedObjects
{
    public static LevelManager AddLevelHolder(Engine engine)
    {
        var holder = engine.CreateObject("LevelManager");
        var manager = holder.AddBehaviour<LevelManager>();
        holder.AddBehaviour<PlayClock>();
        manager.targetScore.AddRange(LevelTargets.Values);
        // A kitchen played after the four brings its own days' goals.
        var kitchens = RunState.Of(engine).Kitchens;
        for (int i = Country.BuiltIn.Length; i < kitchens.Count; i++) manager.targetScore.AddRange(kitchens[i].Targets);
        return manager;
    }
}
