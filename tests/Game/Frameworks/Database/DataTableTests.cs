/*
 * Checks how the game's tables turn CSV rows into entities, indexes and fallbacks. A test supplies
 * the text of a table, usually rows alone and sometimes with a header, and then reads it through
 * the table's own lookups. Settings that steer the reading, such as the level packs or the item
 * theme, are overridden first. The tables belong to the current host, which the fixture provides.
 */
using Database;

namespace Tests;

public sealed class DataTableTests : TableFixture
{
    [Fact]
    public void The_first_row_of_a_key_wins_in_every_index()
    {
        Supply("Store", "a,Bolt1,,\"Coin,500\",Bolt,,\nb,Bolt1,,\"Ad,1\",Board,,\nc,Bolt2,,,Bolt,,");

        // Row b repeats the key Bolt1 and is left out, so Bolt holds rows a and c. Board was named
        // by b alone, hence the missing group below.
        Assert.Equal(
            [(EPaymentMethod.Coin, 500), (EPaymentMethod.None, 0)],
            Tables.StoreTable.GetByGroup(EItemGroupType.Bolt).Values.Select(product => product.payment));
        Assert.Throws<KeyNotFoundException>(() => Tables.StoreTable.GetByGroup(EItemGroupType.Board));
    }

    [Fact]
    public void A_table_whose_reading_failed_is_read_again_from_empty()
    {
        Supply("Quest", "a,Old,,\"RemoveBlock,9\"\nb,Win,,CompleteLevel");
        Assert.Contains("Quest.csv:3: row \"b\", column Mission", Assert.Throws<TableException>(() => QuestTable.Default()).Message);

        Supply("Quest", "b,Win,,\"CompleteLevel,3\"");
        // A single entry shows that row a of the failed reading, "Old", was not carried over.
        QuestEntity quest = Assert.Single(QuestTable.Default().Dictionary.Values);
        Assert.Equal((EQuest.CompleteLevel, 3), (quest.questType, quest.target));
    }

    [Fact]
    public void An_overridden_setting_holds_at_once_and_in_this_host_only()
    {
        // Made before the override, so it must look its value up at each call and not keep the
        // first one.
        var setting = new ConfigValue("NormalLevelTime");
        int shipped = setting.GetInt();

        ConfigTable.Override("NormalLevelTime", $"{shipped + 1}");
        ConfigTable.Override("Unlisted", "true");
        Assert.Equal((shipped + 1, true), (setting.GetInt(), new ConfigValue("Unlisted").GetBool()));

        // Making a second fixture brings in another host, and the same setting object then reads
        // the shipped value again.
        using var otherHost = new DataTableTests();
        Assert.Equal(shipped, setting.GetInt());
    }

    [Fact]
    public void A_level_falls_back_to_the_base_pack_for_blank_missing_and_malformed_rooms()
    {
        ConfigTable.Override("LevelPackID", "Base;Easy;Broken");
        // The base pack has rooms A, B and C. Easy gives X and a blank, Broken gives a difficulty
        // that is no number, and a further pack has no name in LevelPackID.
        Supply("NormalLevel", "a,0,\" A;B,1,90,Go;C \",62.5,0,,X;,\"Y,hard\",Unnamed,,,");
        LevelEntity level = Tables.GetLevelData(EGameMode.Normal).GetLevel(0)!;

        // For Easy, round 0 is its own X, round 1 is blank and round 2 missing, so both take the
        // base room; round 3 exists in neither pack.
        Assert.Equal(["X", "B", "C", null], Enumerable.Range(0, 4).Select(round => level.GetMap(round, "Easy").map));
        Assert.Equal(new LevelEntity.RoomData("B", difficulty: 1, "Go", timeLimit: 90), level.GetMap(1, "Broken"));
        Assert.Equal(["Base", "Easy"], level.Maps.Keys);
        Assert.Equal((2, 3, 62.5f), (level.GetTotalMap("Easy"), level.GetTotalMap("Broken"), level.PassRate));
    }

    [Fact]
    public void Each_mode_reads_its_own_table_by_position()
    {
        foreach (EGameMode mode in Enum.GetValues<EGameMode>().Skip(1))
        {
            // The gift levels' table carries a pass rate for their banner, the others' none.
            string rate = mode == EGameMode.OneShot ? "90," : "";
            // The second row stands at position 1 but says level 7. It counts towards Total, yet
            // GetLevel(1) gives null, while position 2 is past the end and throws.
            Supply($"{mode}Level", $"a,0,{mode},{rate}\nb,7,Stray,{rate}");
            LevelTable levels = Tables.GetLevelData(mode);

            Assert.Equal((2, $"{mode}"), (levels.Total, levels.GetLevel(0)!.GetMap().map));
            Assert.Null(levels.GetLevel(1));
            Assert.Throws<ArgumentOutOfRangeException>(() => levels.GetLevel(2));
        }
    }

