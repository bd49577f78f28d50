using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The shop's panel templates: the hub, the equipment, the boosters and the decorations.</summary>
public static class ShopTemplates
{
    public static void RegisterAll(Engine engine)
    {
        engine.Templates.Register(UpgradePanel.HubTemplate, HubTemplate.Build);
        engine.Templates.Register(UpgradePanel.EquipmentTemplate, EquipmentTemplate.Build);
        engine.Templates.Register(UpgradePanel.SpecialTemplate, SpecialTemplate.Build);
        engine.Templates.Register(UpgradePanel.DecorationTemplate, DecorationTemplate.Build);
    }
}
