namespace Notification;

/// <summary>The reminders to come back: when they fire, and the texts they are drawn from.</summary>
public sealed class NotificationData
{
    public List<string> titles = [];
    public List<string> messages = [];

    /// <summary>Minutes from the moment of scheduling.</summary>
    public List<int> times = [];

    public List<int> previousNotiIds { get; private set; } = [];

    public void Create(NotificationService service) => previousNotiIds =
    [
        .. times.Select(minutes =>
            service.PushNotification(titles.Random() ?? "", messages.Random() ?? "", TimeSpan.FromMinutes(minutes))),
    ];
}
