/*
 * Starts two independent jobs in OnStarted: one waits a minute and then rebuilds the reminders,
 * the other asks for the permission if it is missing. Scheduling does not wait for the player's
 * answer.
 */
using Notification;
using Platform;

namespace Service;

/// <summary>Schedules the reminders anew a minute into each run, and keeps every notification out of the night.</summary>
public sealed class NotificationService : ServiceSO
{
    public const string PERMISSION = "android.permission.POST_NOTIFICATIONS";

    private const float StartDelaySeconds = 60;
    private const int EarliestHour = 10;

    public required NotificationData data;

    private readonly NotiService service = new AndroidNotificationService();

    public override Job OnCreated()
    {
        service.Init();
        return Job.Completed;
    }

    public override Job OnStarted()
    {
        ScheduleLater().Forget();
        AskForPermission().Forget();
        return Job.Completed;
    }

    public override Job OnDestroyed() => Job.Completed;

    /// <summary>Schedules one notification and gives its id. One due before ten in the morning waits for that hour.</summary>
    public int PushNotification(string title, string message, TimeSpan delay)
    {
        // Only the hour is compared: at 22:00 a delay of nine hours lands on 07:00, so three hours
        // are added; 07:45 would become 10:45. Later hours give a negative number, which is raised
        // to 0.
        var hoursTooEarly = Math.Max(0, EarliestHour - (Device.LocalNow + delay).Hour);
        return service.CreateNotification(title, message, delay + TimeSpan.FromHours(hoursTooEarly));
    }

    public void Clear(int id) => service.CancelNotification(id);

    public void ClearAll() => service.CancelAll();

    public void CreateNotifications()
    {
        // Cancels everything first, also what was pushed singly, so that repeated calls do not
        // pile up duplicates.
        ClearAll();
        data.Create(this);
    }

    private async Job ScheduleLater()
    {
        await Wait.Seconds(StartDelaySeconds);
        Log.Info($"=>INIT {nameof(NotificationService)}");
        CreateNotifications();
    }

    private static async Job AskForPermission()
    {
        try
        {
            if (!Outside.Notifications.HasPermission(PERMISSION))
            {
                await Outside.Notifications.RequestPermission(PERMISSION);
            }
        }
        catch (ServiceException error)
        {
            Log.Warning(error.Message);
        }
    }
}
