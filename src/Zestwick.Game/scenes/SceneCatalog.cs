using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>Every scene and panel template of the game, by name.</summary>
public static class SceneCatalog
{
    /// <summary>A run opens with the start-up step, which leads through the ads question or the ad start-up to the menu.</summary>
    public const string FirstScene = StartupScene.Name;

    public static void RegisterAll(Engine engine)
    {
        engine.Scenes.Register(MenuScene.Name, _ => MenuScene.Build(engine));
        engine.Scenes.Register(ShowcaseScene.Name, _ => ShowcaseScene.Build(engine));
        engine.Scenes.Register(StartupScene.Name, _ => StartupScene.Build(engine));
        engine.Scenes.Register(GdprScene.Name, _ => GdprScene.Build(engine));
        engine.Scenes.Register(AdsStartSceneBuilder.Name, _ => AdsStartSceneBuilder.Build(engine));
        engine.Templates.Register(UserData.TemplateName, UserData.BuildTemplate);
        CountryScenes.Register(engine);
        MemoryGameScene.Register(engine);
        MenuTemplates.RegisterAll(engine);
        engine.Templates.Register(SettingsPanel.TemplateName, SettingsPanelTemplate.Build);
        engine.Templates.Register(DayBreakdown.TemplateName, BreakdownPanelTemplate.Build);
    }
}
