using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The equipment shop's help: five lines about the item in the detail area, in the menu's five-line pop-up or, over a day, the equipment pop-up.</summary>
public sealed class EquimentShowInfo : Behaviour
{
    public static EquimentShowInfo? _instance { get => RunState.Current.EquipmentInfo; set => RunState.Current.EquipmentInfo = value; }

    public string[] itemUsage = Array.Empty<string>();
    public string[] itemUsage2 = Array.Empty<string>();
    public string[] itemUsage3 = Array.Empty<string>();
    public string[] itemUsage4 = Array.Empty<string>();
    public string[] itemUsage5 = Array.Empty<string>();
    public int itemNo;

    /// <summary>The help button's attention, stopped once the help has been asked for.</summary>
    public Tween? attention;

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }

    public void ClickedHelp()
    {
        if (attention is not null)
        {
            // Sampling at 0 after disabling leaves the tween at its start instead of wherever it
            // was stopped.
            attention.Enabled = false;
            attention.Sample(0f);
        }
        if (itemNo < 0 || itemNo >= itemUsage.Length) return;
        // Turns HelpClosed false, so the back key does not close the shop under the help. It
        // follows the range check, so a number without help leaves the back key working.
        if (MenuManager._instance is { } menu) menu.Info = false;
        if (MenuManager.IsPresent) MenuPopup(itemUsage[itemNo], Line(itemUsage2), Line(itemUsage3), Line(itemUsage4), Line(itemUsage5));
        else GamePopup();
    }

    /// <summary>The day has no menu and so no five-line pop-up of its own: the equipment pop-up is made over the panel instead.</summary>
    private void GamePopup()
    {
        if (_dayPopup is not { IsAlive: true })
        {
            var created = Engine.Templates.Create(MenuManager.EquipmentPopupTemplate, Owner.Parent);
            created.Order = Owner.Order + 1;
            DayPanel.Mark(created);
            _dayPopup = created.GetBehaviour<PopupPanel2>();
        }
        if (_dayPopup is null) return;
        _dayPopup.Owner.Show();
        _dayPopup.Owner.SetAsLastSibling();
        _dayPopup.EnablePopup(itemUsage[itemNo], Line(itemUsage2), Line(itemUsage3), Line(itemUsage4), Line(itemUsage5), false);
    }

    private PopupPanel2? _dayPopup;

    /// <summary>
    /// A later array may be shorter than the first; its missing entry becomes an empty line.
    /// Negative numbers were already turned away in ClickedHelp.
    /// </summary>
    private string Line(string[] lines) => itemNo < lines.Length ? lines[itemNo] : "";

    public void MenuPopup(string messagePopup, string messagePopup2, string messagePopup3, string messagePopup4, string messagePopup5)
    {
        if (MenuManager._instance?.popupPanel2 is not { } popup) return;
        popup.Owner.Show();
        popup.Owner.SetAsLastSibling();
        popup.EnablePopup(messagePopup, messagePopup2, messagePopup3, messagePopup4, messagePopup5, false);
    }
}
