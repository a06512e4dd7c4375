using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform;

/// <summary>JSON objects that people edit by hand in the data folder.</summary>
internal static class JsonDocuments
{
    /// <summary>The object in the file, or null when there is no file.</summary>
    /// <exception cref="ServiceException">The file does not hold a JSON object.</exception>
    public static JObject? Read(string fileName)
    {
        var path = DataFiles.PathOf(fileName);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new ServiceException($"{fileName} is unreadable.", ServiceException.Rejected);
        }
    }

    /// <summary>Parses without turning texts that look like dates into dates.</summary>
    public static JObject Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader);
    }

    /// <summary>Each member as text: a string as it stands, null as empty, anything else as compact JSON.</summary>
    public static Dictionary<string, string> ToTexts(this JObject members) => members.Properties().ToDictionary(
        member => member.Name,
        member => member.Value.Type is JTokenType.String or JTokenType.Null
            ? member.Value.ToString()
            : member.Value.ToString(Formatting.None));
}
