using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>How a panel whose content comes later goes away, following its own closer's rules.</summary>
public enum PlaceholderClose
{
    /// <summary>Just removes itself (offers, notices, "already bought").</summary>
    Remove,

    /// <summary>Back to the bare menu, offering an interstitial (the shop hub, the achievements panel).</summary>
    ToMenu,

    /// <summary>Back to a fresh shop hub (the boosters shop).</summary>
    ToHub,

    /// <summary>Reopens the panel that sent the player here, else the shop hub (the gold panel).</summary>
    ToLastPanel,

    /// <summary>Forgets the shop panel that asked for it (the insufficient-funds pop-ups).</summary>
    ForgetLastPanel,

    /// <summary>Accepts the bell trial: the bell for the rest of the day, arrivals back to normal.</summary>
    TryBell,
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
    }

    public void Close()
    {
        var menu = MenuManager._instance;
        switch (closing)
        {
            case PlaceholderClose.ToMenu:
                if (menu is not null) menu.exitpanel = true;
                MenuManager.FadeMenuOrDay();
                Destroy(Owner);
                menu?.Interstital();
                TutorialPanel.popupPanelActive = false;
                break;
            case PlaceholderClose.ToHub:
                if (menu is not null) menu.exitpanel = false;
                Engine.Templates.Create(HubTemplate, Owner.Parent);
                MenuManager.FadeMenuOrDay();
                Destroy(Owner);
                break;
            case PlaceholderClose.ToLastPanel:
                if (menu is not null) menu.exitpanel = false;
                string next = MenuManager.IsPresent && menu!.lastPanelName.Length > 0 ? menu.lastPanelName : HubTemplate;
                Engine.Templates.Create(next, Owner.Parent);
                MenuManager.FadeMenuOrDay();
                if (!MenuManager.IsPresent)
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
            case PlaceholderClose.TryBell:
                if (CustomerHandler._instance is { } flow)
                {
                    flow.stop = false;
                    flow.a = false;
                }
                US_Manager._instance?.Bell?.Show();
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
        Engine.Templates.Create(GoldTemplate, Owner.Parent);
        MenuManager.FadeMenuOrDay();
        Destroy(Owner);
        if (MenuManager._instance?.lastPanel is { IsDestroyed: false } last) Destroy(last);
    }
}
