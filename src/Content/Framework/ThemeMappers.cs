namespace Content;

/// <summary>
/// Which assets have seasonal variants. A key that is not listed is the same in every theme. The themes, and the backgrounds
/// and music that they change, are those of Christmas's holiday theme choice, in its part of this class.
/// </summary>
public static partial class ThemeMappers
{
    public static PanelThemeMapper Panels() => new();
}
