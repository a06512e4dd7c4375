namespace Content;

/// <summary>The sounds of the holiday theme choice's themes.</summary>
public static partial class SoundContent
{
    /// <summary>The sound of the winter look: its own music at home, the rest as always.</summary>
    public const string WinterSoundData = "Sound Data Winter";

    static partial void RegisterThemes(Catalogue catalogue) => catalogue.AddAsset(WinterSoundData, () => Data("music_winter"));
}
