using Content;

namespace Dev;

/// <summary>The panels that the game can show, and the modes that it can play.</summary>
internal static class PanelCensus
{
    /// <summary>
    /// The names of the catalogue's panel templates, which are also those of their instances, and the modes that have levels.
    /// </summary>
    public static (SortedSet<string> Panels, EGameMode[] Modes) Shipped()
    {
        Catalogue catalogue = GameContent.CreateCatalogue();
        using var game = new GameDriver(new DriverOptions { Catalogue = () => catalogue });
        _ = game.Save;
        SortedSet<string> panels =
        [
            .. from template in catalogue.Keys.Where(key => key.EndsWith(".prefab")).Select(catalogue.Make).OfType<Template>()
               where template.Build().Node.Find<Panel>() is not null
               select template.Name,
        ];
        return (panels, [.. Enum.GetValues<EGameMode>().Where(mode => DatabaseService.Default.GetLevelData(mode).Total > 0)]);
    }
}
