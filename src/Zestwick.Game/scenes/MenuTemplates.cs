using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The menu's panel templates: the country panel, the message pop-up, the exit confirmation and the panels still to come.</summary>
public static class MenuTemplates
{
    public const string ExitPanel = "ExitPanel";

    public static void RegisterAll(Engine engine)
    {
        engine.Templates.Register(MenuManager.EnvPanelTemplate, CountryPanelTemplate.Build);
        engine.Templates.Register(PopupPanel.TemplateName, MessagePopups.BuildPopupPanel);
        engine.Templates.Register(MenuManager.EquipmentPopupTemplate, MessagePopups.BuildEquipmentPopup);
        engine.Templates.Register(ExitPanel, MenuOverlays.BuildExitConfirmation);
        PlaceholderPanels.RegisterAll(engine);
        ShopTemplates.RegisterAll(engine);
        AchievementsPanelTemplate.Register(engine);
        OfferPanelTemplates.RegisterAll(engine);
        GoldPanelTemplate.Register(engine);
    }
}
