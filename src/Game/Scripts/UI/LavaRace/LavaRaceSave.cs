namespace DataManagement;

// The lava race's record, which the package loads from the race's registration.
public sealed partial class SavePackage
{
    public LavaRaceData lavaRaceData => Record<LavaRaceData>();
}
