using System.Globalization;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The achievements panel's frame: its balances, and the close button and back key.</summary>
public sealed class AchievementsPanel : Behaviour
{
    public const string TemplateName = "AchievementsPanel";

    public LabelVisual? totalCoinsText;
    public LabelVisual? totalGoldText;

    protected override void OnCreated()
    {
        Owner.SetAsLastSibling();
        BackKeyLayer.Answer(Owner, Close);
        DayPanel.Mark(Owner);
        if (totalCoinsText is not null) totalCoinsText.Text = MenuManager.totalscore.ToString(CultureInfo.InvariantCulture);
        if (totalGoldText is not null) totalGoldText.Text = MenuManager.golds.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Back to the bare menu; over a day, back to the result panel (or the day when it is still running).</summary>
    public void Close()
    {
        if (Owner.IsDestroyed) return;
        // Over a day the last menu controller may still be referenced, its scene long gone.
        var menu = MenuManager.IsPresent ? MenuManager._instance : null;
        if (menu is not null)
        {
            menu.exitpanel = true;
            menu.EnableFadePanel();
        }
        else if (UIManager.IsPresent) UIManager._instance!.ShopPanelClosed();
        Destroy(Owner);
        MenuManager.ShowInterstitialIfArmed();
        DayPanel.SetMenuPanelInFront(false);
    }
}
