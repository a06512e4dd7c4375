namespace Game;

/// <summary>The settings of one mode.</summary>
public sealed class GameModeData
{
    public required EGameMode gameMode;
    public required Sprite modeIcon;
    public required string title;

    /// <summary>The key of the level controller's template, which is built inactive. Empty for a mode that nothing plays.</summary>
    public string gameController = "";

    /// <summary>By a block's layer order.</summary>
    public BlockMaterial[] blockMaterials = [];

    /// <summary>By colour id.</summary>
    public Color[] colors = [];

    /// <summary>The colour of the transition into the mode.</summary>
    public required Color color;

    /// <summary>The main levels that open the mode's packs, ascending and joined by commas.</summary>
    public ConfigValue UnlockLevels;

    /// <summary>The reward list of a pack's chest.</summary>
    public ConfigValue Rewards;

    public ConfigValue LevelPerTier;

    public static string KeyOf(EGameMode gameMode) => string.Format(ChallengeModeProgressHandler.DataPath, gameMode);

    public static Job<GameModeData> Load(EGameMode gameMode) => Assets.LoadAsync<GameModeData>(KeyOf(gameMode));

    public Color GetColor() => color;

    public Color GetColor(int index) => colors[index];

    public BlockMaterial GetBlockMaterial(int index) => blockMaterials[index];
}
