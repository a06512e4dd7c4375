/*
 * Turns level assets into compact JSON and back. Read deserializes with the shared settings,
 * passes the result to a fault finder and reports failures under the file's name; Write serializes
 * with the same settings and then lays out the top-level fields line by line. The settings bring
 * in a contract resolver that drops empty values and two converters for vectors. A member missing
 * from the text keeps what its constructor gave it, so whatever is left out on writing has to
 * match that.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using Game.Level;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Content;

/// <summary>
/// The text of content/levels/NAME.json: the fields of <see cref="LevelMapSO"/>, one pin or block a line. Defaults are left out,
/// and so is the z of a vector when it is 0.
/// </summary>
public static class LevelFile
{
    /// <summary>
    /// An unknown member name is an error, so a misspelt field is reported instead of being lost. A
    /// null in the text leaves the member as it was constructed.
    /// </summary>
    internal static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new CompactContracts(),
        Converters = [new VectorConverter(), new FlatVectorConverter()],
        DefaultValueHandling = DefaultValueHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        MissingMemberHandling = MissingMemberHandling.Error,
    };

    /// <exception cref="InvalidDataException">The text is no playable level; the message names <paramref name="fileName"/>.</exception>
    public static LevelMapSO Read(string json, string fileName) => Read<LevelMapSO>(json, fileName, FindFault);

    /// <summary>A mode's own level asset in the same form, which <paramref name="findFault"/> checks.</summary>
    /// <exception cref="InvalidDataException">The text is no playable level; the message names <paramref name="fileName"/>.</exception>
    internal static T Read<T>(string json, string fileName, Func<T, string?> findFault)
    {
        // Bad syntax, an unknown member, a malformed vector and a reported fault all arrive as
        // JsonException, so the one catch gives each of them the file name. Exceptions of other
        // types pass through unwrapped.
        try
        {
            // Empty text and a bare null both deserialize to null.
            var level = JsonConvert.DeserializeObject<T>(json, Settings) ?? throw new JsonException("The file is empty.");
            return findFault(level) is { } fault ? throw new JsonException(fault) : level;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{fileName}: {error.Message}", error);
        }
    }

    /// <summary>Any mode's level asset, in the same compact form.</summary>
    public static string Write(object level)
    {
        // The text is parsed again because the line layout is chosen for each top-level property.
        var fields = JObject.Parse(JsonConvert.SerializeObject(level, Settings)).Properties();
        return new StringBuilder("{\n").AppendJoin(",\n", fields.Select(WriteField)).Append("\n}\n").ToString();
    }

    /// <summary>
    /// Only an array that starts with an object is spread out: two pins take four lines, the name,
    /// one for each pin and the closing bracket. Number arrays stay on the field's own line.
    /// </summary>
    private static string WriteField(JProperty field) => field.Value is JArray { First: JObject } entries
        ? $"\"{field.Name}\":[\n{string.Join(",\n", entries.Select(entry => "  " + entry.ToString(Formatting.None)))}\n]"
        : field.ToString(Formatting.None);

    /// <summary>
    /// Blocks are checked in order up to the first fault, and pins only when no block has one.
    /// </summary>
    private static string? FindFault(LevelMapSO level) =>
        level.blocks.Select(FindFault).FirstOrDefault(fault => fault is not null)
        ?? (level.pins.Any(pin => pin is null) ? "A pin is null." : null);

    /// <summary>What makes the block unplayable, or null.</summary>
    internal static string? FindFault(BlockData? block) => block switch
    {
        null => "A block is null.",
        _ when BlockShapes.Find(block.blockName) is null => $"There is no block shape \"{block.blockName}\".",
        { scale.X: 0 } or { scale.Y: 0 } => $"A {block.blockName} has no scale.",
        { order: < 0 or >= PlateLayers.Count } => $"A {block.blockName} has the order {block.order}.",
        _ => null,
    };

    private sealed class CompactContracts : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var field = base.CreateProperty(member, serialization);
            // An empty string or list is not its type's default, which is null, so the default
            // handling alone would still write it.
            field.ShouldSerialize = owner => field.ValueProvider?.GetValue(owner) is not
                ("" or ICollection { Count: 0 } or Game.Level.PropertyData { Properties.Count: 0 });
            if (member.Name == nameof(LevelMapSO.baseMap))
            {
                // Here the default is the constructor's value rather than null, so the usual base
                // map is left out of the text and comes back from the constructor on reading.
                field.DefaultValue = new LevelMapSO().baseMap;
            }

            return field;
        }
    }

    private sealed class FlatVectorConverter : JsonConverter<Vector2>
    {
        private readonly VectorConverter full = new();

        public override Vector2 ReadJson(JsonReader reader, Type type, Vector2 existing, bool hasExisting, JsonSerializer serializer)
        {
            // A third number is accepted as long as it is 0: [1, 2, 0] reads as (1, 2), while [1,
            // 2, 3] throws.
            var vector = full.ReadJson(reader, type, default, false, serializer);
            return vector.Z == 0 ? new Vector2(vector.X, vector.Y) : throw new JsonException($"{reader.Path} is not two numbers.");
        }

        public override void WriteJson(JsonWriter writer, Vector2 value, JsonSerializer serializer) =>
            full.WriteJson(writer, new Vector3(value, 0), serializer);
    }

    private sealed class VectorConverter : JsonConverter<Vector3>
    {
        /// <summary>
        /// Comparing with "!= true" refuses a missing array along with NaN and infinity; after that
        /// only two or three numbers match.
        /// </summary>
        public override Vector3 ReadJson(JsonReader reader, Type type, Vector3 existing, bool hasExisting, JsonSerializer serializer) =>
            serializer.Deserialize<float[]>(reader) switch
            {
                var numbers when numbers?.All(float.IsFinite) != true => throw NoVector(reader),
                [var x, var y] => new Vector3(x, y, 0),
                [var x, var y, var z] => new Vector3(x, y, z),
                _ => throw NoVector(reader),
            };

        public override void WriteJson(JsonWriter writer, Vector3 value, JsonSerializer serializer)
        {
            writer.WriteStartArray();
            foreach (var number in value.Z == 0 ? [value.X, value.Y] : new[] { value.X, value.Y, value.Z })
            {
                // Four decimals at most, so a third becomes 0.3333 and 1.50004 becomes 1.5. The
                // invariant culture keeps the point as decimal mark, and the cast to decimal
                // throws on NaN or infinity.
                writer.WriteRawValue(((decimal)Math.Round(number, 4)).ToString("0.####", CultureInfo.InvariantCulture));
            }

            writer.WriteEndArray();
        }

        private static JsonException NoVector(JsonReader reader) => new($"{reader.Path} is not two or three numbers.");
    }
}
