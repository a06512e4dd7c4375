namespace Game;

/// <summary>Where the player stands among the packs of a mode.</summary>
/// <param name="progress">Levels won, which is also the index of the next one.</param>
/// <param name="levelPerTier">Levels in a pack.</param>
/// <param name="currentTier">Packs completed.</param>
/// <param name="maxTier">Packs opened by the main mode.</param>
/// <param name="isLastLevel">No level of the mode is left.</param>
/// <param name="levelUnlocks">The main level that opens each pack.</param>
public readonly record struct ChallengeModeProgress(
    int progress, int levelPerTier, int currentTier, int maxTier, bool isLastLevel, List<int> levelUnlocks)
{
    public int totalUnlockedLevel => levelPerTier * maxTier;

    /// <summary>The pack that the next level lies in.</summary>
    public int tier => levelPerTier == 0 ? 0 : progress / levelPerTier;

    public bool isLocked => progress >= totalUnlockedLevel;

    /// <summary>The pack in progress has been played through, or more: a count left behind by a lost save catches up.</summary>
    public bool isFull => levelPerTier > 0 && progress >= levelPerTier * (currentTier + 1);

    /// <summary>Levels won of the pack in progress, from none to the pack's size, whatever the save says.</summary>
    public int wonInPack => Math.Clamp(progress - currentTier * levelPerTier, 0, levelPerTier);

    public bool isFirstLevelOfPack => progress == levelPerTier * currentTier;

    public bool isLastLevelOfPack => isFull;

    public bool isNextPackLocked => tier >= maxTier;
}
