namespace Game;

/// <summary>The season mission's remote switch and length, read afresh on every access so that a fetch takes effect at once.</summary>
public static class SeasonMissionSettings
{
    public static readonly ConfigValue Switch = new("SeasonMission_Enable");

    public static readonly ConfigValue Duration = new("SeasonMissionDuration");

    public static bool SeasonMission_Enable => Switch.GetBool();

    /// <summary>Seconds.</summary>
    public static int SeasonMissionDuration => Duration.GetInt();
}
