namespace Service;

// The season mission's premium track raises the most lives while it is bought.
public sealed partial class LifeService
{
    private static readonly ConfigValue MaxLifeSeasonMissionConfig = new("MaxLifeSeasonMission", "8");

    private static int MaxLifeAtStart() => (HasPaidPass() ? MaxLifeSeasonMissionConfig : MaxLifeConfig).GetInt();

    /// <summary>Only a bought pass raises the maximum: a season that has ended without one leaves it where it was.</summary>
    private static bool HasPaidPass() =>
        SavePackage.Current.seasonMissionData.GetPass(ESeasonMission.Vip) is { isLocked: false };

    /// <summary>Follows the season's record as long as the service runs; the action it gives stops that.</summary>
    private Action FollowPremiumTrack()
    {
        var mission = SavePackage.Current.seasonMissionData;
        mission.onCreated += OnSeasonCreated;
        mission.onPassUnlocked += OnPassUnlocked;
        return () =>
        {
            mission.onCreated -= OnSeasonCreated;
            mission.onPassUnlocked -= OnPassUnlocked;
        };
    }

    private void OnSeasonCreated() => MaxLife = MaxLifeConfig.GetInt();

    private void OnPassUnlocked(SeasonMission track)
    {
        if (track.type == ESeasonMission.Vip)
        {
            // Fills lives up to the new maximum; a balance above it is the player's own and stays.
            MaxLife = MaxLifeSeasonMissionConfig.GetInt();
            AddLife(Math.Max(0, MaxLife - Life));
        }
    }
}
