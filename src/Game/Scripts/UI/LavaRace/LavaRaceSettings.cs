namespace Game;

/// <summary>The lava race's remote switch, read afresh on every access so that a fetch takes effect at once.</summary>
public static class LavaRaceSettings
{
    public static readonly ConfigValue Switch = new("LavaRace_Enable");

    public static bool LavaRaceEnable => Switch.GetBool();
}
