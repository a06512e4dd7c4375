/*
 * Pins how the save's records are stored, read back and rescued when their entries are damaged.
 * Most tests change records through a SaveRig, restart it, sometimes with an entry swapped in as
 * the game closes, and compare the loaded save with what was expected. Snapshot turns the records
 * into JSON by key, and ChangeEveryRecord moves them off their starting values so that a loss
 * shows. A snapshot of the fresh save has to be taken before the changes, since it is what a
 * damaged record should fall back to.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tests;

/// <summary>
/// Entries are AES-enciphered JSON in Base64 under the record's key. The key and vector are fixed,
/// so the same JSON gives the same entry, which lets tests compare stored text directly.
/// </summary>
public class SaveStorageTests
{
    // printf '{"resouces":{"Coin":250,"Life":5}}' | openssl enc -aes-256-cbc -K <secret in hex> -iv <salt in hex> -a -A
    private const string OpensslEntry = "KOVU+Q2t556GA+h1WBR9NrQWYoY0ImIPSiyvkH350vQdUL/el/nrPFWJ7Mn4MtG+";

    [Fact]
    public void An_entry_is_exactly_what_openssl_makes_of_the_json()
    {
        using var rig = new SaveRig();
        rig.Save.resourceData.Set(EResource.Coin, 250);
        rig.Save.resourceData.Set(EResource.Life, 5);
        rig.Save.resourceData.Save();

        // Property order, number format, cipher settings and Base64 form all have to match for
        // this to hold, so renaming the stored field "resouces" would break it as well.
        Assert.Equal(OpensslEntry, Prefs.GetString("ResourceData"));
    }

    /// <summary>
    /// Each row is the exact JSON of one record after the changes below. Computed properties are
    /// stored too: in GalleryData totalPiece keeps the 7 that was set, while TotalPiece reads 5.
    /// The season pass is stored under "SeasonMissionData"; "NewSeasonMissionData" belongs to
    /// seasonMissionData, which is left untouched here and so shows its starting values.
    /// </summary>
    [Theory]
    [InlineData("UserData", """{"day":0,"lastCheckIn":"0001-01-01T00:00:00","id":"me","lastCheckInDate":null,"UserName":"Zoë"}""")]
    [InlineData("PlayData", """{"data":{"Normal":{"level":3,"subLevel":0,"maxTier":0,"currentTier":0,"unclaimedRewards":[]}}}""")]
    [InlineData("GalleryData", """
        {"items":[{"id":"Painting0","totalPiece":7,"isRewarded":false,"TotalPiece":5,"IsFinished":true}],"Count":1}
        """)]
    [InlineData("SubscriptionData", """
        {"subscriptions":{"Vip2":{"startTime":"03/12/2027 10:00:00","endTime":"03/12/2027 13:00:00",
        "lastDailyGiftClaimed":"03/12/2027 10:00:00","type":1,"isActivated":false}}}
        """)]
    [InlineData("SeasonMissionData", """
        {"seasons":[{"type":0,"isLocked":false,"rewards":[{"index":0,"claimState":1}]},
        {"type":1,"isLocked":true,"rewards":[{"index":0,"claimState":0}]}],
        "createDate":"03/12/2027 10:00:00","saveKey":"SeasonMissionData"}
        """)]
    [InlineData("NewSeasonMissionData", """
        {"seasons":[null,null],"createDate":"0001-01-01T00:00:00","endDate":"0001-01-01T00:00:00","index":-1,"SeasonIndex":0}
        """)]
    public void Records_keep_their_stored_form(string key, string json)
    {
        using var rig = new SaveRig();
        rig.Save.userData.id = "me";
        rig.Save.userData.UserName = "Zoë";
        rig.Save.playData.GetData(EGameMode.Normal).level = 3;
        rig.Save.galleryData.GetCurrent().TotalPiece = 7;
        // Three hours from the rig's 10:00 start give the endTime of 13:00 in the expected row.
        rig.Save.subscriptionData.RegisterNewSubscription(ESubscription.Vip2, 3 * 3600);
        rig.Save.seasonPassData.CreateNewSeason(SaveRig.OneTier, SaveRig.OneTier);
        // The claim turns the free tier's claimState to 1, while the tier of the locked pass stays
        // at 0.
        rig.Save.seasonPassData.GetPass(ESeasonPass.Free)!.Claim(0);
        rig.Save.Save();

        // Long rows are wrapped for reading, so their line breaks are taken out before the text is
        // compared.
        Assert.Equal(json.ReplaceLineEndings(""), SaveRig.StoredJson(key));
    }

    /// <summary>
    /// played-save.json is the whole preferences file of a player at level 31 with every event on, the Christmas bundles, the
    /// lava race, the daily quests and the season mission under way, as a build before the events' registrations wrote it.
    /// Loading it and saving every record again writes every entry back as it was, under the same keys.
    /// </summary>
    [Fact]
    public void A_played_save_of_an_earlier_build_reads_back_entry_for_entry()
    {
        var stored = JObject.Parse(File.ReadAllText(Path.Combine(Dev.Repository.Root, "tests/Game/Frameworks/DataManagement/played-save.json")));
        using var rig = new SaveRig("2026-03-10 12:02:00", stored.ToString());
        // The special event record is not in saves, so its key is added here and it is saved by a
        // call of its own below.
        string[] records = [.. rig.Save.saves.Select(record => record.Key()), rig.Save.specialEventData.Key()];

        rig.Save.Save();
        rig.Save.specialEventData.Save();
        rig.Pass(0);

        string[] shipped =
        [
            "DailyChallengeData", "DailyCheckInData", "DailyGiftData", "GalleryData", "InventoryData", "LavaRaceData", "LifeData",
            "LoyalUserData", "NewSeasonMissionData", "PlayData", "ProgressData", "PropertyData", "RaceData", "ResourceData", "SaleData",
            "SeasonMissionData", "SpecialEventData", "SubscriptionData", "UserData",
        ];
        // The first argument is the larger set: the save may gain records, but a shipped key that
        // is renamed or dropped fails here.
        Assert.Subset(records.ToHashSet(), shipped.ToHashSet());
        // Comparing the deciphered JSON first makes a mismatch readable; the next check then
        // demands the identical enciphered text.
        Assert.All(shipped, key => Assert.Equal(SaveRig.Decipher((string)stored[key]!), SaveRig.StoredJson(key)));
        Assert.All(shipped, key => Assert.Equal((string)stored[key]!, Prefs.GetString(key)));
    }

    [Fact]
    public void Every_record_survives_closing_the_game()
    {
        using var rig = new SaveRig();
        var fresh = Snapshot(rig.Save);
        ChangeEveryRecord(rig.Save);
        var played = Snapshot(rig.Save);

        rig.Restart();

        // Keeps the comparison below from passing on untouched records: 19 of them must differ
        // from the fresh save, so one that ChangeEveryRecord no longer alters is noticed.
        Assert.Equal(19, played.Count(record => record.Value != fresh[record.Key]));
        Assert.Equal(played, Snapshot(rig.Save));
    }

    /// <summary>
    /// Each row breaks at a different stage of reading. The first is not Base64, "AAAA" gives 3
    /// bytes where AES needs whole blocks of 16, and the third has the length of one block. The
    /// enciphered rows decipher well but hold JSON that is cut short, a number too large for an
    /// integer, and an array in place of an object.
    /// </summary>
    [Theory]
    [InlineData("not Base64!", false)]
    [InlineData("AAAA", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("""{"totalWinOfDay":3,"Purch""", true)]
    [InlineData("""{"totalWinOfDay":99999999999999999999999}""", true)]
    [InlineData("[1]", true)]
    public void A_damaged_entry_costs_that_record_alone_and_is_kept_aside(string damage, bool enciphered)
    {
        using var rig = new SaveRig();
        var expected = Snapshot(rig.Save)["ProgressData"];
        ChangeEveryRecord(rig.Save);
        var played = Snapshot(rig.Save);
        // The damaged record should equal the fresh one, and the others should keep their changes.
        played["ProgressData"] = expected;
        var entry = enciphered ? SaveRig.Encipher(damage) : damage;

        rig.RestartWithEntry("ProgressData", entry);

        Assert.Equal(played, Snapshot(rig.Save));
        // The copy holds the stored text itself, still enciphered where it was, so nothing is lost
        // by failing to read it.
        Assert.Equal(entry, Prefs.GetString("ProgressData.unreadable.1"));
        Assert.Contains("ProgressData", Assert.Single(rig.Warnings));
    }

    /// <summary>
    /// These entries decipher and parse as JSON, but hold values the record cannot work with: too
    /// few seasons, null elements or dates that cannot be read. One bad value costs the whole
    /// record, as in the second DailyGiftData row, where the streak and the first date are
    /// readable.
    /// </summary>
    [Theory]
    [InlineData("NewSeasonMissionData", """{"seasons":[],"index":0}""")]
    [InlineData("SeasonMissionData", """{"seasons":[null],"createDate":""}""")]
    [InlineData("SeasonMissionData", """{"seasons":[null,null],"createDate":"zz"}""")]
    [InlineData("DailyGiftData", """{"streak":2,"lastDailyGiftClaimed":"zz","lastBonusClaimed":""}""")]
    [InlineData("DailyGiftData", """{"streak":2,"lastDailyGiftClaimed":"03/12/2027 10:00:00","lastBonusClaimed":"zz"}""")]
    [InlineData("DailyChallengeData", """{"lastUpdate":"zz"}""")]
    [InlineData("DailyChallengeData", """{"giftProgresses":[],"lastUpdate":"03/12/2027 10:00:00"}""")]
    [InlineData("DailyChallengeData", """{"dayChallenges":{"1":null}}""")]
    [InlineData("SubscriptionData", """{"subscriptions":{"Vip1":{"startTime":"zz","endTime":"zz","type":0}}}""")]
    [InlineData("DailyCheckInData", """{"questSave":{"quests":[null]}}""")]
    [InlineData("SaleData", """{"deals":[null]}""")]
    public void A_record_that_reads_but_cannot_be_used_starts_afresh_and_is_kept_aside(string key, string json)
    {
        using var rig = new SaveRig();
        var expected = Snapshot(rig.Save)[key];
        ChangeEveryRecord(rig.Save);
        var played = Snapshot(rig.Save);
        played[key] = expected;

        rig.RestartWithEntry(key, SaveRig.Encipher(json));

        Assert.Equal(played, Snapshot(rig.Save));
        Assert.Equal(json, SaveRig.StoredJson($"{key}.unreadable.1"));
        Assert.Contains(key, Assert.Single(rig.Warnings));
        // The notice names the key of the copy, so that the copy can be found from the message.
        Assert.Contains($"{key}.unreadable.1", rig.Save.DamageNotice());
    }

    /// <summary>
    /// A bad entry in a list of rewards is treated more mildly than a bad record: the list loses
    /// that entry and the levels stay. As something was still dropped, the stored record is kept
    /// aside all the same.
    /// </summary>
    [Fact]
    public void A_pending_reward_that_names_no_reward_is_left_out_and_the_stored_record_kept_aside()
    {
        const string json = """
            {"data":{"Normal":{"level":7},"ScrewJam":{"level":4,"unclaimedRewards":["zz","Coin,5","NoSuchThing,1","Coin,-1"]}}}
            """;
        using var rig = new SaveRig();

        rig.RestartWithEntry("PlayData", SaveRig.Encipher(json));

        var play = rig.Save.playData;
        Assert.Equal(7, play.GetData(EGameMode.Normal).level);
        // Only "Coin,5" remains: "zz" has no amount, "NoSuchThing" is no known resource, and an
        // amount of -1 is refused.
        Assert.Equal(["Coin,5"], play.GetData(EGameMode.ScrewJam).unclaimedRewards);
        Assert.Equal(json, SaveRig.StoredJson("PlayData.unreadable.1"));
        Assert.Contains("PlayData.unreadable.1", rig.Save.DamageNotice());
    }

    /// <summary>
    /// A record is normally stored as a string, so these rows put other JSON types in the
    /// preferences file. The last one looks like usable resources, yet must not be taken as such.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("null")]
    [InlineData("[\"Coin\"]")]
    [InlineData("{\"Coin\":1000}")]
    public void A_record_stored_as_something_other_than_text_is_kept_aside_and_told(string stored)
    {
        using var rig = new SaveRig();
        rig.Save.resourceData.Set(EResource.Coin, 1000);

        rig.RestartWithValue("ResourceData", stored);

        Assert.Equal(0, rig.Save.resourceData.Get(EResource.Coin));
        Assert.Contains("ResourceData.unreadable.1", rig.Save.DamageNotice());
        Assert.True(Prefs.Flush());
        // The file is read directly, after a flush, because the copy must keep its JSON type: the
        // number 5 has to stay a number and not become "5".
        var kept = JObject.Parse(File.ReadAllText(Prefs.FilePath))["ResourceData.unreadable.1"];
        Assert.True(JToken.DeepEquals(JToken.Parse(stored), kept), $"kept {kept}");
    }

    /// <summary>
    /// Here a value out of range is corrected and the rest of the record kept. Negative amounts,
    /// levels, tiers, streaks and progress become 0. A level of 2147483647 comes down to 99998, a
    /// streak to 36525 and quest progress to 20. An empty gallery gets its first painting. With the
    /// clock at 10:00, the deal ending in the year 9999 ends at 11:00, while the one that ended at
    /// 09:30 is left as it was.
    /// </summary>
    [Theory]
    [InlineData("ResourceData", """{"resouces":{"Coin":-1000,"Life":3},"promised":{"Gem":-4}}""", "Coin 0, Life 3, Gem 0")]
    [InlineData("PlayData", """{"data":{"Normal":{"level":-5,"subLevel":-1,"maxTier":-2,"currentTier":-3}}}""", "Level 0.0, tiers 0/0")]
    [InlineData("PlayData", """{"data":{"Normal":{"level":2147483647}}}""", "Level 99998.0, tiers 0/0")]
    [InlineData("PlayData", """{"data":{"Normal":null}}""", "Level 0.0, tiers 0/0")]
    [InlineData("GalleryData", """{"items":[]}""", "Painting0")]
    [InlineData("DailyGiftData", """{"streak":-5,"lastDailyGiftClaimed":"03/11/2027 10:00:00"}""", "Streak 0")]
    [InlineData("DailyGiftData", """{"streak":2147483647,"lastDailyGiftClaimed":"03/11/2027 10:00:00"}""", "Streak 36525")]
    [InlineData("DailyCheckInData", """
        {"questSave":{"quests":[{"id":"Play5","previousProgress":-9,"currentProgress":-6},
        {"id":"Blocks20","previousProgress":2147483647,"currentProgress":2147483647},{"id":"Gone","currentProgress":-1}]}}
        """, "Quests 0/0, 20/20, 0/0")]
    [InlineData("SaleData", """
        {"deals":[{"startDate":"2027-03-12T09:00:00","expireDate":"9999-01-01T00:00:00","saleID":"HotDealList1","saleType":0},
        {"startDate":"2027-03-12T09:00:00","expireDate":"2027-03-12T09:30:00","saleID":"FlashSaleList1","saleType":1}]}
        """, "Deals end 11:00, 09:30")]
    public void Values_read_from_a_save_are_brought_into_range(string key, string json, string expected)
    {
        using var rig = new SaveRig();

        rig.RestartWithEntry(key, SaveRig.Encipher(json));

        var save = rig.Save;
        var play = save.playData.GetData(EGameMode.Normal);
        var resources = save.resourceData;
        // Sums up the record under test in one line. The last arm answers for GalleryData, so a
        // row with a new key needs an arm of its own or it will be compared with a painting's id.
        Assert.Equal(expected, key switch
        {
            "ResourceData" => $"Coin {resources.Get(EResource.Coin)}, Life {resources.Get(EResource.Life)}, Gem {resources.Get(EResource.Gem)}",
            "PlayData" => $"Level {play.level}.{play.subLevel}, tiers {play.currentTier}/{play.maxTier}",
            "DailyGiftData" => $"Streak {save.dailyGiftData.streak}",
            "DailyCheckInData" => "Quests " + string.Join(", ", save.dailyCheckInData.questSave!.quests
                .Select(quest => $"{quest.previousProgress}/{quest.currentProgress}")),
            "SaleData" => "Deals end " + string.Join(", ", save.saleData.deals.Select(deal => $"{deal.expireDate:HH:mm}")),
            _ => save.galleryData.GetCurrent().id,
        });
    }

    [Fact]
    public void A_second_mishap_does_not_overwrite_what_the_first_set_aside()
    {
        using var rig = new SaveRig();
        rig.RestartWithEntry("SaleData", "first!");
        rig.RestartWithEntry("SaleData", "first!");
        rig.RestartWithEntry("SaleData", "second!");

        // The text that fails twice is kept only once, and the different one gets a further key
        // beside it, so three mishaps leave two copies.
        var kept = Prefs.Keys.Where(key => key.StartsWith("SaleData.")).Order().Select(key => Prefs.GetString(key));
        Assert.Equal(["first!", "second!"], kept);
    }

    [Fact]
    public void Loading_a_name_does_not_store_the_half_read_record()
    {
        // The name comes first on purpose: if setting it stored the record, day and id would not
        // have been read yet. A record saved by the game starts with day, so any save during
        // loading would also show as a change of order.
        const string json = """{"UserName":"Zoë","day":9,"id":"me"}""";
        using var rig = new SaveRig();

        rig.RestartWithEntry("UserData", SaveRig.Encipher(json));

        Assert.Equal(("Zoë", 9), (rig.Save.userData.UserName, rig.Save.userData.day));
        Assert.Equal(json, SaveRig.StoredJson("UserData"));
    }

    [Fact]
    public void Closing_after_a_wipe_does_not_bring_the_save_back()
    {
        using var rig = new SaveRig();
        rig.Save.resourceData.Set(EResource.Coin, 5);
        rig.Save.Save();

        PlayerDataService.Default.ClearSave();
        // Restart closes the game cleanly, which normally stores the records still in memory;
        // after a wipe that must not write the 5 coins back.
        rig.Restart();

        Assert.Equal(0, rig.Save.resourceData.Get(EResource.Coin));
    }

    /// <summary>
    /// The two rows bracket the autosave: it has not come after 110 seconds, and it has by 125.
    /// </summary>
    [Theory]
    [InlineData(110, 0)]
    [InlineData(125, 5)]
    public void A_kill_loses_only_what_came_after_the_autosave(int seconds, int coins)
    {
        using var rig = new SaveRig();
        Scene.Add(new AutoSaveHandler());
        rig.Pass(0);
        rig.Save.resourceData.Set(EResource.Coin, 5);
        // With the scale at 0 game time stands still, so the 5 coins are kept only if the autosave
        // counts unscaled time.
        Time.Scale = 0;

        rig.Pass(seconds);
        // A kill skips the save made on closing, which leaves the autosave as the only way for the
        // coins to be stored.
        rig.Kill();

        Assert.Equal(coins, rig.Save.resourceData.Get(EResource.Coin));
        // Holds for both rows, so the autosave does not write the special event record.
        Assert.False(Prefs.Has("SpecialEventData"));
    }

    [Fact]
    public void The_file_store_reads_back_what_it_wrote_and_nothing_from_a_cut_file()
    {
        using var rig = new SaveRig();
        var files = new EncryptedSaveService();
        files.Save(new PlayByModeData { level = 4 }, "Slot");
        Assert.Equal(4, files.LoadFile<PlayByModeData>("Slot")?.level);

        File.WriteAllBytes(EncryptedSaveService.PathOf("Slot"), [1, 2, 3]);
        // A file that cannot be deciphered reads as null, just as the caller would have to expect
        // of an absent result, and does not throw.
        Assert.Null(files.LoadFile<PlayByModeData>("Slot"));

        SaveUtility.Clear("Slot");
        Assert.False(files.HasSave("Slot"));
    }

    /// <summary>
    /// Maps each record's key to its JSON, so two saves are equal when their serialized values are.
    /// Anything the serializer skips is not compared, and two records with the same key would
    /// throw.
    /// </summary>
    private static Dictionary<string, string> Snapshot(SavePackage save) =>
        save.saves.Append(save.specialEventData).ToDictionary(record => record.Key(), JsonConvert.SerializeObject);

    /// <summary>
    /// Gives the records values a fresh save does not have. Some calls depend on earlier ones:
    /// JoinRace adds the racer that FinishLevel is called on, and a season is created before its
    /// pass is unlocked. A new record needs a change here, and the count of 19 raised with it.
    /// </summary>
    private static void ChangeEveryRecord(SavePackage save)
    {
        // The name looks like a date because Json.NET can turn such strings into dates; it has to
        // come back as the same text.
        save.userData.UserName = "2027-01-01T00:00:00";
        save.userData.CheckIn();
        save.playData.GetData(EGameMode.ScrewJam).unclaimedRewards.Add("Coin,5");
        save.resourceData.Add(EResource.Gem, 7);
        save.propertyData.SetInt("Theme", 2);
        save.galleryData.PushItem(new GalleryItem { id = "Painting1", TotalPiece = 2 });
        save.subscriptionData.RegisterNewSubscription(ESubscription.Vip1, 600);
        save.dailyGiftData.Claim();
        save.inventoryData.Equip(EItemGroupType.Bolt, new InventoryItem { id = "Bolt3", value = 1 });
        save.dailyChallengeData.CheckForNewMonth();
        save.raceData.CreateRace(0, 600);
        save.raceData.JoinRace(3600);
        save.raceData.racers[save.userData.id].FinishLevel(12.5f);
        save.progressData.PurchaseProduct("starter");
        save.saleData.CreateDeal(ESaleType.FlashSale, ESaleID.FlashSaleList1, 60);
        save.saleData.sales.GetOrCreateNew(ESalePlace.Home, ESaleID.SaleHomeList1).ShowBanner(ESaleID.ID_Sale_VipPass1);
        save.specialEventData.noelBundleDict["noel"] = new NoelBundleData(true, TimeManager.Now, default, true, 2);
        save.lifeData.AddLife();
        save.dailyCheckInData.AddQuestProgress(new QuestProgress("quest", 1, 2, 3, true));
        save.loyalUserData.loyalMilestones = [new LoyalMileStone(1, 40, true)];
        save.lavaRaceData.ActiveNewRace();
        save.lavaRaceData.StartNewRace();
        save.seasonPassData.CreateNewSeason(SaveRig.OneTier, SaveRig.OneTier);
        save.seasonMissionData.CreateNewSeason();
        save.seasonMissionData.UnlockPass(ESeasonMission.Vip);
    }
}
