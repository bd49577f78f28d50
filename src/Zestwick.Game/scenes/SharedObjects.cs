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
        // A kitchen whose days are past the level table brings its own days' goals.
        foreach (var kitchen in RunState.Of(engine).Kitchens.All)
            if (kitchen.FirstLevel == manager.targetScore.Count)
                foreach (var day in kitchen.Levels) manager.targetScore.Add(day.Target);
        return manager;
    }
}
