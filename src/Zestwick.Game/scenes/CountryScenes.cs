using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The four day scenes, each a day with its country's kitchen.</summary>
public static class CountryScenes
{
    public static void Register(Engine engine)
    {
        SceneCatalog.RegisterScene(engine, Country.USScene, e => USKitchenBuilder.Build(e, DaySceneBuilder.Build(e, Country.US)));
        SceneCatalog.RegisterScene(engine, Country.ChinaScene, e => ChinaKitchenBuilder.Build(e, DaySceneBuilder.Build(e, Country.China)));
        SceneCatalog.RegisterScene(engine, Country.ItalyScene, e => ItalyKitchenBuilder.Build(e, DaySceneBuilder.Build(e, Country.Italy)));
        SceneCatalog.RegisterScene(engine, Country.AustraliaScene, e => AustraliaKitchenBuilder.Build(e, DaySceneBuilder.Build(e, Country.Aus)));
        engine.Templates.Register(Pause.TemplateName, PausePanelTemplate.Build);
    }

}
