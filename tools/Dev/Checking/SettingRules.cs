using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Dev;

/// <summary>Tells from a setting's name which form its value must have, so that a new row is checked without being listed.</summary>
internal static partial class SettingRules
{
    /// <summary>The rule for <see cref="TableCheck"/>, or null for free text, plain amounts and settings left empty.</summary>
    public static string? RuleOf(ConfigEntity setting) => setting switch
    {
        { key: "LevelPackID" } => "packs",
        _ when setting.key.EndsWith("Enable") => "switch",
        { value: "" } => null,
        _ when setting.key.EndsWith("Payment") => "prices",
        _ when RewardKey().IsMatch(setting.key) && !int.TryParse(setting.value, out _) =>
            setting.value.StartsWith('{') ? "steps" : "rewards",
        _ => null,
    };

    /// <summary>Every "rewards" member of a JSON document.</summary>
    public static IEnumerable<string> RewardListsIn(string json)
    {
        try
        {
            return JObject.Parse(json).SelectTokens("$..rewards").Select(list => $"{list}");
        }
        catch (JsonException error)
        {
            throw new FormatException(error.Message, error);
        }
    }

    [GeneratedRegex(@"(Reward|Gift|Grant)s?\d*$")]
    private static partial Regex RewardKey();
}
