using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>A note the menu shows once when it starts, for a way that led here instead of into a day.</summary>
public sealed partial class MenuManager
{
    public const string NoticeTemplate = "ComingSoon";

    /// <summary>The note for the next menu start; empty when there is none.</summary>
    public static string startNotice = "";

    /// <summary>A day of <paramref name="country"/> was asked for, but its kitchen is still being fitted.</summary>
    public static void ComingSoon(string country)
    {
        startNotice = $"The {Game.EnvironmentPanel.CountryName(country)} stall is being fitted.\nCome back soon!";
        Engine.Current?.Log.Info($"The {Game.EnvironmentPanel.CountryName(country)} kitchen is not built yet: going to the menu.");
    }

    /// <summary>Shows the waiting note, in front of whatever the menu opened with.</summary>
    private void ShowStartNotice()
    {
        if (startNotice.Length == 0 || !Engine.Templates.Has(NoticeTemplate)) return;
        var notice = Open(NoticeTemplate);
        notice.FindDeep("line")?.Text = startNotice;
        startNotice = "";
    }
}
