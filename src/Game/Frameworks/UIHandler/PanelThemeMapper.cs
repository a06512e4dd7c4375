namespace UI;

/// <summary>Turns the key of an asset into the key of its variant for a seasonal theme.</summary>
public sealed class PanelThemeMapper
{
    public ThemeMap[] themeMaps = [];

    private Dictionary<string, ThemeMap>? dictionary;

    /// <summary>The variant's key, or <paramref name="panelID"/> itself when the theme has none.</summary>
    public string GetTheme(string panelID, ETheme theme)
    {
        if (!Index().TryGetValue(panelID, out var map))
        {
            return panelID;
        }

        var wanted = theme == ETheme.NotSet ? ETheme.Default : theme;
        return Array.Find(map.alternatives, alternative => alternative.theme == wanted)?.id ?? map.ID;
    }

    private Dictionary<string, ThemeMap> Index()
    {
        if (dictionary is null)
        {
            dictionary = [];
            foreach (var map in themeMaps)
            {
                dictionary.Add(map.ID, map);
            }
        }

        return dictionary;
    }

    public sealed record ThemeMap(string ID, params Alternative[] alternatives);

    public sealed record Alternative(ETheme theme, string id);
}
