using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>Every scene and panel template of the game, by name.</summary>
public static class SceneCatalog
{
    /// <summary>A run opens the menu.</summary>
    public const string FirstScene = MenuScene.Name;

    public static void RegisterAll(Engine engine)
    {
        engine.Scenes.Register(MenuScene.Name, _ => MenuScene.Build(engine));
        engine.Scenes.Register(ShowcaseScene.Name, _ => ShowcaseScene.Build(engine));
        engine.Templates.Register(UserData.TemplateName, UserData.BuildTemplate);
        CountryScenes.Register(engine);
        MemoryGameScene.Register(engine);
        MenuTemplates.RegisterAll(engine);
    }
}
