/*
 * Keeps scheduled notifications in a saved state and shows them as toasts while the game runs. A
 * group must be registered before its channels, and a channel before anything is scheduled on it.
 * The first channel starts Watch, which has DeliverDue handle what is due, once for OpenedFrom and
 * then about every second for Received. Groups, channels and delivered ids live only in memory, so
 * each run registers them anew.
 */
namespace Platform;

/// <summary>Shows due notifications as toasts. The last that fell due while the game was closed is shown at its start.</summary>
public sealed class SimulatedNotifications : INotifications
{
    private readonly ServiceLink link;
    private readonly StateFile<State> file = new("notifications.json", () => new State());
    private readonly HashSet<string> groups = [];
    private readonly HashSet<string> channels = [];
    private readonly HashSet<int> delivered = [];

    internal SimulatedNotifications(ServiceLink link) => this.link = link;

    public event Action<LocalNotification>? Received;

    public LocalNotification? OpenedFrom { get; private set; }

    public IReadOnlyList<LocalNotification> Scheduled => file.Value.Scheduled;

    public void RegisterGroup(string id, string name) => groups.Add(id);

    public void RegisterChannel(NotificationChannel channel)
    {
        // A repeated id fails Add, so registering the only channel twice does not start a second
        // loop.
        if (groups.Contains(channel.GroupId) && channels.Add(channel.Id) && channels.Count == 1)
        {
            Watch().Forget();
        }
    }

    public bool HasPermission(string permission) => file.Value.IsPermitted;

    // Granted without a question: these notifications never leave the game's own window.
    public async Job RequestPermission(string permission)
    {
        await link.Reach();
        file.Value.IsPermitted = true;
        file.Save();
    }

    public int Schedule(string title, string text, DateTime fireTime, string channelId)
    {
        // The id is used up and saved even when the notification is dropped, so the caller cannot
        // tell from it whether anything was scheduled.
        var id = ++file.Value.LastId;
        if (file.Value.IsPermitted && channels.Contains(channelId) && !link.IsFailing)
        {
            file.Value.Scheduled.Add(new LocalNotification(id, title, text, fireTime));
        }
        file.Save();
        return id;
    }

    public bool IsDelivered(int id) => delivered.Contains(id);

    public void Cancel(int id)
    {
        delivered.Remove(id);
        file.Value.Scheduled.RemoveAll(notification => notification.Id == id);
        file.Save();
    }

    public void CancelAll()
    {
        delivered.Clear();
        file.Value.Scheduled.Clear();
        file.Save();
    }

    private async Job Watch()
    {
        // If the link is not reached on this first pass, OpenedFrom stays null and what was due is
        // reported through Received by a later pass.
        OpenedFrom = await DeliverDue();
        while (true)
        {
            await Wait.RealSeconds(1);
            if (await DeliverDue() is { } notification)
            {
                Received?.Invoke(notification);
            }
        }
    }

    private async Job<LocalNotification?> DeliverDue()
    {
        // The first test spares the link when nothing is due. The list is searched again after the
        // await because a cancel may have emptied it meanwhile; MaxBy then gives null and nothing
        // is shown.
        if (!Scheduled.Any(IsDue) || !await link.TryReach() || Scheduled.Where(IsDue).MaxBy(due => due.FireTime) is not { } latest)
        {
            return null;
        }
        // All that are due count as delivered, though only the latest is shown: of two due at 9:00
        // and 9:05, both leave the list and the toast is that of 9:05.
        delivered.UnionWith(Scheduled.Where(IsDue).Select(due => due.Id));
        file.Value.Scheduled.RemoveAll(IsDue);
        file.Save();
        Overlay.Toast(latest.Title, latest.Text).Forget();
        return latest;
    }

    private static bool IsDue(LocalNotification notification) => notification.FireTime <= Device.LocalNow;

    private sealed class State
    {
        public bool IsPermitted { get; set; }
        public int LastId { get; set; }
        public List<LocalNotification> Scheduled { get; } = [];
    }
}
