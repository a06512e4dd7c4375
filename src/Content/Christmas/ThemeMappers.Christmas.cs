namespace Content;

/// <summary>The themes of the holiday theme choice, and what each changes: the backgrounds and the music at home.</summary>
public static partial class ThemeMappers
{
    /// <summary>The themes that the player can choose from.</summary>
    public static IReadOnlyList<Holiday> Holidays { get; } =
    [
        new(ETheme.Christmas1, "Winter", "backgrounds/aurora"),
        new(ETheme.Valentine, "Sweets", "backgrounds/candy"),
    ];

    public static PanelThemeMapper Backgrounds() => new()
    {
        themeMaps = [new("backgrounds/default", [.. Holidays.Select(day => new PanelThemeMapper.Alternative(day.Theme, day.Background))])],
    };

    public static PanelThemeMapper Sound() => new()
    {
        themeMaps = [new(global::Sound.Controller.DefaultSoundData, new PanelThemeMapper.Alternative(ETheme.Christmas1, SoundContent.WinterSoundData))],
    };

    public sealed record Holiday(ETheme Theme, string Name, string Background);
}
