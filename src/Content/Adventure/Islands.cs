namespace Content;

/// <summary>The islands of the adventure, each with its own scenery, colours and key. Their pictures are in art/adventure.</summary>
public static class Islands
{
    public static readonly Island[] All =
    [
        new("Coral Cove", "coral", Tone.Teal, Color.Hex(0x2fb9c9)),
        new("Emerald Jungle", "jungle", Tone.Green, Color.Hex(0x3f9b3c)),
        new("Frostpeak Isle", "frost", Tone.Blue, Color.Hex(0x7fb6e8)),
        new("Ember Volcano", "ember", Tone.Orange, Color.Hex(0xe0623a)),
    ];

    /// <summary>The island of a world number, or the last one for a world beyond them.</summary>
    public static Island Of(int world) => All[Math.Clamp(world, 0, All.Length - 1)];
}

/// <param name="Title">What the player reads.</param>
/// <param name="Art">The suffix of its pictures: "adventure/key_coral", "adventure/island_coral"...</param>
/// <param name="Tone">The kit's colour of its buttons and cards.</param>
/// <param name="Sea">The colour that its pictures are tinted with where the kit draws them.</param>
public sealed record Island(string Title, string Art, Tone Tone, Color Sea)
{
    public string Key => $"adventure/key_{Art}";
    public string Veil => $"adventure/veil_{Art}";
    public string Picture => $"adventure/island_{Art}";
    public string Border => $"adventure/border_{Art}";
}
