namespace DataManagement;

// The daily check-in's records, its quests and its loyalty chests, which the package loads from its registration.
public sealed partial class SavePackage
{
    public DailyCheckInData dailyCheckInData => Record<DailyCheckInData>();

    public LoyalUserData loyalUserData => Record<LoyalUserData>();
}

// Stored saves hold the records under these keys, which never change.
public static partial class SaveKey
{
    public const string DailyCheckInData = "DailyCheckInData";
    public const string LoyalUserData = "LoyalUserData";
}
