/*
 * Runs ContentCheck over the shipped content, which must be free of faults, and over content
 * spoilt on purpose, where the fault must be named. The tests spoil it by supplying altered table
 * text, by adding templates and assets to the catalogue, or by pointing the check at a folder of
 * source text. Each change has to be in place before ContentCheck.Run, whose faults are strings
 * that the test then searches.
 */
using System.Text.RegularExpressions;
using Database;

namespace Tests;

public sealed class ContentCheckTests : TableFixture
{
    [Fact]
    public void The_shipped_content_is_sound()
    {
        // On a started game, so that the settings which start-up reads are covered too.
        using TestGame game = TestGame.Started();
        ContentCheck check = ContentCheck.Run();
        Assert.True(check.Faults.Count == 0, string.Join('\n', check.Faults.Prepend($"{check}")));
    }

    /// <summary>
    /// Each added row has "bad" in its first cell, by which the fault names it. Some rows are wrong
    /// only beside others: NormalLevelTime repeats a shipped key, while the two "bad" rows of Test
    /// clash with each other.
    /// </summary>
    [Theory]
    [InlineData("Config", "bad,NormalLevelTime,5", "column Key: \"NormalLevelTime\" is already on line")]
    [InlineData("Config", "bad,Nap_Rewards,\"Coin,5;Cion,5\"", "column Value: no Item has the ID \"Cion\"")]
    [InlineData("Config", "bad,NapReward,\"{datas:[{rewards:'Coin'}]}\"", "column Value: \"Coin\" has no amount")]
    [InlineData("Config", "bad,NapPayment,\"Beans,5\"", "column Value: \"Beans,5\" is not a payment method")]
    [InlineData("Config", "bad,Nap_Enable,1", "column Value: \"1\" is neither true nor false")]
    [InlineData("Test", "bad\nbad", "column name: \"bad\" is already on line")]
    [InlineData("DailyGift", "bad,99,\"Coin,5;Cion,5\",,", "column Rewards: no Item has the ID \"Cion\"")]
    [InlineData("DailyGift", "bad,99,Coin,,", "column Rewards: \"Coin\" has no amount")]
    [InlineData("DailyCheckIn", "bad,Nap,1,\"Coin,5\",", "column QuestID: no Quest has the ID \"Nap\"")]
    [InlineData("NormalLevel", "bad,9999,Lost,0,0,,,,,,,", "column Map: no asset has the key \"Level/Lost.asset\"")]
    [InlineData("OneShotLevel", "bad,9999,,90,", "column Level: 9999 is not the row's position")]
    [InlineData("Item", "bad,Bolt,Odd,,,,None,bolts/lost,", "column ItemIcon: no asset has the key \"bolts/lost\"")]
    [InlineData("Item", "bad,Bolt,Odd,,,<icon=lost>,None,bolts/gold,", "column SmallIcon: no asset has the key \"lost\"")]
    [InlineData("Item", "bad,Bolt,Odd,,,,Coin,bolts/gold,", "column ResourceType: a cosmetic needs None")]
    [InlineData("Item", "bad,Hat,Odd,,,,None,bolts/gold,", "column Type: \"Hat\" is not a member")]
    [InlineData("Store", "bad,Coin,,\"Beans,5\",Bolt,,", "column PaymentMethod: \"Beans\" is not a member")]
    [InlineData("Booster", "bad,,\"Coin,5;Ad,1\",8,,,\"Coin,1\"", "column Reward: there are fewer rewards than prices")]
    public void A_wrong_row_is_named(string table, string row, string problem)
    {
        // The row goes after the shipped ones, so its references to them, such as Coin, still
        // resolve.
        TableDatabase.Current.Supply(table, Shipped(table) + row);

        Assert.Contains(
            ContentCheck.Run().Faults,
            fault => fault.StartsWith($"tables/{table}.csv:") && fault.Contains($"\"bad\", {problem}"));
    }