    /// <summary>A new mode's description names a table that no code knows, and its levels are read all the same.</summary>
    [Fact]
    public void A_mode_reads_the_table_its_description_names_with_the_columns_its_header_gives()
    {
        ConfigTable.Override("LevelPackID", "Base;Easy;Hard;Night");
        string key = GameModeData.KeyOf(EGameMode.TrickyRope);
        var described = (GameModeData)Host.Current.Catalogue.Make(key);
        described.levelTable = "AtticLevel";
        Host.Current.Catalogue.Remove(key);
        Host.Current.Catalogue.AddAsset(key, () => described);
        // Pack_3 belongs to "Night", the fourth name in LevelPackID, as the base pack takes
        // position 0 and uses Map. Easy would be Pack_1, which this header lacks, so it falls back
        // to Attic.
        TableDatabase.Current.Supply("AtticLevel", "name,Level,Map,PassRate,Reward,Pack_3\na,0,Attic,42.5,\"Coin,5\",Loft");

        LevelEntity level = Tables.GetLevelData(EGameMode.TrickyRope).GetLevel(0)!;

        Assert.Equal(
            ("Attic", "Loft", "Attic", 42.5f, "Coin,5"),
            (level.GetMap().map, level.GetMap(0, "Night").map, level.GetMap(0, "Easy").map, level.PassRate, level.Rewards));
        // A table without a row type of its own is read into PlainRow.
        Assert.IsType<PlainRow>(TableDatabase.Current.Get("AtticLevel")[0]);
        Assert.IsType<ScrewJamLevel>(TableDatabase.Current.Get("ScrewJamLevel")[0]);
    }

    /// <summary>
    /// The rows lack Map, put it after Reward, add an unknown column, and put PassRate after
    /// Reward. An optional column that is present appears in the expected header at its proper
    /// place, as in the last row.
    /// </summary>
    [Theory]
    [InlineData("name,Level,Reward", "name,Level,Map,Reward,")]
    [InlineData("name,Level,Reward,Map", "name,Level,Map,Reward,")]
    [InlineData("name,Level,Map,Reward,Stars", "name,Level,Map,Reward,")]
    [InlineData("name,Level,Map,Reward,PassRate", "name,Level,Map,PassRate,Reward,")]
    public void A_level_table_leaves_out_only_the_columns_it_may_and_keeps_the_order(string header, string expected)
    {
        TableDatabase.Current.Supply("ScrewJamLevel", $"{header}\na,0,A,\"Coin,5\"");

        var refusal = Assert.Throws<TableException>(() => Tables.GetLevelData(EGameMode.ScrewJam).Total);
        Assert.Contains($"the header must be {expected} with any of PassRate,TimeLimit,Pack_1", refusal.Message);
    }

    [Fact]
    public void Paintings_follow_each_other_in_row_order_across_pages()
    {
        Supply("Gallery", "a,P0,Sea,\"Coin,5\"\nb,P1,Sky,\"Coin,6;Ticket,1\"\nc,P2,Sea,\"Coin,7\"");
        GalleryTable gallery = Tables.GalleryTable;

        // Asking for what follows null gives the first painting, and the last one has no
        // successor. P2 follows P1 although their categories differ.
        Assert.Equal(
            ["P0", "P1", "P2", null],
            new[] { null, "P0", "P1", "P2" }.Select(id => gallery.GetNext(gallery.GetItem(id))?.paintingID));
        Assert.Equal(["P0", "P2"], gallery.GetByCategory("Sea").Select(painting => painting.paintingID));
        Assert.Equal(["Coin,6", "Ticket,1"], gallery.GetItem("P1")!.GetRewards().Select(reward => $"{reward}"));
    }

    [Fact]
    public void Offers_and_passes_derive_their_figures_from_the_rows()
    {
        Supply("ChainOffer", "a,0,,\nb,1,pack,");
        Supply("IAPProduct", "a,pack,,1.99,,Subscription,,33.2,,0");
        Supply("SeasonMissionTier", "a,0,,free,vip");

        // Only offers 0 and 1 exist, yet asking for 7 still finds the one with "pack". Its rate of
        // 33.2 is rounded up to 34.
        Assert.Equal(34, Tables.IAPProductTable.GetItem(Tables.ChainOfferTable.GetItem(7).iap)!.saleRate);
        Assert.Equal(["free", "vip", null], Enumerable.Range(0, 3).Select(track => SeasonMissionTable.Default().Get(track)?[0].rewards));
    }

    [Fact]
    public void A_random_mission_comes_from_the_slot_asked_for()
    {
        Supply("DailyCheckIn", "a,A,1,,\nb,B,2,,\nc,C,2,,");

        // Forty draws give both missions of slot 2 ample chance to appear, and A, from slot 1,
        // must not.
        var drawn = Enumerable.Range(0, 40).Select(_ => DailyCheckInTable.Default().GetRandomMission(2)!.id);

        Assert.Equal(["B", "C"], drawn.Distinct().Order());
        Assert.Null(DailyCheckInTable.Default().GetRandomMission(3));
    }

    [Fact]
    public void The_stand_alone_loader_reads_copies_of_its_own()
    {
        Supply("Room", "a,Attic,90,1,\nb,Cellar,60,2,");
        Scene.Add(new DataManagement.Database());
        Host.Current.Step(0.02);
        IReadOnlyList<DataTable> copies = DataManagement.Database.Instance!.Tables;

        Assert.Equal([true, false], copies.OfType<RoomTable>().Single().Dictionary.Values.Select(room => room.isHardLevel));
        // The loader's list must not hold the shared table object, so the two sets stay separate.
        Assert.DoesNotContain(Tables.ItemTable, copies);
    }

    [Fact]
    public void An_item_picture_takes_the_current_theme()
    {
        ConfigTable.Override("ItemTheme", "gold");
        Supply("Item", "a,Bolt,Skin,,,,None,bolts/default,bolts/{0}");
        ItemEntity item = Tables.ItemTable.GetItem("Skin")!;

        Job<Sprite?>[] pictures = [item.GetBigIcon(), item.GetItemIcon(), item.GetTexture()];
        Host.Current.Step(0.02);

        // The blank picture gives null, a plain path is used as written, and {0} is replaced by
        // the theme, "gold".
        Assert.Equal([null, "bolts/default", "bolts/gold"], pictures.Select(picture => picture.Result?.Name));
    }
}
