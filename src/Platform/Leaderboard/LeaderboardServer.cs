namespace Platform;

/// <summary>Where the leaderboard is, and what its JSON answer calls its root member.</summary>
public sealed class LeaderboardServer(string writeAddress, string readAddress, string rootName)
{
    public const string FileName = "leaderboard-server.json";

    /// <summary>The address for writing. It holds the board's private code: never log it.</summary>
    public string PUBLIC_KEY_POST => writeAddress;

    public string PUBLIC_KEY_GET => readAddress;

    public string RootName => rootName;

    /// <summary>The server named in the data folder, or else the local board.</summary>
    public static LeaderboardServer Configured()
    {
        try
        {
            if (JsonDocuments.Read(FileName)?.ToTexts() is { } settings)
            {
                string Setting(string key, string fallback = "") => settings.GetValueOrDefault(key, fallback).TrimEnd('/');
                return new(Setting("writeAddress"), Setting("readAddress"), Setting("rootName", LocalLeaderboard.RootName));
            }
        }
        catch (ServiceException error)
        {
            Log.Warning(error.Message);
        }
        return new(LocalLeaderboard.Address, LocalLeaderboard.Address, LocalLeaderboard.RootName);
    }
}
