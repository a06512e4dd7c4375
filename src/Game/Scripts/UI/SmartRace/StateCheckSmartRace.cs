/*
 * Reads two settings, the player's main level and the saved race afresh on each call, so a change
 * in any of them shows in the next answer.
 */
namespace UI.Group;

/// <summary>0 while the smart race can be entered, else 1.</summary>
public class StateCheckSmartRace : IStateCheck
{
    private static readonly ConfigValue smartRaceEnable = new("SmartRace_Enable");
    private static readonly ConfigValue smartRaceUnlockLevel = new("RaceLevelUnlock");

    public virtual Job<int> CheckState()
    {
        RaceData race = SavePackage.Current.raceData;
        // A last race that is done passes even while the race state is Lock.
        bool isOpen = smartRaceEnable.GetBool()
            && GlobalProperty.CurrentMainLevel >= smartRaceUnlockLevel.GetInt()
            && (race.IsLastRaceDone || race.GetState() != ERaceState.Lock);
        return Job.FromResult(isOpen ? 0 : 1);
    }
}
