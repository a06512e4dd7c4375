namespace DataManagement;

/// <summary>The running season of the season pass. Whoever changes it saves afterwards.</summary>
public sealed class SeasonPassData : SaveData
{
    public SeasonPass?[] seasons = new SeasonPass?[2];
    public string? createDate;
    public string saveKey = SaveKey.SeasonPassData;

    public override string Key() => saveKey;

    /// <summary>Each track is looked up by its place, and the date names the season.</summary>
    public override bool IsWhole() =>
        seasons.Length == Enum.GetValues<ESeasonPass>().Length && (string.IsNullOrEmpty(createDate) || DateText.IsDate(createDate));

    public bool IsActivated() => GetPass(ESeasonPass.Free) != null;

    public bool IsReadyToCreateNewSeason() => !IsActivated();

    /// <summary>Null while there is no season.</summary>
    public SeasonPass? GetPass(ESeasonPass type) => seasons[(int)type];

    public void CreateNewSeason(
        IReadOnlyDictionary<int, BattlePassData> freePass, IReadOnlyDictionary<int, BattlePassData> vipPass)
    {
        createDate = DateText.Now;
        seasons =
        [
            new SeasonPass(ESeasonPass.Free).Init(freePass),
            new SeasonPass(ESeasonPass.Vip) { isLocked = true }.Init(vipPass),
        ];
    }

    public void ClearSeason()
    {
        Array.Clear(seasons);
        createDate = "";
    }
}
