/*
 * Schedules local notifications through the platform's notification centre and reports launches
 * that came from one. Init registers the group and the channel that CreateNotification posts to,
 * so it has to run first.
 */
using Platform;

namespace Notification;

/// <summary>Local notifications on a channel of the game's own.</summary>
public sealed class AndroidNotificationService : NotiService
{
    private const string channelID = "Vellox_Notification";
    private const string GroupId = "Game";
    private const string ProductName = "Vellox";
    private const int DefaultImportance = 3;

    private static INotifications Center => Outside.Notifications;

    public override void Init()
    {
        Center.RegisterGroup(GroupId, "Notification");
        Center.RegisterChannel(new NotificationChannel(channelID, ProductName, DefaultImportance, "Generic notifications", GroupId));
        // Whichever notification arrives, all are cancelled, not just that one. Each call of Init
        // adds another handler, so call it once.
        Center.Received += _ => CancelAll();
    }

    /// <summary>
    /// The delay becomes a device clock time: 90 minutes asked for at 10:00 is scheduled for 11:30.
    /// </summary>
    public override int CreateNotification(string title, string message, TimeSpan delay) =>
        Center.Schedule(title, message, Device.LocalNow + delay, channelID);

    /// <summary>Takes down a delivered notification; one that is still to come stays scheduled.</summary>
    public override void CancelNotification(int id)
    {
        if (Center.IsDelivered(id))
        {
            Center.Cancel(id);
        }
    }

    public override void CancelAll() => Center.CancelAll();

    public override void CheckLastNotification()
    {
        if (Center.OpenedFrom != null)
        {
            EventBuilder.Create(TrackingEventKey.NotificationOpen).Push();
        }
    }
}
