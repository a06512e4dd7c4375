using Game.SDK;

namespace Content;

/// <summary>What the game shows and keeps for its dealings with outside services.</summary>
public static class OutsideContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddAsset(ConfigHandler.Path, IdConfiguration.Create);
    }
}
