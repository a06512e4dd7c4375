namespace DataManagement;

// The season mission's record, which the package loads from the mission's registration.
public sealed partial class SavePackage
{
    public SeasonMissionData seasonMissionData => Record<SeasonMissionData>();
}
