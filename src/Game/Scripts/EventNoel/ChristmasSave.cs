namespace DataManagement;

// The Christmas event's record, which the package loads from the event's registration. It saves itself wherever it changes.
public sealed partial class SavePackage
{
    public SpecialEventData specialEventData => Record<SpecialEventData>();
}

// Stored saves hold the record under this key, which never changes.
public static partial class SaveKey
{
    public const string SpecialEventData = "SpecialEventData";
}