    [Fact]
    public void Broken_templates_and_unset_settings_are_named()
    {
        Catalogue catalogue = Host.Current.Catalogue;
        catalogue.Add("Broken.prefab", () => throw new InvalidOperationException("no title"));
        // The faults lie one level down: the check must build the template that the outer Holder
        // holds to reach the missing key and the unset setting in the inner one.
        catalogue.Add("List.prefab", () => new Holder(() => new Holder("Lost.prefab", new ConfigValue("Unset")).Node));
        // A setting with a default needs no row, so this one must stay out of the faults.
        catalogue.AddAsset("Tuning.asset", () => new[] { new ConfigValue("Defaulted", "3") });
        // The commas on both sides match a whole cell, so rows that merely contain the name are
        // kept.
        Supply("Config", string.Join('\n', Shipped("Config").Split('\n').Skip(1).Where(row => !row.Contains(",NewDayTime,"))));

        IReadOnlyList<string> faults = ContentCheck.Run().Faults;

        Assert.Contains("Broken.prefab: no title", faults);
        Assert.Contains("List.prefab: no asset has the key \"Lost.prefab\"", faults);
        Assert.Contains(faults, fault => fault.Contains("\"Unset\" has no row"));
        Assert.Contains(faults, fault => fault.Contains("\"NewDayTime\" has no row"));
        Assert.DoesNotContain(faults, fault => fault.Contains("Defaulted"));
    }

    [Fact]
    public void A_switch_that_the_game_reads_holds_true_or_false()
    {
        string shipped = Shipped("Config").Replace(",sale_booster_ingame,true", ",sale_booster_ingame,1");
        Supply("Config", string.Join('\n', shipped.Split('\n').Skip(1)) + "NapSwitch,NapSwitch,yes\nNapLength,NapLength,yes\n");
        // Reading a setting with GetBool makes it count as a switch, and GetString does not. Both
        // rows hold "yes", yet only NapSwitch may be refused. The reads must come before the check
        // runs.
        new ConfigValue("NapSwitch").GetBool();
        new ConfigValue("NapLength").GetString();

        IReadOnlyList<string> faults = ContentCheck.Run().Faults;

        // The first quoted text in such a fault names the row, and Split puts it at index 1.
        IEnumerable<string> refused =
            faults.Where(fault => fault.EndsWith("is neither true nor false")).Select(fault => fault.Split('"')[1]);
        Assert.Equal(["NapSwitch", "sale_booster_ingame"], refused.Order());
    }

    [Fact]
    public void A_setting_named_in_code_that_nothing_has_run_yet_needs_a_row()
    {
        DirectoryInfo sources = Directory.CreateTempSubdirectory("vellox-sources");
        // NapSnore has a default and NormalLevelTime has a shipped row, so neither may be
        // reported. The other four show forms that the search must find, from a target-typed new
        // to spaces inside the brackets.
        File.WriteAllText(Path.Combine(sources.FullName, "Nap.cs"), """
            static readonly ConfigValue length = new("NapLength");
            ConfigValue? Pillow => new("NapPillow");
            void Doze() => Sleep(new ConfigValue("NapTime").GetInt(), new ConfigValue("NapSnore", "3").GetInt());
            int Wake() => new ConfigValue("NormalLevelTime").GetInt() + new ConfigValue( "NapAlarm" , "" ).GetInt();
            """);

        IReadOnlyList<string> faults = ContentCheck.Run(sources.FullName).Faults;
        sources.Delete(recursive: true);

        // A fault that does not match gives an empty group, which the filter below drops.
        IEnumerable<string> unset =
            faults.Select(fault => Regex.Match(fault, "\"(Nap\\w+|NormalLevelTime)\" has no row").Groups[1].Value);
        Assert.Equal(["NapAlarm", "NapLength", "NapPillow", "NapTime"], unset.Where(key => key != "").Order());
    }

    private sealed class Holder(params object[] held) : Component
    {
        /// <summary>
        /// Keeps the template as the single element of held, so that Held shows it like any other
        /// value.
        /// </summary>
        public Holder(Func<Node> template) : this([template])
        {
        }

        public object[] Held => held;
    }
}
