namespace DataManagement;

// The season mission's record, which the package loads from the mission's registration.
public sealed partial class SavePackage
{
    public SeasonMissionData seasonMissionData => Record<SeasonMissionData>();
}

// Stored saves hold the record under this key, which never changes, though it differs from the record's name.
public static partial class SaveKey
{
    public const string SeasonMissionData = "NewSeasonMissionData";
}
