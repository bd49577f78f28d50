namespace Zestwick.Game;

/// <summary>The greeting for a player whose reminder came due while the game was closed.</summary>
public sealed partial class MenuManager
{
    public const string WelcomeTitle = "Welcome back!";

    private void GreetReturningPlayer()
    {
        if (!Engine.Services.Notifications.TakeDeliveredWhileAway(Notification.ReminderId)) return;
        if (!Engine.Templates.Has(NoticeTemplate)) return;
        var greeting = Open(NoticeTemplate);
        greeting.FindDeep("title")?.Text = WelcomeTitle;
        greeting.FindDeep("line")?.Text = Notification.Text;
    }
}
