/*
 * Registers how each of the four day scenes is built, and the template of the pause panel. Within
 * each lambda the shared day is built first, because the country's kitchen builder takes it as an
 * argument and attaches its own things to it.
 */
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The four day scenes, each a day with its country's kitchen.</summary>
public static class CountryScenes
{
    public static void Register(Engine engine)
    {
        engine.Scenes.Register(Country.USScene, _ => USKitchenBuilder.Build(engine, DaySceneBuilder.Build(engine, Country.US)));
        engine.Scenes.Register(Country.ChinaScene, _ => ChinaKitchenBuilder.Build(engine, DaySceneBuilder.Build(engine, Country.China)));
        engine.Scenes.Register(Country.ItalyScene, _ => ItalyKitchenBuilder.Build(engine, DaySceneBuilder.Build(engine, Country.Italy)));
        engine.Scenes.Register(Country.AustraliaScene, _ => AustraliaKitchenBuilder.Build(engine, DaySceneBuilder.Build(engine, Country.Aus)));
        engine.Templates.Register(Pause.TemplateName, PausePanelTemplate.Build);
    }

}
