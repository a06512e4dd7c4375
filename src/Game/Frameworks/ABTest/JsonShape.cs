using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Game.GameConfig;

/// <summary>
/// Whether a JSON document has the shape of another: its members, lists and kinds of value, all the way down. A member may be
/// left out, as a lava race step without a gift is; one that is there must look like the shipped one.
/// </summary>
internal static class JsonShape
{
    /// <param name="fitsText">Judges a value against the shipped one, both as text, under the name of their member.</param>
    public static bool Fits(JToken value, JToken shipped, Func<string, string, string, bool> fitsText) => (value, shipped) switch
    {
        (JObject members, JObject shippedMembers) => shippedMembers.Properties()
            .All(member => members[member.Name] is not { } given || Fits(given, member.Value, fitsText)),
        // Every entry of a list must look like the first shipped one; a list shipped empty says nothing of its entries.
        (JArray entries, JArray shippedEntries) => shippedEntries.FirstOrDefault() is not { } model
            || entries.All(entry => Fits(entry, model, fitsText)),
        (JValue leaf, JValue shippedLeaf) => KindOf(leaf) == KindOf(shippedLeaf)
            && fitsText(NameOf(shippedLeaf), TextOf(leaf), TextOf(shippedLeaf)),
        _ => false,
    };

    private static JTokenType KindOf(JValue leaf) => leaf.Type is JTokenType.Float ? JTokenType.Integer : leaf.Type;

    private static string NameOf(JToken token) => token.Parent is JProperty member ? member.Name : "";

    private static string TextOf(JValue leaf) => Convert.ToString(leaf.Value, CultureInfo.InvariantCulture) ?? "";
}
