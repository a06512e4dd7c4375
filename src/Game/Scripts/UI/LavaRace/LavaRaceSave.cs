namespace DataManagement;

// The lava race's record, which the package loads from the race's registration.
public sealed partial class SavePackage
{
    public LavaRaceData lavaRaceData => Record<LavaRaceData>();
}

// Stored saves hold the record under this key, which never changes.
public static partial class SaveKey
{
    public const string LavaRaceData = "LavaRaceData";
}
