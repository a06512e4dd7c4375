/*
 * Prefab paths by which the home button opens one panel and the service queues the other.
 */
namespace UI;

// The daily check-in's panels.
public static partial class Key
{
    public const string DailyCheckInPanel = "UI/DailyCheckIn/DailyCheckInPanel.prefab";
    public const string DailyQuestPanel = "UI/DailyCheckIn/DailyQuestPanel.prefab";
}
