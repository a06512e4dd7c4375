using Notification;

namespace Content;

/// <summary>The reminders to come back: after one day, three days and a week, and then no more.</summary>
public static class Reminders
{
    private const int Day = 24 * 60;

    public static NotificationData Create() => new()
    {
        titles = ["The workshop misses you", "Got a screw loose?", "Time for a twist"],
        messages =
        [
            "A fresh board is waiting on your bench.",
            "Those planks won't drop by themselves.",
            "One quick puzzle before tea?",
        ],
        times = [Day, 3 * Day, 7 * Day],
    };
}
