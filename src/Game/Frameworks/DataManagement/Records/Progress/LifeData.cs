namespace DataManagement;

/// <summary>The moment from which the next life regenerates. The lives themselves are a balance.</summary>
public sealed class LifeData : SaveData
{
    public DateTime lastUpdated;

    public override string Key() => SaveKey.LifeData;

    public void AddLife()
    {
        lastUpdated = TimeManager.Now;
        Save();
    }
}
