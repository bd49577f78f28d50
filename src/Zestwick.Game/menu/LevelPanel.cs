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

    /// <summary>The line under the buttons: how days open, or why the day just tapped is still locked.</summary>
    public LabelVisual? hint;

    public const string HintText = "Finish a day to open the next one. Earn 1.5× the goal for a star!";
    public const float LockedLineSeconds = 3f;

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
        ShowHint();
        DayPanel.SetMenuPanelInFront(true);
    }

    /// <summary>Says on the hint line why day <paramref name="level"/> cannot be played yet, for a few seconds.</summary>
    public void SayLocked(int level, int done)
    {
        if (hint is null) return;
        hint.Text = LockedText(level, done);
        hint.Color = Palette.Tomato;
        CancelInvoke(nameof(ShowHint));
        Invoke(ShowHint, LockedLineSeconds);
    }

    public static string LockedText(int level, int done)
    {
        string day = level.ToString(CultureInfo.InvariantCulture), next = (done + 1).ToString(CultureInfo.InvariantCulture);
        return level == done + 2
            ? $"Day {day} opens when you finish day {next}."
            : $"Day {day} is locked: finish day {next} first, then the days after it one by one.";
    }

    public void ShowHint()
    {
        if (hint is null) return;
        hint.Text = HintText;
        hint.Color = Palette.Brown;
    }

    public static string BackdropOf(string country) => (Country.Of(country) ?? Country.BuiltIn[0]).Backdrop;
}
