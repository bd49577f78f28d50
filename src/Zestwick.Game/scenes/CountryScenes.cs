using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The four day scenes. Their kitchens are added by the kitchen builders as they are built.</summary>
public static class CountryScenes
{
    public static void Register(Engine engine)
    {
        engine.Scenes.Register(Country.USScene, _ => USKitchenBuilder.Build(engine, DaySceneBuilder.Build(engine, Country.US)));
        engine.Scenes.Register(Country.ChinaScene, _ => DaySceneBuilder.Build(engine, Country.China));
        engine.Scenes.Register(Country.ItalyScene, _ => DaySceneBuilder.Build(engine, Country.Italy));
        engine.Scenes.Register(Country.AustraliaScene, _ => DaySceneBuilder.Build(engine, Country.Aus));
        engine.Templates.Register(Pause.TemplateName, PausePanelTemplate.Build);
    }
}
