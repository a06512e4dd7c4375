/*
 * Stores the season's two tracks, its dates and its running number, and tells listeners when a
 * season starts or a pass opens. CreateNewSeason fills everything; until then the tracks are null,
 * which is how IsActivated knows that no season exists.
 */
namespace DataManagement;

/// <summary>The running season of the season mission. Whoever changes it saves afterwards.</summary>
public sealed class SeasonMissionData : SaveData
{
    public delegate void OnPassUnlocked(SeasonMission track);

    public delegate void OnCreated();

    public SeasonMission?[] seasons = new SeasonMission?[2];
    public DateTime createDate;
    public DateTime endDate;
    /// <summary>
    /// Starts at -1 so that the first CreateNewSeason makes it 0; SeasonIndex reads 0 in both
    /// cases.
    /// </summary>
    public int index = -1;

    public event OnPassUnlocked? onPassUnlocked;

    public event OnCreated? onCreated;

    public int SeasonIndex => Math.Max(index, 0);

    public override string Key() => SaveKey.SeasonMissionData;

    /// <summary>Each track is looked up by its place.</summary>
    public override bool IsWhole() => seasons.Length == Enum.GetValues<ESeasonMission>().Length;

    public bool IsActivated() => GetPass(ESeasonMission.Free) != null;

    public bool IsReady() => !IsActivated();

    /// <summary>Also true before the first season.</summary>
    public bool HasSeasonEnded() => TimeManager.Now > endDate;

    /// <summary>Null before the first season.</summary>
    public SeasonMission? GetPass(ESeasonMission type) => seasons[(int)type];

    public SeasonMission UnlockPass(ESeasonMission type)
    {
        var track = GetPass(type) ?? throw new InvalidOperationException("No season has been created yet.");
        track.UnlockPass();
        // Raised after the unlock, so listeners find the track already open.
        onPassUnlocked?.Invoke(track);
        return track;
    }

    public void CreateNewSeason()
    {
        var tiers = SeasonMissionTable.Default();
        createDate = TimeManager.Now;
        endDate = createDate.AddSeconds(SeasonMissionSettings.SeasonMissionDuration);
        // The order must match the values of ESeasonMission, since GetPass uses them as array
        // positions.
        seasons =
        [
            new SeasonMission(ESeasonMission.Free).Init(tiers.freePass),
            new SeasonMission(ESeasonMission.Vip) { isLocked = true }.Init(tiers.vipPass),
        ];
        index++;
        // Comes last because listeners read the new state at once, as the time-left view does with
        // both dates.
        onCreated?.Invoke();
    }
}
