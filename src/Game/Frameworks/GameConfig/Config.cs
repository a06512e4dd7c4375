namespace Game.GameConfig;

/// <summary>The structured game configuration. Its public fields are also the members of the remote JSON document.</summary>
public sealed class Config
{
    public required AdConfig adConfig;
    public required GameConfig gameConfig;

    /// <summary>Takes from <paramref name="held"/> every section that a remote document left out.</summary>
    internal void FillGapsFrom(Config held)
    {
        adConfig ??= held.adConfig;
        gameConfig ??= held.gameConfig;
        adConfig.FillGapsFrom(held.adConfig);
        if (gameConfig.rateConfig?.configs is null)
        {
            gameConfig.rateConfig = held.gameConfig.rateConfig;
        }
    }
}
