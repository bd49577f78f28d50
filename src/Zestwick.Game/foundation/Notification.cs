using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The reminder that invites the player back after two days away.</summary>
public static class Notification
{
    public const int ReminderId = 1;
    public const string Title = "Zestwick Grill";
    public const string Text = "Hungry guests are waiting for you";

    /// <summary>Cancels the reminder and schedules it again <paramref name="value"/> seconds ahead, repeating.</summary>
    public static void SetNotification(int value)
    {
        var notifications = Engine.Current?.Services.Notifications;
        if (notifications is null) return;
        notifications.Cancel(ReminderId);
        notifications.Schedule(ReminderId, Title, Text, value, value);
    }

    public static void CancelNotification() => Engine.Current?.Services.Notifications.Cancel(ReminderId);
}
