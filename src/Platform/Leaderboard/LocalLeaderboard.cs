/*
 * Answers add, json and pipe-get paths from a saved list of entries. Answer splits the path and
 * hands its parts to Add, which changes the list, or to RankingAsJson and LineOf, which read it
 * through Ranking, sorted anew at each use.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform;

/// <summary>A board in the data folder that answers the same requests as the hosted one.</summary>
internal sealed class LocalLeaderboard
{
    public const string Address = "local:";
    public const string RootName = "board";

    private const string FileName = "leaderboard.json";

    private readonly StateFile<List<Entry>> file =
        new(FileName, () => JsonConvert.DeserializeObject<List<Entry>>(DataFiles.Shipped(FileName)) ?? []);

    private List<Entry> Ranking => [.. file.Value.OrderByDescending(entry => entry.Score)];

    /// <summary>
    /// Splitting comes before unescaping, so an escaped slash in a name stays inside its part.
    /// "/add/p1/250/60/Ann" yields an empty part, then add, p1, 250, 60 and Ann; a score that is
    /// not an int falls through to the rejection.
    /// </summary>
    public string Answer(string path) => path.Split('/').Select(Uri.UnescapeDataString).ToArray() switch
    {
        ["", "add", var id, var score, var finished, var name] when int.TryParse(score, out var points) =>
            Add(new Entry(id, name, points, finished, $"{Device.LocalNow:yyyy-MM-dd}")),
        ["", "json", ""] => RankingAsJson(),
        ["", "pipe-get", var id] => LineOf(id),
        _ => throw new ServiceException("The board does not know this request.", ServiceException.Rejected),
    };

    private string Add(Entry entry)
    {
        // An id has one entry, and the new one replaces the old even when its score is lower.
        file.Value.RemoveAll(other => other.Id == entry.Id);
        file.Value.Add(entry);
        file.Save();
        return "OK";
    }

    private string RankingAsJson()
    {
        // The member called name carries the id, while the player's name goes out as text.
        var entry = Ranking.Select(row => new { name = row.Id, score = $"{row.Score}", text = row.Name, date = row.Date });
        return new JObject { [RootName] = JObject.FromObject(new { leaderboard = new { entry } }) }.ToString(Formatting.None);
    }

    private string LineOf(string id)
    {
        var ranking = Ranking;
        // The last field is the place counted from 0, so the top entry's line ends in "|0". An
        // unknown id gives an empty text, not an error.
        return ranking.Find(entry => entry.Id == id) is { } row
            ? string.Join('|', row.Id, row.Score, row.Finished, row.Name, row.Date, ranking.IndexOf(row))
            : "";
    }

    private sealed record Entry(string Id, string Name, int Score, string? Finished, string? Date);
}
