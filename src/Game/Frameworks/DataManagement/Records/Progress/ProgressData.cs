using GiftCode;

namespace DataManagement;

/// <summary>Today's counters, and the lasting lists of purchases and used gift codes.</summary>
public sealed class ProgressData : SaveData
{
    public int totalWinOfDay;
    public int totalLoginOfDay;
    // The smart race's rules count it, to schedule at most one race a day; it is stored here, by this name and in this
    // place, because the players' saves hold it so, and it goes back to 0 with the other counters of the day.
    public int totalRaceOfDay;
    public List<string> PurchasedProducts = [];
    public List<string> AppliedGiftCodes = [];
    public int blueGemConverted;
    public int totalTimeOfDay;
    public int grantLifeCountTriggerTimes;
    public int grantLifeAllTriggerTimes;
    public int endGameAdsTime;
    public bool lavaRaceClaimed;

    public int TotalPurchase => PurchasedProducts.Count;

    public override string Key() => SaveKey.ProgressData;

    public override void OnStart()
    {
        Messenger.AddListener(EventKey.OnFirstLoginOfDay, ResetDay, permanent: true);
        Messenger.AddListener(EventKey.OnCheckedIn, CountLogin, permanent: true);
        Messenger.AddListener<Gift>(EventKey.OnApplyGiftCode, RecordGiftCode, permanent: true);
    }

    public void PurchaseProduct(string id)
    {
        PurchasedProducts.Add(id);
        Save();
    }

    public int GetTotalPurchase(string product) => PurchasedProducts.Count(id => id == product);

    public bool ContainsGiftCode(string code) => AppliedGiftCodes.Contains(code);

    private void CountLogin() => totalLoginOfDay++;

    private void RecordGiftCode(Gift gift)
    {
        AppliedGiftCodes.Add(gift.code);
        Save();
    }

    private void ResetDay()
    {
        Log.Info("[Game] Reset progress data");
        totalWinOfDay = 0;
        totalLoginOfDay = 0;
        totalRaceOfDay = 0;
        blueGemConverted = 0;
        totalTimeOfDay = 0;
        grantLifeCountTriggerTimes = 0;
        grantLifeAllTriggerTimes = 0;
        endGameAdsTime = 0;
        lavaRaceClaimed = false;
        Save();
    }
}
