using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>Every scene and panel template of the game, by name.</summary>
public static class SceneCatalog
{
    /// <summary>Until the menu is built, a run opens the showcase of the art set.</summary>
    public const string FirstScene = ShowcaseScene.Name;

    public static void RegisterAll(Engine engine)
    {
        engine.Scenes.Register(ShowcaseScene.Name, _ => ShowcaseScene.Build(engine));
        engine.Templates.Register(UserData.TemplateName, UserData.BuildTemplate);
        CountryScenes.Register(engine);
    }
}
