namespace Platform;

public sealed record NotificationChannel(string Id, string Name, int Importance, string Description, string GroupId);

public sealed record LocalNotification(int Id, string Title, string Text, DateTime FireTime);

/// <summary>Reminders that the device shows at a set time. It drops those it may not or cannot schedule.</summary>
public interface INotifications
{
    /// <summary>A notification fired while the game was running.</summary>
    event Action<LocalNotification>? Received;

    /// <summary>The notification from which the game was opened, if any.</summary>
    LocalNotification? OpenedFrom { get; }

    void RegisterGroup(string id, string name);
    void RegisterChannel(NotificationChannel channel);
    bool HasPermission(string permission);

    /// <exception cref="ServiceException">The question could not be put.</exception>
    Job RequestPermission(string permission);

    int Schedule(string title, string text, DateTime fireTime, string channelId);
    bool IsDelivered(int id);
    void Cancel(int id);
    void CancelAll();
}
