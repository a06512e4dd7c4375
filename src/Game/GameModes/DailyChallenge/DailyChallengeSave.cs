namespace DataManagement;

// The daily challenge's record, which the package loads from the mode's description.
public sealed partial class SavePackage
{
    public DailyChallengeData dailyChallengeData => Record<DailyChallengeData>();
}

// Stored saves hold the record under this key, which never changes.
public static partial class SaveKey
{
    public const string DailyChallengeData = "DailyChallengeData";
}
