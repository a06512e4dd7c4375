namespace Content;

/// <summary>Which assets have seasonal variants. A key that is not listed is the same in every theme.</summary>
public static class ThemeMappers
{
    public static PanelThemeMapper Panels() => new();

    public static PanelThemeMapper Sound() => new()
    {
        themeMaps = [new(global::Sound.Controller.DefaultSoundData)],
    };
}
