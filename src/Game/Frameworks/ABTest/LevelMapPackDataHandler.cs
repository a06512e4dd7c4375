namespace Game.GameConfig;

/// <summary>Holds the level-pack asset, loaded on first use.</summary>
public static class LevelMapPackDataHandler
{
    public const string ResourceName = "LevelMapPackData";

    private static readonly PerHost<LevelPackSO?> levelPack = new(() => null);

    /// <summary>The asset, or null when the build has none.</summary>
    public static LevelPackSO? GetConfig() =>
        levelPack.Value ??= Assets.Contains(ResourceName) ? Assets.Load<LevelPackSO>(ResourceName) : null;
}
