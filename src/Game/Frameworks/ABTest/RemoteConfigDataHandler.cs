namespace Game.GameConfig;

/// <summary>Holds the remote-configuration asset, loaded on first use.</summary>
public static class RemoteConfigDataHandler
{
    public const string ResourceName = "RemoteConfig_Production";

    private static readonly PerHost<RemoteConfig?> configData = new(() => null);

    /// <summary>The asset. A build without it is broken, so that is an error rather than a null for every caller to test.</summary>
    public static RemoteConfig GetConfig() => configData.Value ??= Assets.Load<RemoteConfig>(ResourceName);
}
