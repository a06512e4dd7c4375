using System.Globalization;
using Newtonsoft.Json;

namespace Game.Level;

/// <summary>A point as the settings of special objects write it.</summary>
internal readonly record struct JsonPoint(float x, float y)
{
    public static implicit operator Vector2(JsonPoint point) => new(point.x, point.y);

    public static implicit operator JsonPoint(Vector2 point) => new(point.X, point.Y);
}

/// <summary>Numbers and JSON in the settings of special objects. Reading a bad one is a <see cref="FormatException"/>.</summary>
internal static class PropertyValues
{
    public static int Number(this PropertyData properties, string key) =>
        int.TryParse(properties.Get(key, ""), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{key}\" is not a number.");

    public static T Json<T>(this PropertyData properties, string key) where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(properties.Get(key, "")) ?? throw new FormatException($"\"{key}\" is missing.");
        }
        catch (JsonException fault)
        {
            throw new FormatException($"\"{key}\" can't be read: {fault.Message}", fault);
        }
    }

    public static PropertyData With(this PropertyData properties, string key, object value)
    {
        properties.Set(key, JsonConvert.SerializeObject(value));
        return properties;
    }
}
