/*
 * Registers a scene builder for each of the run's kitchens, and the pause panel's template; a
 * scene's builder runs BeginDay first, then the shared day scene, then the kitchen's stations on
 * it.
 */
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The day scenes, each a day with its kitchen's stations.</summary>
public static class CountryScenes
{
    public static void Register(Engine engine)
    {
        foreach (var kitchen in RunState.Of(engine).Kitchens.All)
            SceneCatalog.RegisterScene(engine, kitchen.Scene, e =>
            {
                DayKeeper.BeginDay(e, kitchen.Scene);
                kitchen.BuildStations(e, DaySceneBuilder.Build(e, kitchen.Key));
            });
        engine.Templates.Register(Pause.TemplateName, PausePanelTemplate.Build);
    }

}
