namespace Game.GameConfig;

/// <summary>The built-in remote-configuration asset, which also stores the fetched values.</summary>
public sealed class RemoteConfig
{
    public StartStageSaleConfig startStagePopUpConfig = new();
    public ConfigDictionary configs = new();
}

/// <summary>The settings of the sale pop-up before a level.</summary>
public sealed class StartStageSaleConfig
{
    public int saleStartLevel_start = 5;
    public int saleStartLevel_frequency = 120;
    public List<string> saleStartLevel_saleList = [];
}
