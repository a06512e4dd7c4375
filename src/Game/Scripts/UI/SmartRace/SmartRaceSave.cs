namespace DataManagement;

// The smart race's record, which the package loads from the race's registration.
public sealed partial class SavePackage
{
    public RaceData raceData => Record<RaceData>();
}
