namespace Notification;

/// <summary>A platform's way of showing local notifications.</summary>
public abstract class NotiService
{
    public abstract void Init();

    public abstract int CreateNotification(string title, string message, TimeSpan delay);

    public abstract void CancelNotification(int id);

    public abstract void CancelAll();

    /// <summary>Reports to analytics when the game was opened from a notification.</summary>
    public abstract void CheckLastNotification();
}
