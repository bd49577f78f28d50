using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The four day scenes. Their kitchens are added by the kitchen builders as they are built.</summary>
public static class CountryScenes
{
    public static void Register(Engine engine)
    {
        engine.Scenes.Register(Country.USScene, _ => USKitchenBuilder.Build(engine, DaySceneBuilder.Build(engine, Country.US)));
        engine.Scenes.Register(Country.ChinaScene, _ => KitchenComingSoon(engine, DaySceneBuilder.Build(engine, Country.China), "The noodle kitchen"));
        engine.Scenes.Register(Country.ItalyScene, _ => ItalyKitchenBuilder.Build(engine, DaySceneBuilder.Build(engine, Country.Italy)));
        engine.Scenes.Register(Country.AustraliaScene, _ => KitchenComingSoon(engine, DaySceneBuilder.Build(engine, Country.Aus), "The burger grill"));
        engine.Templates.Register(Pause.TemplateName, PausePanelTemplate.Build);
    }

    /// <summary>A day whose kitchen is still being fitted says so where the stations will stand.</summary>
    private static void KitchenComingSoon(Engine engine, DaySceneBuilder.Day day, string what)
    {
        SceneObject sign = Make.Panel(engine, "kitchenSign", new System.Numerics.Vector2(0f, -3.0f), new System.Numerics.Vector2(9.5f, 1.6f), Palette.Cream, order: 20,
            outline: new Outline(Palette.PanelEdge, 0.08f));
        Make.Sprite(engine, "chef", "ui/chef", new System.Numerics.Vector2(-3.9f, 0f), new System.Numerics.Vector2(1.2f, 1.2f), sign, 1);
        Make.Label(engine, "text", what + " is being fitted.\nCome back soon!", new System.Numerics.Vector2(0.6f, 0f), 0.42f, Palette.Brown, sign, 1);
        if (day.Display.cupcake is null) day.Display.Cupcakeconuter?.Parent?.Hide();
    }
}
