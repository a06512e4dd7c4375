using Newtonsoft.Json;

namespace Content;

/// <summary>
/// The text of content/levels/screwcolor/NAME.json: the nuts of one screw-colour board, in pin order. The last
/// <see cref="totalEmptyNut"/> nuts start empty; the bolts' colours are drawn from the nuts' own when the board is built.
/// </summary>
public sealed record ScrewColorBoard
{
    public const string Folder = "levels/screwcolor";

    public required string levelName;
    public int totalEmptyNut = 1;
    public required List<Nut> pins;

    /// <param name="x">World units, from the middle of the play area.</param>
    public sealed record Nut(int group, int nutColorID, float x, float y);

    /// <exception cref="InvalidDataException">The text is no board; the message names <paramref name="fileName"/>.</exception>
    public static ScrewColorBoard Read(string json, string fileName)
    {
        try
        {
            return JsonConvert.DeserializeObject<ScrewColorBoard>(json) ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{fileName}: {error.Message}", error);
        }
    }

    public string Write() =>
        $"{{\n\"levelName\":\"{levelName}\",\n\"totalEmptyNut\":{totalEmptyNut},\n\"pins\":[\n"
        + string.Join(",\n", pins.Select(nut => "  " + JsonConvert.SerializeObject(nut))) + "\n]\n}\n";
}
