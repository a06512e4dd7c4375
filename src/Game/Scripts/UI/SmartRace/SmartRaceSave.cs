namespace DataManagement;

// The smart race's record, which the package loads from the race's registration.
public sealed partial class SavePackage
{
    public RaceData raceData => Record<RaceData>();
}

// Stored saves hold the record under this key, which never changes.
public static partial class SaveKey
{
    public const string RaceData = "RaceData";
}
