namespace DataManagement;

// The quarterly season pass's record, which the package loads from the pass's registration.
public sealed partial class SavePackage
{
    public SeasonPassData seasonPassData => Record<SeasonPassData>();
}

// Stored saves hold the record under this key, which never changes, though it differs from the record's name.
public static partial class SaveKey
{
    public const string SeasonPassData = "SeasonMissionData";
}
