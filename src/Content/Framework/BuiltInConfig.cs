using Game.GameConfig;
using GameConfiguration = Game.GameConfig.Config;

namespace Content;

/// <summary>The configuration that holds until, and unless, the remote settings say otherwise.</summary>
public static class BuiltInConfig
{
    public static void Register(Catalogue catalogue)
    {
        // No built-in remote values: they would outrank the Config table, which is where the defaults are kept.
        catalogue.AddAsset(RemoteConfigDataHandler.ResourceName, () => new RemoteConfig());
        catalogue.AddAsset(GameConfigDataHandler.ResourceName, Production);
        catalogue.AddAsset(LevelMapPackDataHandler.ResourceName, () => new LevelPackSO());
    }

    private static GameConfiguration Production() => new()
    {
        adConfig = new AdConfig
        {
            coolDownConfigs = [new(level: 20, cooldown: 300), new(level: 50, cooldown: 240), new(level: 99999, cooldown: 190)],
            configs =
            [
                new(EAdConfigProperty.STARTAFTER, 10),
                new(EAdConfigProperty.COOLDOWN, 180),
                new(EAdConfigProperty.GAMECOUNT, 2),
                new(EAdConfigProperty.OPENAD_ENABLED, 0),
                new(EAdConfigProperty.SKIP_AD, 0),
                new(EAdConfigProperty.NATIVEAD_ENABLED, 99999),
            ],
        },
        gameConfig = new GameConfig
        {
            rateConfig = new RateConfig { configs = [new(level: 11, chance: 1), new(level: 29, chance: 0.5f)] },
        },
    };
}
