using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>Every scene and panel template of the game, by name.</summary>
public static class SceneCatalog
{
    /// <summary>A run opens with the start-up step, which leads through the ads question or the ad start-up to the menu.</summary>
    public const string FirstScene = StartupScene.Name;

    public static void RegisterAll(Engine engine)
    {
        RegisterScene(engine, MenuScene.Name, MenuScene.Build);
        RegisterScene(engine, ShowcaseScene.Name, ShowcaseScene.Build);
        RegisterScene(engine, StartupScene.Name, StartupScene.Build);
        RegisterScene(engine, GdprScene.Name, GdprScene.Build);
        RegisterScene(engine, AdsStartSceneBuilder.Name, AdsStartSceneBuilder.Build);
        engine.Templates.Register(UserData.TemplateName, UserData.BuildTemplate);
        CountryScenes.Register(engine);
        MemoryGameScene.Register(engine);
        MenuTemplates.RegisterAll(engine);
        engine.Templates.Register(SettingsPanel.TemplateName, SettingsPanelTemplate.Build);
        engine.Templates.Register(DayBreakdown.TemplateName, BreakdownPanelTemplate.Build);
    }

    /// <summary>
    /// A scene that replaces the running ones: it starts with a day of its own, so the day of the scene
    /// before goes with that scene (a day scene fills it in; the bonus game, loaded on top, uses the day's).
    /// </summary>
    public static void RegisterScene(Engine engine, string name, Action<Engine> build) =>
        engine.Scenes.Register(name, _ =>
        {
            RunState.Of(engine).NewDay();
            build(engine);
        });
}
