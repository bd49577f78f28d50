namespace Zestwick.Game;

/// <summary>The menu's one-off note panel, opened over whatever the menu shows when it starts.</summary>
public sealed partial class MenuManager
{
    public const string NoticeTemplate = "MenuNotice";
}
