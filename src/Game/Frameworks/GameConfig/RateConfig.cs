namespace Game.GameConfig;

/// <summary>After which levels of the main mode the game may ask for a rating.</summary>
public sealed class RateConfig
{
    public required List<RateLevel> configs;

    /// <summary>Draws whether to ask after this level, counted from 0.</summary>
    public bool Check(int level) => configs.Find(entry => entry.level == level) is { } entry && Rng.Value <= entry.chance;

    public sealed record RateLevel(int level, float chance);
}
