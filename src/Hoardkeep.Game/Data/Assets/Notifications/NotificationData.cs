namespace Hoardkeep.Game.Data.Assets.Notifications;

/// <summary>The texts of reminders, in the order of <see cref="NotificationType"/>. Nothing schedules them.</summary>
public sealed class NotificationData
{
    public required NotificationInfo[] NotificationList;

    public NotificationInfo? GetNotificationInfo(NotificationType type) =>
        NotificationList.ElementAtOrDefault((int)type);
}

/// <summary>One reminder.</summary>
public sealed record NotificationInfo(int Id, string Iitle, string Message);
