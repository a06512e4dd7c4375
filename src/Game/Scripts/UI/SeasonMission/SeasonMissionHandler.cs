namespace Game;

/// <summary>The rules of the season mission.</summary>
public static class SeasonMissionHandler
{
    private static readonly ConfigValue UnlockLevel = new("SeasonMissionUnlockLevel");
    private static readonly PerHost<bool> canShow = new(() => true);

    /// <summary>Whether a new season may open its start panel.</summary>
    public static ref bool CanShow => ref canShow.Value;

    public static bool SeasonMissionUnlocked() =>
        GlobalProperty.SeasonMission_Enable && GlobalProperty.CurrentMainLevel >= UnlockLevel.GetInt();
}
