/*
 * Places a JSON file of remote settings in the game's data folder and checks which values
 * ConfigValue then returns. The file has to be there while the game starts, because that is when
 * it is fetched, so it is written in the callback of TestGame.Started. Accepted values replace the
 * shipped ones and are kept for later runs, while unusable ones give way to the shipped value.
 * Several tests delete the file and restart, which leaves only what the game kept itself.
 */
using Newtonsoft.Json.Linq;
using Platform;

namespace Tests;

public class RemoteConfigTests
{
    /// <summary>Stands for the value that the Config table ships.</summary>
    private const string Shipped = "(shipped)";

    /// <summary>
    /// A new ConfigValue is made for each read, so the result does not depend on an instance
    /// created before a fetch or restart.
    /// </summary>
    private static int MenuFrameRate => new ConfigValue("MenuFrameRate").GetInt();

    [Fact]
    public void Only_filled_values_of_known_keys_are_taken_and_they_outlast_the_file()
    {
        // The empty InGameFrameRate must leave 60 in place, and the Vibration entry must not reach
        // the vibration switch checked below.
        using var game = Start("""{ "MenuFrameRate": 45, "InternetChecker": true, "InGameFrameRate": "", "Vibration": "x" }""");
        // With the file gone, the restarted game can get 45 only from what it kept of the first
        // fetch.
        File.Delete(Path.Combine(game.DataFolder, LocalRemoteSettings.FileName));
        game.Restart();
        game.UntilStarted();

        Assert.Equal(45, MenuFrameRate);
        Assert.True(new ConfigValue("InternetChecker").GetBool());
        Assert.Equal(60, new ConfigValue("InGameFrameRate").GetInt());
        Assert.True(VibrationService.VIBRATION_ENABLED);
    }

    /// <summary>
    /// Each case gives a key, the raw JSON fetched for it, and the text that must be read. For
    /// MaxLifeSeasonMission, 12 is accepted and read as 12, while 0 and 100 are refused and the
    /// shipped 8 is read. A value of the right type can thus still be refused for its range or
    /// content.
    /// </summary>
    [Theory]
    [InlineData("LifeGenerateTime", "\"abc\"", "900")]
    [InlineData("LifeGenerateTime", "-1", "900")]
    [InlineData("LifeGenerateTime", "1e30", "900")]
    [InlineData("LifeGenerateTime", "30", "30")]
    [InlineData("MaxLife", "0", "5")]
    [InlineData("MaxLife", "2147483647", "5")]
    [InlineData("MaxLifeSeasonMission", "0", "8")]
    [InlineData("MaxLifeSeasonMission", "100", "8")]
    [InlineData("MaxLifeSeasonMission", "12", "12")]
    [InlineData("Christmas_LevelPerTier", "0", "10")]
    [InlineData("ScrewJam_LevelPerTier", "2147483647", "10")]
    [InlineData("ChristmasUnlockLevel", "2147483647", "30")]
    [InlineData("DailyGift_LevelUnlock", "99999", "99999")]
    [InlineData("Life_Enable", "\"yes\"", "true")]
    [InlineData("EndGameX2Chance", "-1", "0.5")]
    [InlineData("EndGameX2Chance", "0.25", "0.25")]
    [InlineData("LevelPackID", "\"abc\"", "Base;Pack1;Pack2;Pack3;Pack4;Pack5;Pack6")]
    [InlineData("LevelPackID", "\"Base;Pack2\"", "Base;Pack2")]
    [InlineData("ScrewJam_UnlockLevels", "\"12,x\"", "12,22,32,42,52,62")]
    [InlineData("ScrewJam_UnlockLevels", "99999999999", "12,22,32,42,52,62")]
    [InlineData("ScrewJam_UnlockLevels", "\"5,9\"", "5,9")]
    [InlineData("Subscription_Vip1_DailyGift", "-1", "Coin,150;UndoToken,1")]
    [InlineData("Subscription_Vip1_DailyGift", "\"Coin,90\"", "Coin,90")]
    [InlineData("MoreLifePayment", "\"Coin\"", "Ad,1;Coin,200")]
    [InlineData("HomeSale_AppOpenPackages", "\"abc\"", "SpringSalePanel")]
    [InlineData("LavaRaceSpecialLevelReward", "\"[1]\"", "{\"datas\":[{\"level\":4,\"rewards\":\"UndoToken,1;UnscrewToken,1;HammerToken,1\"}]}")]
    [InlineData("DailyCheckInNumQuest", "2147483647", "3")]
    [InlineData("DailyCheckInNumQuest", "2", "2")]
    [InlineData("LavaRaceLevelNumber", "0", "7")]
    [InlineData("LavaRaceLevelNumber", "2147483647", "7")]
    [InlineData("LavaRaceAINumber", "2147483647", "99")]
    [InlineData("LavaRaceAINumber", "40", "40")]
    [InlineData("HotDeal_SaleID", "\"zz\"", "HotDealList1")]
    [InlineData("HotDeal_SaleID", "\"NaN\"", "HotDealList1")]
    [InlineData("HotDeal_SaleID", "\"漢字\"", "HotDealList1")]
    [InlineData("HotDeal_SaleID", "\"1\"", "HotDealList1")]
    [InlineData("FlashSale_SaleID", "\"1;1;1;1\"", "FlashSaleList1")]
    [InlineData("FlashSale_SaleID", "\"FlashSaleList2\"", "FlashSaleList2")]
    [InlineData("ChristmasRewardTiers", """ "{\"datas\":5}" """, Shipped)]
    [InlineData("ChristmasRewardTiers", """ "{\"datas\":[{\"chapter\":\"one\",\"level\":5,\"rewards\":\"Coin,1\"}]}" """, Shipped)]
    [InlineData("ChristmasRewardTiers", """ "{\"datas\":[{\"chapter\":0,\"level\":5,\"rewards\":\"zz\"}]}" """, Shipped)]
    [InlineData("ChristmasRewardTiers", """ "{\"datas\":[{\"chapter\":0,\"level\":5,\"rewards\":\"Coin,1\"}]}" """,
        """{"datas":[{"chapter":0,"level":5,"rewards":"Coin,1"}]}""")]
    [InlineData("EventEndDate", """ "{\"Christmas\":\"zz\"}" """, Shipped)]
    public void A_remote_value_without_the_shipped_form_gives_way_to_it_with_one_warning_and_is_not_kept(
        string key, string json, string read)
    {
        var warnings = new List<string>();
        using var game = TestGame.Started(starting =>
        {
            // The JSON is inserted as it stands, so text cases bring their own quotes and numbers
            // have none. The doubled braces come out as single ones around the pair.
            File.WriteAllText(Path.Combine(starting.DataFolder, LocalRemoteSettings.FileName), $"{{ \"{key}\": {json} }}");
            // Listening begins during start-up, so a warning written while the settings are
            // fetched is counted as well.
            Log.Written += entry => warnings.Add(entry.Message);
        });
        var setting = new ConfigValue(key);
        // The marker is replaced with the value from the config table, which spares the cases a
        // copy of long shipped texts.
        read = read == Shipped ? DatabaseService.Default.ConfigTable.Get(key)!.value : read;

        Assert.Equal(read, setting.GetString());
        // The second read shows that a refused value is not reported again, since one warning in
        // all is expected below.
        Assert.Equal(read, setting.GetString());
        // Parsing removes the JSON quotes before the comparison. A fetched "Base;Pack2" equals the
        // text read, so no warning is expected; -1 differs from 900, so one is.
        bool refused = JToken.Parse(json).ToString() != read;
        Assert.Equal(refused ? 1 : 0, warnings.Count(line => line.Contains($"remote setting {key} ")));

        // Without the file, an accepted value must come from what was kept, and a refused one must
        // not return from there.
        File.Delete(Path.Combine(game.DataFolder, LocalRemoteSettings.FileName));
        game.Restart();
        game.UntilStarted();
        Assert.Equal(read, new ConfigValue(key).GetString());
    }

