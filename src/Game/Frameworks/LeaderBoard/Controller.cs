using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Platform;

namespace LeaderBoard;

/// <summary>The client of the leaderboard. Every failure comes back as null or false.</summary>
public sealed class Controller(string postUrl, string getUrl, string rootName)
{
    /// <summary>The head of the ranking that the panel lists; the player's own place comes apart.</summary>
    public const int EntriesKept = 100;

    /// <summary>Characters of an answer above which it is read on another thread.</summary>
    private const int LongBody = 64 * 1024;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    private static UserData Player => SavePackage.Current.userData;

    public async Job<bool> PublishScore(int score, long finishDate) =>
        !string.IsNullOrEmpty(Player.id)
        && await SendRequest($"{postUrl}/add/{Segment(Player.id)}/{score}/{finishDate}/{Segment(Player.UserName)}", "POST") != null;

    public async Job<DownloadData?> GetLeaderBoard()
    {
        if (await SendRequest($"{getUrl}/json/", "GET") is not { } body)
        {
            return null;
        }

        if (await Read(body) is not { } data)
        {
            return null;
        }

        foreach (var (index, entry) in data.Entries.Index())
        {
            entry.rank = index + 1;
        }
        return data;
    }

    /// <summary>The player's line of fields separated by '|', which ends with the position counted from 0.</summary>
    public Job<string?> GetRank() => SendRequest($"{getUrl}/pipe-get/{Segment(Player.id)}", "GET");

    // A ranking of many thousands takes seconds to read, which the frames must not wait for; a short one is read at once.
    private async Job<DownloadData?> Read(string body)
    {
        if (body.Length < LongBody)
        {
            return Parse(body);
        }
        var reading = Task.Run(() => Parse(body));
        await Wait.Until(() => reading.IsCompleted);
        return reading.Result;
    }

    private DownloadData? Parse(string body)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(body)) { DateParseHandling = DateParseHandling.None };
            if (JObject.Load(reader)[rootName] is not JObject root || root["leaderboard"] is not JObject board
                || board["entry"] is not JArray entries
                || entries.Any(entry => entry.Type != JTokenType.Object))
            {
                return null;
            }

            LeaderBoardEntry[] head = [.. entries.Take(EntriesKept).Select(entry => entry.ToObject<LeaderBoardEntry>()!)];
            return new DownloadData(new LeaderBoard(new LeaderBoardData(head)));
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    // Escaping leaves dots alone, yet "." and ".." are steps along a path.
    private static string Segment(string? value) =>
        value is "." or ".." ? value.Replace(".", "%2E") : Uri.EscapeDataString(value ?? "");

    private static async Job<string?> SendRequest(string address, string method)
    {
        try
        {
            return await Outside.Leaderboard.Send(method, address, Timeout) is { Length: > 0 } body ? body : null;
        }
        catch (ServiceException error)
        {
            Log.Warning($"Leaderboard: {error.Message}");
            return null;
        }
    }
}
