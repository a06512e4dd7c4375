using Content;

namespace Dev;

/// <summary>The panels that the game can show.</summary>
internal static class PanelCensus
{
    /// <summary>The names of the catalogue's panel templates, which are also those of their instances.</summary>
    public static SortedSet<string> Shipped()
    {
        Catalogue catalogue = GameContent.CreateCatalogue();
        using var game = new GameDriver(new DriverOptions { Catalogue = () => catalogue });
        _ = game.Save;
        return
        [
            .. from template in catalogue.Keys.Where(key => key.EndsWith(".prefab")).Select(catalogue.Make).OfType<Template>()
               where template.Build().Node.Find<Panel>() is not null
               select template.Name,
        ];
    }
}
