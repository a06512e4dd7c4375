namespace Game;

/// <summary>One stay in a mode. The same object goes on through rounds, replays and following levels.</summary>
public sealed class LevelSession
{
    public EGameMode GameMode;

    /// <summary>The level's row in the mode's table, from 0. It moves on as soon as the level is won.</summary>
    public int Level;

    /// <summary>The round within the level, from 0.</summary>
    public int SubLevel;
    public int World;

    /// <summary>The level on the board: <see cref="Level"/> as it was when the level was prepared.</summary>
    public int CurrentLevel;

    /// <summary>The player is past the table's last row and is dealt random levels.</summary>
    public bool isRandomLevel;

    /// <summary>Seconds played, by round.</summary>
    public readonly int[] ElapsedTimes = new int[3];

    /// <summary>Times finished, by round.</summary>
    public readonly int[] FinishCounts = new int[5];
    public int retryCount;

    /// <summary>Random play skips the easy levels below this row, in a table that has others.</summary>
    private const int FirstRandomLevel = 50;

    public LevelEntity? LevelEntity { get; set; }

    public string? LevelName { get; set; }

    public void Clear()
    {
        retryCount = 0;
        ClearFinishCount();
    }

    /// <summary>Switches to random play, and deals its next level.</summary>
    public void DrawRandomLevel()
    {
        var total = DatabaseService.Default.GetLevelData(GameMode).Total;
        isRandomLevel = true;
        Level = Rng.Range(total > FirstRandomLevel ? FirstRandomLevel : 0, total);
    }

    public void SetFinishCount(int round) => FinishCounts[round]++;

    public int GetFinishCount(int round) => FinishCounts[round];

    public void ClearFinishCount() => Array.Clear(FinishCounts);

    public void SetPlayTime(int round, int time) => ElapsedTimes[round] = time;

    public void ClearTime() => Array.Clear(ElapsedTimes);

    public int TotalTime() => ElapsedTimes.Sum();
}
