using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The four day scenes, each a day with its country's kitchen.</summary>
public static class CountryScenes
{
    public static void Register(Engine engine)
    {
        SceneCatalog.RegisterScene(engine, Country.USScene, e => { DayKeeper.BeginDay(e, Country.USScene); USKitchenBuilder.Build(e, DaySceneBuilder.Build(e, Country.US)); });
        SceneCatalog.RegisterScene(engine, Country.ChinaScene, e => { DayKeeper.BeginDay(e, Country.ChinaScene); ChinaKitchenBuilder.Build(e, DaySceneBuilder.Build(e, Country.China)); });
        SceneCatalog.RegisterScene(engine, Country.ItalyScene, e => { DayKeeper.BeginDay(e, Country.ItalyScene); ItalyKitchenBuilder.Build(e, DaySceneBuilder.Build(e, Country.Italy)); });
        SceneCatalog.RegisterScene(engine, Country.AustraliaScene, e => { DayKeeper.BeginDay(e, Country.AustraliaScene); AustraliaKitchenBuilder.Build(e, DaySceneBuilder.Build(e, Country.Aus)); });
        engine.Templates.Register(Pause.TemplateName, PausePanelTemplate.Build);
    }

}
