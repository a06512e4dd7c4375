using System.Security.Cryptography;
using System.Text;
using Content;
using Game.Level;
using Newtonsoft.Json;

namespace Dev;

/// <summary>Takes the bolt from one board hole to another. Holes go by the ids of their pins.</summary>
public readonly record struct BoltMove(int From, int To)
{
    public static BoltMove Parse(string text) => new(int.Parse(text.Split('>')[0]), int.Parse(text.Split('>')[1]));

    public override string ToString() => $"{From}>{To}";
}

/// <summary>A board's solution and what was measured on it, as stored in design/solutions.</summary>
public sealed record BoardReport
{
    /// <summary>Of the level that was solved. Any other needs solving anew.</summary>
    public required string Hash { get; init; }

    [JsonIgnore]
    public IReadOnlyList<BoltMove> Moves { get; init; } = [];

    /// <summary>The solution's playing time at the slowest rhythm.</summary>
    public int Seconds { get; init; }

    /// <summary>Moves of the solution that pin a swung or fallen plate again.</summary>
    public int Repins { get; init; }

    /// <summary>The solver found no way without such a move.</summary>
    public bool NeedsRepin { get; init; }

    /// <summary>The percentage of games that random legal moves win.</summary>
    public int RandomWins { get; init; }

    /// <summary>The percentage of games that a sensible player wins without looking ahead.</summary>
    public int SensibleWins { get; init; }

    /// <summary>The games that each of the two players played. Figures from fewer than the players play now are measured again.</summary>
    public int Games { get; init; }

    [JsonProperty]
    private string Solution
    {
        get => string.Join(' ', Moves);
        init => Moves = [.. value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(BoltMove.Parse)];
    }

    public static string HashOf(LevelMapSO level) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(LevelFile.Write(level))))[..16];

    public static BoardReport? FromJson(string json) => JsonConvert.DeserializeObject<BoardReport>(json);

    public string ToJson() => JsonConvert.SerializeObject(this, Formatting.Indented).ReplaceLineEndings("\n") + "\n";
}
