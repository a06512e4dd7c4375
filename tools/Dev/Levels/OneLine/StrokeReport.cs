using Newtonsoft.Json;

namespace Dev;

/// <summary>What the tools found of a one-line board: a stroke that draws it, and from how many of its nodes one begins.</summary>
public sealed record StrokeReport(int[] Stroke, int Starts, int Nodes)
{
    public static StrokeReport FromJson(string json) =>
        JsonConvert.DeserializeObject<StrokeReport>(json) ?? throw new InvalidDataException("The stroke report is empty.");

    public string ToJson() => JsonConvert.SerializeObject(this) + "\n";
}
