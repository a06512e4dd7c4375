namespace LeaderBoard;

/// <summary>The ranking as the server sends it. The JSON name of the root member is a setting of the server.</summary>
public sealed record DownloadData(LeaderBoard root)
{
    public LeaderBoardEntry[] Entries => root.leaderboard?.entry ?? [];
}

public sealed record LeaderBoard(LeaderBoardData? leaderboard);

public sealed record LeaderBoardData(LeaderBoardEntry[]? entry);

/// <summary>One player's line: <c>name</c> holds the player's id and <c>text</c> the name to show.</summary>
public sealed record LeaderBoardEntry(string name, string score, string text, string date)
{
    public int rank { get; set; }
}
