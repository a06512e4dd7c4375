namespace DataManagement;

/// <summary>The player's balances. They never fall below zero, and whoever changes one saves afterwards.</summary>
public sealed class ResourceData : SaveData
{
    public delegate void OnUpdated(EResource type, int value, int previousValue);

    public Dictionary<EResource, int> resouces = [];

    /// <summary>Raised by every write, also one that leaves the balance as it was.</summary>
    public event OnUpdated? onUpdated;

    public override string Key() => SaveKey.ResourceData;

    public int Get(EResource type, int defaultValue = 0) => resouces.GetValueOrDefault(type, defaultValue);

    public void Set(EResource type, int total)
    {
        var previous = Get(type);
        resouces[type] = Math.Max(total, 0);
        onUpdated?.Invoke(type, resouces[type], previous);
    }

    /// <summary>Adds a signed amount. A resource without a balance starts from <paramref name="defaultValue"/>.</summary>
    public void Add(EResource type, int total, int defaultValue = 0) =>
        Set(type, int.CreateSaturating((long)Get(type, defaultValue) + total));
}
