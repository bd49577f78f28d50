using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Shows help texts in the message pop-up: the menu's in the menu, the day's in a day.</summary>
public sealed class Forshowinfo : Behaviour
{
    /// <summary>One help text per item number.</summary>
    public List<string> itemUsage = new();

    /// <summary>The day's message pop-up, made on first use.</summary>
    public PopupPanel? dayPopupPanel;

    public void MenuPopup(string messagePopup)
    {
        var menu = MenuManager._instance;
        if (menu is null) return;
        menu.popupPanel = ShowOrCreate(menu.popupPanel);
        menu.popupPanel.EnablePopup(messagePopup, false);
    }

    public void GamePopup(string messagePopup)
    {
        dayPopupPanel = ShowOrCreate(dayPopupPanel);
        dayPopupPanel.EnablePopup(messagePopup, false);
    }

    public void ClickedHelp(int itemNo)
    {
        if (itemNo < 0 || itemNo >= itemUsage.Count) return;
        if (MenuManager.IsPresent) MenuPopup(itemUsage[itemNo]);
        else GamePopup(itemUsage[itemNo]);
    }

    public SceneObject? GeneratePopupPanel() => MenuManager.IsPresent ? MenuManager._instance!.GeneratePopupPanel() : null;

    private PopupPanel ShowOrCreate(PopupPanel? existing)
    {
        if (existing is { IsAlive: true })
        {
            existing.Owner.Show();
            return existing;
        }
        var created = Engine.Templates.Create(PopupPanel.TemplateName, Owner.Parent);
        return created.GetBehaviour<PopupPanel>()!;
    }
}
