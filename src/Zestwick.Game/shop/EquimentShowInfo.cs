using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The equipment shop's help: five lines about the item in the detail area, in the menu's five-line pop-up.</summary>
public sealed class EquimentShowInfo : Behaviour
{
    public static EquimentShowInfo? _instance;

    public string[] itemUsage = Array.Empty<string>();
    public string[] itemUsage2 = Array.Empty<string>();
    public string[] itemUsage3 = Array.Empty<string>();
    public string[] itemUsage4 = Array.Empty<string>();
    public string[] itemUsage5 = Array.Empty<string>();
    public int itemNo;

    /// <summary>The help button's attention, stopped once the help has been asked for.</summary>
    public Tween? attention;

    internal static void ResetStatics() => _instance = null;

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }

    public void ClickedHelp()
    {
        if (attention is not null)
        {
            attention.Enabled = false;
            attention.Sample(0f);
        }
        if (!MenuManager.IsPresent || itemNo < 0 || itemNo >= itemUsage.Length) return;
        MenuManager._instance!.Info = false;
        MenuPopup(itemUsage[itemNo], Line(itemUsage2), Line(itemUsage3), Line(itemUsage4), Line(itemUsage5));
    }

    private string Line(string[] lines) => itemNo < lines.Length ? lines[itemNo] : "";

    public void MenuPopup(string messagePopup, string messagePopup2, string messagePopup3, string messagePopup4, string messagePopup5)
    {
        if (MenuManager._instance?.popupPanel2 is not { } popup) return;
        popup.Owner.Show();
        popup.Owner.SetAsLastSibling();
        popup.EnablePopup(messagePopup, messagePopup2, messagePopup3, messagePopup4, messagePopup5, false);
    }
}
