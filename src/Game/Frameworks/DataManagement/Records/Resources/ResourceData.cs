namespace DataManagement;

/// <summary>The player's balances. They never fall below zero, and whoever changes one saves afterwards.</summary>
public sealed class ResourceData : SaveData
{
    public delegate void OnUpdated(EResource type, int value, int previousValue);

    public Dictionary<EResource, int> resouces = [];

    /// <summary>Granted, but still flying to a counter. Stored only while there is any, and credited at the next start.</summary>
    public Dictionary<EResource, int> promised = [];

    /// <summary>Raised by every write, also one that leaves the balance as it was.</summary>
    public event OnUpdated? onUpdated;

    public override string Key() => SaveKey.ResourceData;

    /// <summary>Brings what was read into range, then credits what was promised.</summary>
    public override void OnStart()
    {
        foreach (var (type, total) in resouces.Where(balance => balance.Value < 0).ToList())
        {
            resouces[type] = 0;
        }
        promised = promised.Where(debt => debt.Value > 0).ToDictionary();
        promised.ToList().ForEach(debt => Deliver(debt.Key, debt.Value));
    }

    public bool ShouldSerializepromised() => promised.Count > 0;

    public void Promise(EResource type, int total) => promised[type] = promised.GetValueOrDefault(type) + total;

    /// <summary>Moves part of what was promised into the balance.</summary>
    public void Deliver(EResource type, int total)
    {
        Withdraw(type, total);
        Add(type, total);
    }

    /// <summary>Takes back part of a promise, which is then never delivered.</summary>
    public void Withdraw(EResource type, int total)
    {
        Promise(type, -total);
        if (promised[type] <= 0)
        {
            promised.Remove(type);
        }
    }

    public int Get(EResource type, int defaultValue = 0) => resouces.GetValueOrDefault(type, defaultValue);

    public void Set(EResource type, int total, int defaultValue = 0)
    {
        var previous = Get(type);
        resouces[type] = Math.Max(total, 0);
        onUpdated?.Invoke(type, Get(type, defaultValue), previous);
    }

    /// <summary>Adds a signed amount. A resource without a balance starts from <paramref name="defaultValue"/>.</summary>
    public void Add(EResource type, int total, int defaultValue = 0) =>
        Set(type, int.CreateSaturating((long)Get(type, defaultValue) + total));
}