    /// <summary>
    /// The cases cover a slow and a failing service, JSON that is cut off, an array in place of an
    /// object, an empty file, and valid JSON whose values are unusable.
    /// </summary>
    [Theory]
    [InlineData("slow", """{ "MenuFrameRate": 45 }""")]
    [InlineData("fail", """{ "MenuFrameRate": 45 }""")]
    [InlineData("ok", """{ "MenuFrameRate": 45, """)]
    [InlineData("ok", "[1, 2]")]
    [InlineData("ok", "")]
    [InlineData("ok", """{ "Config": "{ not json", "VibrationConfig": "strong" }""")]
    public void A_bad_fetch_costs_at_most_two_seconds_and_changes_nothing(string condition, string file)
    {
        double usual;
        // An ordinary start is timed first, in a block of its own, so that this game is disposed
        // before the next one begins.
        using (var undisturbed = TestGame.Started())
        {
            usual = undisturbed.Seconds;
        }

        using var game = Start(file, condition);

        // The upper bound is the two seconds allowed for a bad fetch plus 0.05 s of tolerance; the
        // lower bound allows the same small difference the other way.
        Assert.InRange(game.Seconds - usual, -0.05, 2.05);
        Assert.Equal(60, MenuFrameRate);
    }

    [Fact]
    public void Fetched_vibration_settings_shape_the_pulses_until_the_player_switches_them_off()
    {
        using var game = Start("""{ "VibrationConfig": "50;80;20", "VibrateDurationWhenNotSupport": 10 }""");
        var pulses = StandIns.Current.Haptics.Pulses;
        // Pulses from start-up are removed, so the list holds only those of the calls below.
        pulses.Clear();

        VibrationService.Vibrate(2, 0.5f);
        VibrationService.Vibrate(forceVibrate: true);
        VibrationService.VIBRATION_ENABLED = false;
        // Even a forced call is silent once the switch is off. The three pulses expected below
        // therefore come from the two calls before it.
        VibrationService.Vibrate(forceVibrate: true);

        Assert.Equal([new(1, 0.8f, 0.1f), new(0.5f, 0.8f, 0.2f), new HapticPulse(1, null, 0.1f)], pulses);
        game.Restart();
        game.UntilStarted();
        Assert.Empty(StandIns.Current.Haptics.Pulses);
    }

    /// <summary>
    /// File and service condition are both set before start-up goes on to the fetch, so the first
    /// run already meets them.
    /// </summary>
    private static TestGame Start(string file, string condition = "ok") => TestGame.Started(game =>
    {
        File.WriteAllText(Path.Combine(game.DataFolder, LocalRemoteSettings.FileName), file);
        game.SetService("remote-config", condition);
    });
}
