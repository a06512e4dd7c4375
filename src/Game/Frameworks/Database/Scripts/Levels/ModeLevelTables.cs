using Database;

namespace DataManagement;

/// <summary>The levels of <see cref="EGameMode.Normal"/>.</summary>
public sealed class VelloxLevelTable : LevelTable
{
    protected override Table? Meta => DB_NormalLevel.MetaDefault;
}

/// <summary>The levels of <see cref="EGameMode.DailyChallenge"/>.</summary>
public sealed class DailyChallengeLevelTable : LevelTable
{
    protected override Table? Meta => DB_DailyChallengeLevel.MetaDefault;
}

/// <summary>The levels of <see cref="EGameMode.ScrewJam"/>.</summary>
public sealed class ScrewJamLevelTable : LevelTable
{
    protected override Table? Meta => DB_ScrewJamLevel.MetaDefault;
}

/// <summary>The levels of <see cref="EGameMode.OneLine"/>.</summary>
public sealed class OneLineLevelTable : LevelTable
{
    protected override Table? Meta => DB_OneLineLevel.MetaDefault;
}

/// <summary>The levels of <see cref="EGameMode.TrickyRope"/>.</summary>
public sealed class TrickyRopeLevelTable : LevelTable
{
    protected override Table? Meta => DB_TrickyRopeLevel.MetaDefault;
}

/// <summary>The levels of <see cref="EGameMode.ScrewColor"/>.</summary>
public sealed class ScrewColorLevelTable : LevelTable
{
    protected override Table? Meta => DB_ScrewColorLevel.MetaDefault;
}

/// <summary>The levels of <see cref="EGameMode.Adventure"/>.</summary>
public sealed class AdventureLevelTable : LevelTable
{
    protected override Table? Meta => DB_AdventureLevel.MetaDefault;
}

/// <summary>The levels of <see cref="EGameMode.HighIQ"/>.</summary>
public sealed class HighIQLevelTable : LevelTable
{
    protected override Table? Meta => DB_HighIQLevel.MetaDefault;
}

/// <summary>The levels of <see cref="EGameMode.Christmas"/>.</summary>
public sealed class ChristmasLevelTable : LevelTable
{
    protected override Table? Meta => DB_ChristmasLevel.MetaDefault;
}

/// <summary>The levels of <see cref="EGameMode.OneShot"/>.</summary>
public sealed class OneShotLevelTable : LevelTable
{
    protected override Table? Meta => DB_OneShotLevel.MetaDefault;
}
