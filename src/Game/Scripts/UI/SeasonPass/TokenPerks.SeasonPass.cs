namespace IAP;

// The season pass token opens the premium track of the season pass, and of a season mission that runs.
public static partial class TokenPerks
{
    private static void UnlockSeasonTracks()
    {
        if (Save.seasonPassData.GetPass(ESeasonPass.Vip) is { } track)
        {
            track.UnlockPass();
            Save.seasonPassData.Save();
        }
        if (Save.seasonMissionData.IsActivated())
        {
            Save.seasonMissionData.UnlockPass(ESeasonMission.Vip);
            Save.seasonMissionData.Save();
        }
    }
}
