namespace Game;

/// <summary>The rules of the season mission.</summary>
public static class SeasonMissionHandler
{
    private static readonly ConfigValue UnlockLevel = new("SeasonMissionUnlockLevel");

    public static bool SeasonMissionUnlocked() =>
        GlobalProperty.SeasonMission_Enable && GlobalProperty.CurrentMainLevel >= UnlockLevel.GetInt();
}
