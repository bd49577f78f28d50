namespace Zestwick.Game;

/// <summary>The greeting for a player whose reminder came due while the game was closed.</summary>
public sealed partial class MenuManager
{
    private void GreetReturningPlayer()
    {
        if (startNotice.Length == 0 && Engine.Services.Notifications.TakeDeliveredWhileAway(Notification.ReminderId))
            startNotice = Notification.Text;
    }
}
