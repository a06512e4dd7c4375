namespace DataManagement;

/// <summary>Where the player stands in each mode. Whoever changes an entry saves afterwards.</summary>
public sealed class PlayData : SaveData
{
    public Dictionary<EGameMode, PlayByModeData> data = [];

    public override string Key() => SaveKey.PlayData;

    public PlayByModeData GetData(EGameMode gameMode) => data.GetValueOrDefault(gameMode) ?? Create(gameMode);

    public PlayByModeData Create(EGameMode gameMode)
    {
        var entry = new PlayByModeData();
        data.Add(gameMode, entry);
        return entry;
    }
}
