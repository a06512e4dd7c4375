namespace Game;

/// <summary>The season pass's remote switch, read afresh on every access so that a fetch takes effect at once.</summary>
public static class SeasonPassSettings
{
    public static readonly ConfigValue Switch = new("SeasonPass_Enable");

    public static bool SeasonPassEnable => Switch.GetBool();
}
