using System.Text.RegularExpressions;

namespace Dev;

/// <summary>Recognises catalogue keys in texts.</summary>
internal static partial class AssetKeys
{
    public static IEnumerable<string> InlineIcons(string text) => InlineIcon().Matches(text).Select(match => match.Groups[1].Value);

    /// <summary>The keys that a text is or mentions. Patterns with a slot can't be followed and are left out.</summary>
    public static IEnumerable<string> In(string text) =>
        (text.EndsWith(".prefab") || text.EndsWith(".asset") ? [text] : InlineIcons(text)).Where(key => !key.Contains('{'));

    [GeneratedRegex("<icon=([^>]*)>")]
    private static partial Regex InlineIcon();
}
