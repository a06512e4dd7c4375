namespace Game;

/// <summary>The Christmas event's bundles and closing. The package's save leaves it out, so whoever changes it saves it.</summary>
public sealed class SpecialEventData : SaveData
{
    /// <summary>By store product id.</summary>
    public Dictionary<string, NoelBundleData> noelBundleDict = [];
    public bool isNoelLevelCompleted;
    public DateTime noelCloseDate;

    public string SaveKey { get; set; } = DataManagement.SaveKey.SpecialEventData;

    public override string Key() => SaveKey;

    public NoelBundleData? Get(string productId) => noelBundleDict.GetValueOrDefault(productId);

    public bool IsNoelClosed() => isNoelLevelCompleted && TimeManager.Now >= noelCloseDate;
}
