namespace Game.SDK;

/// <summary>Holds the id configuration, loaded on first use.</summary>
public static class ConfigHandler
{
    public const string Path = "MoltrixIDConfig";
    public const string ConfigPath = "Moltrix/IDConfig/Resources";

    private static readonly PerHost<Config> config = new(() => Assets.Load<Config>(Path));

    public static Config GetConfig() => config.Value;
}
