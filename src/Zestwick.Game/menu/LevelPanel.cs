using System.Globalization;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The level list of the chosen country, in the menu or, reached from the pause panel, over a day.</summary>
public sealed class LevelPanel : Behaviour
{
    public LabelVisual? totalCoinsText;
    public LabelVisual? totalGoldText;

    /// <summary>The list's heading, naming the country.</summary>
    public LabelVisual? heading;

    /// <summary>The country's picture behind the list, by country key.</summary>
    public SpriteVisual? backdrop;

    protected override void OnCreated()
    {
        if (!MenuManager.IsPresent) return;
        var menu = MenuManager._instance!;
        menu.exitpanel = false;
        menu.LevelTF = true;
    }

    protected override void OnShown()
    {
        if (totalCoinsText is not null) totalCoinsText.Text = MenuManager.totalscore.ToString(CultureInfo.InvariantCulture);
        if (totalGoldText is not null) totalGoldText.Text = MenuManager.golds.ToString(CultureInfo.InvariantCulture);
        if (heading is not null) heading.Text = EnvironmentPanel.CountryName(MenuManager.envNo) + " stall";
        if (backdrop is not null) backdrop.Picture = BackdropOf(MenuManager.envNo);
        DayPanel.SetMenuPanelInFront(true);
    }

    public static string BackdropOf(string country) => country switch
    {
        Country.China => "bg/china",
        Country.Italy => "bg/italy",
        Country.Aus => "bg/australia",
        _ => "bg/us",
    };
}
