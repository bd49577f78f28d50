using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>How a panel whose content comes later goes away, following its own closer's rules.</summary>
public enum PlaceholderClose
{
    /// <summary>Just removes itself (offers, notices, "already bought").</summary>
    Remove,

    /// <summary>
    /// Back to the bare menu, offering an interstitial (the shop hub, the achievements panel); over a
    /// day, back to the result panel once the day is over, else back to the day.
    /// </summary>
    ToMenu,

    /// <summary>Back to a fresh shop hub (the boosters shop).</summary>
    ToHub,

    /// <summary>Reopens the panel that sent the player here, else the shop hub (the gold panel).</summary>
    ToLastPanel,

    /// <summary>Forgets the shop panel that asked for it (the insufficient-funds pop-ups).</summary>
    ForgetLastPanel,
}

/// <summary>The close and go-to-gold buttons of a panel whose content comes later.</summary>
public sealed class PlaceholderPanel : Behaviour
{
    public const string HubTemplate = "UpgradePanel";
    public const string GoldTemplate = "GoldPanel";

    public PlaceholderClose closing;

    protected override void OnCreated()
    {
        Owner.SetAsLastSibling();
        BackKeyLayer.Answer(Owner, Close);
        DayPanel.Mark(Owner);
    }

    public void Close()
    {
        // Over a day the last menu controller may still be referenced, its scene long gone.
        var menu = MenuManager.IsPresent ? MenuManager._instance : null;
        switch (closing)
        {
            case PlaceholderClose.ToMenu:
                if (menu is not null) menu.exitpanel = true;
                if (menu is null && UIManager.IsPresent) UIManager._instance!.ShopPanelClosed();
                else MenuManager.FadeMenuOrDay();
                Destroy(Owner);
                MenuManager.ShowInterstitialIfArmed();
                DayPanel.SetMenuPanelInFront(false);
                break;
            case PlaceholderClose.ToHub:
                if (menu is not null) menu.exitpanel = false;
                Panels.CreateBeside(Owner, HubTemplate);
                MenuManager.FadeMenuOrDay();
                Destroy(Owner);
                break;
            case PlaceholderClose.ToLastPanel:
                if (menu is not null) menu.exitpanel = false;
                string next = menu is not null && menu.lastPanelName.Length > 0 ? menu.lastPanelName : HubTemplate;
                Panels.CreateBeside(Owner, next);
                MenuManager.FadeMenuOrDay();
                if (menu is null)
                {
                    GameState.goldPanelActive = false;
                    GameState.isPlayMode = true;
                }
                Destroy(Owner);
                break;
            case PlaceholderClose.ForgetLastPanel:
                if (menu is not null)
                {
                    menu.lastPanel = null;
                    menu.lastPanelName = "";
                }
                Destroy(Owner);
                break;
            default:
                Destroy(Owner);
                break;
        }
    }

    /// <summary>From an insufficient-funds pop-up on to the gold panel; the shop panel that asked gives way too.</summary>
    public void Gold()
    {
        Panels.CreateBeside(Owner, GoldTemplate);
        MenuManager.FadeMenuOrDay();
        Destroy(Owner);
        if (MenuManager._instance?.lastPanel is { IsDestroyed: false } last) Destroy(last);
    }
}
