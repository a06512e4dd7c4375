// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Every table of the database.</summary>
public static class Schema
{
    public static readonly IReadOnlyList<TableSchema> Tables =
    [
        NormalLevel.Definition,
        Booster.Definition,
        Room.Definition,
        Config.Definition,
        Item.Definition,
        LuckyWheel.Definition,
        Gallery.Definition,
        IAPProduct.Definition,
        DailyGift.Definition,
        Store.Definition,
        DailyChallenge.Definition,
        DailyChallengeLevel.Definition,
        ScrewJamLevel.Definition,
        OneLineLevel.Definition,
        TrickyRopeLevel.Definition,
        BattlePass.Definition,
        ScrewColorLevel.Definition,
        AdventureLevel.Definition,
        Test.Definition,
        SmartRace.Definition,
        HighIQLevel.Definition,
        EventPass.Definition,
        ChainOffer.Definition,
        ChristmasLevel.Definition,
        SeasonMissionTier.Definition,
        DailyCheckIn.Definition,
        Quest.Definition,
        LoyalOffer.Definition,
        OneShotLevel.Definition,
        Avatar.Definition,
    ];
}

/// <summary>A row of the NormalLevel table.</summary>
public sealed class NormalLevel(Table? meta = null, Guid? id = null) : TypedRow<NormalLevel>(meta, id)
{
    internal static readonly TableSchema Definition = new("NormalLevel", new Factory(), () =>
    [
        new IntColumn("Level"),
        new TextColumn("Map"),
        new FloatColumn("PassRate"),
        new IntColumn("TimeLimit"),
        new TextColumn("Reward"),
        new TextColumn("Pack_1"),
        new TextColumn("Pack_2"),
        new TextColumn("Pack_3"),
        new TextColumn("Pack_4"),
        new TextColumn("Pack_5"),
        new TextColumn("Pack_6"),
    ]);

    public NormalLevel(Guid id) : this(null, id) { }

    public static TableColumn<int> _Level => Column<int>("Level");
    public int Level { get => Get<int>("Level"); set => Set("Level", value); }

    public static TableColumn<string> _Map => Column<string>("Map");
    public string Map { get => Get<string>("Map"); set => Set("Map", value); }

    public static TableColumn<float> _PassRate => Column<float>("PassRate");
    public float PassRate { get => Get<float>("PassRate"); set => Set("PassRate", value); }

    public static TableColumn<int> _TimeLimit => Column<int>("TimeLimit");
    public int TimeLimit { get => Get<int>("TimeLimit"); set => Set("TimeLimit", value); }

    public static TableColumn<string> _Reward => Column<string>("Reward");
    public string Reward { get => Get<string>("Reward"); set => Set("Reward", value); }

    public static TableColumn<string> _Pack_1 => Column<string>("Pack_1");
    public string Pack_1 { get => Get<string>("Pack_1"); set => Set("Pack_1", value); }

    public static TableColumn<string> _Pack_2 => Column<string>("Pack_2");
    public string Pack_2 { get => Get<string>("Pack_2"); set => Set("Pack_2", value); }

    public static TableColumn<string> _Pack_3 => Column<string>("Pack_3");
    public string Pack_3 { get => Get<string>("Pack_3"); set => Set("Pack_3", value); }

    public static TableColumn<string> _Pack_4 => Column<string>("Pack_4");
    public string Pack_4 { get => Get<string>("Pack_4"); set => Set("Pack_4", value); }

    public static TableColumn<string> _Pack_5 => Column<string>("Pack_5");
    public string Pack_5 { get => Get<string>("Pack_5"); set => Set("Pack_5", value); }

    public static TableColumn<string> _Pack_6 => Column<string>("Pack_6");
    public string Pack_6 { get => Get<string>("Pack_6"); set => Set("Pack_6", value); }

    public sealed class Factory() : RowFactory((meta, id) => new NormalLevel(meta, id));
}

/// <summary>A row of the Booster table.</summary>
public sealed class Booster(Table? meta = null, Guid? id = null) : TypedRow<Booster>(meta, id)
{
    internal static readonly TableSchema Definition = new("Booster", new Factory(), () =>
    [
        new TextColumn("Title"),
        new TextColumn("Method"),
        new IntColumn("BoosterID"),
        new TextColumn("BoosterName"),
        new TextColumn("Description"),
        new TextColumn("Reward"),
    ]);

    public Booster(Guid id) : this(null, id) { }

    public static TableColumn<string> _Title => Column<string>("Title");
    public string Title { get => Get<string>("Title"); set => Set("Title", value); }

    public static TableColumn<string> _Method => Column<string>("Method");
    public string Method { get => Get<string>("Method"); set => Set("Method", value); }

    public static TableColumn<int> _BoosterID => Column<int>("BoosterID");
    public int BoosterID { get => Get<int>("BoosterID"); set => Set("BoosterID", value); }

    public static TableColumn<string> _BoosterName => Column<string>("BoosterName");
    public string BoosterName { get => Get<string>("BoosterName"); set => Set("BoosterName", value); }

    public static TableColumn<string> _Description => Column<string>("Description");
    public string Description { get => Get<string>("Description"); set => Set("Description", value); }

    public static TableColumn<string> _Reward => Column<string>("Reward");
    public string Reward { get => Get<string>("Reward"); set => Set("Reward", value); }

    public sealed class Factory() : RowFactory((meta, id) => new Booster(meta, id));
}

/// <summary>A row of the Room table.</summary>
public sealed class Room(Table? meta = null, Guid? id = null) : TypedRow<Room>(meta, id)
{
    internal static readonly TableSchema Definition = new("Room", new Factory(), () =>
    [
        new TextColumn("RoomName"),
        new IntColumn("TimeLimit"),
        new IntColumn("HardLevel"),
        new TextColumn("Description"),
    ]);

    public Room(Guid id) : this(null, id) { }

    public static TableColumn<string> _RoomName => Column<string>("RoomName");
    public string RoomName { get => Get<string>("RoomName"); set => Set("RoomName", value); }

    public static TableColumn<int> _TimeLimit => Column<int>("TimeLimit");
    public int TimeLimit { get => Get<int>("TimeLimit"); set => Set("TimeLimit", value); }

    public static TableColumn<int> _HardLevel => Column<int>("HardLevel");
    public int HardLevel { get => Get<int>("HardLevel"); set => Set("HardLevel", value); }

    public static TableColumn<string> _Description => Column<string>("Description");
    public string Description { get => Get<string>("Description"); set => Set("Description", value); }

    public sealed class Factory() : RowFactory((meta, id) => new Room(meta, id));
}

/// <summary>A row of the Config table.</summary>
public sealed class Config(Table? meta = null, Guid? id = null) : TypedRow<Config>(meta, id)
{
    internal static readonly TableSchema Definition = new("Config", new Factory(), () =>
    [
        new TextColumn("Key"),
        new TextColumn("Value"),
    ]);

    public Config(Guid id) : this(null, id) { }

    public static TableColumn<string> _Key => Column<string>("Key");
    public string Key { get => Get<string>("Key"); set => Set("Key", value); }

    public static TableColumn<string> _Value => Column<string>("Value");
    public string Value { get => Get<string>("Value"); set => Set("Value", value); }

    public sealed class Factory() : RowFactory((meta, id) => new Config(meta, id));
}

/// <summary>A row of the Item table.</summary>
public sealed class Item(Table? meta = null, Guid? id = null) : TypedRow<Item>(meta, id)
{
    internal static readonly TableSchema Definition = new("Item", new Factory(), () =>
    [
        new EnumColumn<EItemType>("Type"),
        new TextColumn("ID"),
        new TextColumn("Description"),
        new TextColumn("BigIcon"),
        new TextColumn("SmallIcon"),
        new EnumColumn<EResource>("ResourceType"),
        new TextColumn("ItemIcon"),
        new TextColumn("Texture"),
    ]);

    public Item(Guid id) : this(null, id) { }

    public static TableColumn<EItemType> _Type => Column<EItemType>("Type");
    public EItemType Type { get => Get<EItemType>("Type"); set => Set("Type", value); }

    public static TableColumn<string> _ID => Column<string>("ID");
    public string ID { get => Get<string>("ID"); set => Set("ID", value); }

    public static TableColumn<string> _Description => Column<string>("Description");
    public string Description { get => Get<string>("Description"); set => Set("Description", value); }

    public static TableColumn<string> _BigIcon => Column<string>("BigIcon");
    public string BigIcon { get => Get<string>("BigIcon"); set => Set("BigIcon", value); }

    public static TableColumn<string> _SmallIcon => Column<string>("SmallIcon");
    public string SmallIcon { get => Get<string>("SmallIcon"); set => Set("SmallIcon", value); }

    public static TableColumn<EResource> _ResourceType => Column<EResource>("ResourceType");
    public EResource ResourceType { get => Get<EResource>("ResourceType"); set => Set("ResourceType", value); }

    public static TableColumn<string> _ItemIcon => Column<string>("ItemIcon");
    public string ItemIcon { get => Get<string>("ItemIcon"); set => Set("ItemIcon", value); }

    public static TableColumn<string> _Texture => Column<string>("Texture");
    public string Texture { get => Get<string>("Texture"); set => Set("Texture", value); }

    public sealed class Factory() : RowFactory((meta, id) => new Item(meta, id));
}

/// <summary>A row of the LuckyWheel table.</summary>
public sealed class LuckyWheel(Table? meta = null, Guid? id = null) : TypedRow<LuckyWheel>(meta, id)
{
    internal static readonly TableSchema Definition = new("LuckyWheel", new Factory(), () =>
    [
        new TextColumn("Item"),
        new IntColumn("Total"),
        new IntColumn("ID"),
    ]);

    public LuckyWheel(Guid id) : this(null, id) { }

    public static TableColumn<string> _Item => Column<string>("Item");
    public string Item { get => Get<string>("Item"); set => Set("Item", value); }

    public static TableColumn<int> _Total => Column<int>("Total");
    public int Total { get => Get<int>("Total"); set => Set("Total", value); }

    public static TableColumn<int> _ID => Column<int>("ID");
    public int ID { get => Get<int>("ID"); set => Set("ID", value); }

    public sealed class Factory() : RowFactory((meta, id) => new LuckyWheel(meta, id));
}

/// <summary>A row of the Gallery table.</summary>
public sealed class Gallery(Table? meta = null, Guid? id = null) : TypedRow<Gallery>(meta, id)
{
    internal static readonly TableSchema Definition = new("Gallery", new Factory(), () =>
    [
        new TextColumn("PaintingID"),
        new TextColumn("Category"),
        new TextColumn("Reward"),
    ]);

    public Gallery(Guid id) : this(null, id) { }

    public static TableColumn<string> _PaintingID => Column<string>("PaintingID");
    public string PaintingID { get => Get<string>("PaintingID"); set => Set("PaintingID", value); }

    public static TableColumn<string> _Category => Column<string>("Category");
    public string Category { get => Get<string>("Category"); set => Set("Category", value); }

    public static TableColumn<string> _Reward => Column<string>("Reward");
    public string Reward { get => Get<string>("Reward"); set => Set("Reward", value); }

    public sealed class Factory() : RowFactory((meta, id) => new Gallery(meta, id));
}

/// <summary>A row of the IAPProduct table.</summary>
public sealed class IAPProduct(Table? meta = null, Guid? id = null) : TypedRow<IAPProduct>(meta, id)
{
    internal static readonly TableSchema Definition = new("IAPProduct", new Factory(), () =>
    [
        new TextColumn("Product"),
        new TextColumn("Reward"),
        new FloatColumn("Price"),
        new TextColumn("Description"),
        new EnumColumn<Platform.ProductType>("ProductType"),
        new TextColumn("Title"),
        new FloatColumn("SaleRate"),
        new TextColumn("BonusReward"),
        new IntColumn("Sale"),
    ]);

    public IAPProduct(Guid id) : this(null, id) { }

    public static TableColumn<string> _Product => Column<string>("Product");
    public string Product { get => Get<string>("Product"); set => Set("Product", value); }

    public static TableColumn<string> _Reward => Column<string>("Reward");
    public string Reward { get => Get<string>("Reward"); set => Set("Reward", value); }

    public static TableColumn<float> _Price => Column<float>("Price");
    public float Price { get => Get<float>("Price"); set => Set("Price", value); }

    public static TableColumn<string> _Description => Column<string>("Description");
    public string Description { get => Get<string>("Description"); set => Set("Description", value); }

    public static TableColumn<Platform.ProductType> _ProductType => Column<Platform.ProductType>("ProductType");
    public Platform.ProductType ProductType { get => Get<Platform.ProductType>("ProductType"); set => Set("ProductType", value); }

    public static TableColumn<string> _Title => Column<string>("Title");
    public string Title { get => Get<string>("Title"); set => Set("Title", value); }

    public static TableColumn<float> _SaleRate => Column<float>("SaleRate");
    public float SaleRate { get => Get<float>("SaleRate"); set => Set("SaleRate", value); }

    public static TableColumn<string> _BonusReward => Column<string>("BonusReward");
    public string BonusReward { get => Get<string>("BonusReward"); set => Set("BonusReward", value); }

    public static TableColumn<int> _Sale => Column<int>("Sale");
    public int Sale { get => Get<int>("Sale"); set => Set("Sale", value); }

    public sealed class Factory() : RowFactory((meta, id) => new IAPProduct(meta, id));
}

/// <summary>A row of the DailyGift table.</summary>
public sealed class DailyGift(Table? meta = null, Guid? id = null) : TypedRow<DailyGift>(meta, id)
{
    internal static readonly TableSchema Definition = new("DailyGift", new Factory(), () =>
    [
        new IntColumn("Day"),
        new TextColumn("Rewards"),
        new TextColumn("Description"),
        new TextColumn("Icon"),
    ]);

    public DailyGift(Guid id) : this(null, id) { }

    public static TableColumn<int> _Day => Column<int>("Day");
    public int Day { get => Get<int>("Day"); set => Set("Day", value); }

    public static TableColumn<string> _Rewards => Column<string>("Rewards");
    public string Rewards { get => Get<string>("Rewards"); set => Set("Rewards", value); }

    public static TableColumn<string> _Description => Column<string>("Description");
    public string Description { get => Get<string>("Description"); set => Set("Description", value); }

    public static TableColumn<string> _Icon => Column<string>("Icon");
    public string Icon { get => Get<string>("Icon"); set => Set("Icon", value); }

    public sealed class Factory() : RowFactory((meta, id) => new DailyGift(meta, id));
}

/// <summary>A row of the Store table.</summary>
public sealed class Store(Table? meta = null, Guid? id = null) : TypedRow<Store>(meta, id)
{
    internal static readonly TableSchema Definition = new("Store", new Factory(), () =>
    [
        new TextColumn("Product"),
        new TextColumn("Title"),
        new TextColumn("PaymentMethod"),
        new EnumColumn<EItemGroupType>("Group"),
        new TextColumn("Description"),
        new TextColumn("Icon"),
    ]);

    public Store(Guid id) : this(null, id) { }

    public static TableColumn<string> _Product => Column<string>("Product");
    public string Product { get => Get<string>("Product"); set => Set("Product", value); }

    public static TableColumn<string> _Title => Column<string>("Title");
    public string Title { get => Get<string>("Title"); set => Set("Title", value); }

    public static TableColumn<string> _PaymentMethod => Column<string>("PaymentMethod");
    public string PaymentMethod { get => Get<string>("PaymentMethod"); set => Set("PaymentMethod", value); }

    public static TableColumn<EItemGroupType> _Group => Column<EItemGroupType>("Group");
    public EItemGroupType Group { get => Get<EItemGroupType>("Group"); set => Set("Group", value); }

    public static TableColumn<string> _Description => Column<string>("Description");
    public string Description { get => Get<string>("Description"); set => Set("Description", value); }

    public static TableColumn<string> _Icon => Column<string>("Icon");
    public string Icon { get => Get<string>("Icon"); set => Set("Icon", value); }

    public sealed class Factory() : RowFactory((meta, id) => new Store(meta, id));
}

/// <summary>A row of the DailyChallenge table.</summary>
public sealed class DailyChallenge(Table? meta = null, Guid? id = null) : TypedRow<DailyChallenge>(meta, id)
{
    internal static readonly TableSchema Definition = new("DailyChallenge", new Factory(), () =>
    [
        new IntColumn("Level"),
        new TextColumn("Rewards"),
        new IntColumn("ID"),
    ]);

    public DailyChallenge(Guid id) : this(null, id) { }

    public static TableColumn<int> _Level => Column<int>("Level");
    public int Level { get => Get<int>("Level"); set => Set("Level", value); }

    public static TableColumn<string> _Rewards => Column<string>("Rewards");
    public string Rewards { get => Get<string>("Rewards"); set => Set("Rewards", value); }

    public static TableColumn<int> _ID => Column<int>("ID");
    public int ID { get => Get<int>("ID"); set => Set("ID", value); }

    public sealed class Factory() : RowFactory((meta, id) => new DailyChallenge(meta, id));
}

/// <summary>A row of the DailyChallengeLevel table.</summary>
public sealed class DailyChallengeLevel(Table? meta = null, Guid? id = null) : TypedRow<DailyChallengeLevel>(meta, id)
{
    internal static readonly TableSchema Definition = new("DailyChallengeLevel", new Factory(), () =>
    [
        new IntColumn("Level"),
        new TextColumn("Map"),
        new TextColumn("Reward"),
    ]);

    public DailyChallengeLevel(Guid id) : this(null, id) { }

    public static TableColumn<int> _Level => Column<int>("Level");
    public int Level { get => Get<int>("Level"); set => Set("Level", value); }

    public static TableColumn<string> _Map => Column<string>("Map");
    public string Map { get => Get<string>("Map"); set => Set("Map", value); }

    public static TableColumn<string> _Reward => Column<string>("Reward");
    public string Reward { get => Get<string>("Reward"); set => Set("Reward", value); }

    public sealed class Factory() : RowFactory((meta, id) => new DailyChallengeLevel(meta, id));
}

/// <summary>A row of the ScrewJamLevel table.</summary>
public sealed class ScrewJamLevel(Table? meta = null, Guid? id = null) : TypedRow<ScrewJamLevel>(meta, id)
{
    internal static readonly TableSchema Definition = new("ScrewJamLevel", new Factory(), () =>
    [
        new IntColumn("Level"),
        new TextColumn("Map"),
        new TextColumn("Reward"),
    ]);

    public ScrewJamLevel(Guid id) : this(null, id) { }

    public static TableColumn<int> _Level => Column<int>("Level");
    public int Level { get => Get<int>("Level"); set => Set("Level", value); }

    public static TableColumn<string> _Map => Column<string>("Map");
    public string Map { get => Get<string>("Map"); set => Set("Map", value); }

    public static TableColumn<string> _Reward => Column<string>("Reward");
    public string Reward { get => Get<string>("Reward"); set => Set("Reward", value); }

    public sealed class Factory() : RowFactory((meta, id) => new ScrewJamLevel(meta, id));
}

/// <summary>A row of the OneLineLevel table.</summary>
public sealed class OneLineLevel(Table? meta = null, Guid? id = null) : TypedRow<OneLineLevel>(meta, id)
{
    internal static readonly TableSchema Definition = new("OneLineLevel", new Factory(), () =>
    [
        new IntColumn("Level"),
        new TextColumn("Map"),
        new TextColumn("Reward"),
    ]);

    public OneLineLevel(Guid id) : this(null, id) { }

    public static TableColumn<int> _Level => Column<int>("Level");
    public int Level { get => Get<int>("Level"); set => Set("Level", value); }

    public static TableColumn<string> _Map => Column<string>("Map");
    public string Map { get => Get<string>("Map"); set => Set("Map", value); }

    public static TableColumn<string> _Reward => Column<string>("Reward");
    public string Reward { get => Get<string>("Reward"); set => Set("Reward", value); }

    public sealed class Factory() : RowFactory((meta, id) => new OneLineLevel(meta, id));
}

/// <summary>A row of the TrickyRopeLevel table.</summary>
public sealed class TrickyRopeLevel(Table? meta = null, Guid? id = null) : TypedRow<TrickyRopeLevel>(meta, id)
{
    internal static readonly TableSchema Definition = new("TrickyRopeLevel", new Factory(), () =>
    [
        new IntColumn("Level"),
        new TextColumn("Map"),
        new TextColumn("Reward"),
    ]);

    public TrickyRopeLevel(Guid id) : this(null, id) { }

    public static TableColumn<int> _Level => Column<int>("Level");
    public int Level { get => Get<int>("Level"); set => Set("Level", value); }

    public static TableColumn<string> _Map => Column<string>("Map");
    public string Map { get => Get<string>("Map"); set => Set("Map", value); }

    public static TableColumn<string> _Reward => Column<string>("Reward");
    public string Reward { get => Get<string>("Reward"); set => Set("Reward", value); }

    public sealed class Factory() : RowFactory((meta, id) => new TrickyRopeLevel(meta, id));
}

/// <summary>A row of the BattlePass table.</summary>
public sealed class BattlePass(Table? meta = null, Guid? id = null) : TypedRow<BattlePass>(meta, id)
{
    internal static readonly TableSchema Definition = new("BattlePass", new Factory(), () =>
    [
        new IntColumn("ID"),
        new TextColumn("TokenRequire"),
        new TextColumn("RewardsFree"),
        new TextColumn("RewardsVIP"),
    ]);

    public BattlePass(Guid id) : this(null, id) { }

    public static TableColumn<int> _ID => Column<int>("ID");
    public int ID { get => Get<int>("ID"); set => Set("ID", value); }

    public static TableColumn<string> _TokenRequire => Column<string>("TokenRequire");
    public string TokenRequire { get => Get<string>("TokenRequire"); set => Set("TokenRequire", value); }

    public static TableColumn<string> _RewardsFree => Column<string>("RewardsFree");
    public string RewardsFree { get => Get<string>("RewardsFree"); set => Set("RewardsFree", value); }

    public static TableColumn<string> _RewardsVIP => Column<string>("RewardsVIP");
    public string RewardsVIP { get => Get<string>("RewardsVIP"); set => Set("RewardsVIP", value); }

    public sealed class Factory() : RowFactory((meta, id) => new BattlePass(meta, id));
}

/// <summary>A row of the ScrewColorLevel table.</summary>
public sealed class ScrewColorLevel(Table? meta = null, Guid? id = null) : TypedRow<ScrewColorLevel>(meta, id)
{
    internal static readonly TableSchema Definition = new("ScrewColorLevel", new Factory(), () =>
    [
        new IntColumn("Level"),
        new TextColumn("Map"),
        new TextColumn("Reward"),
    ]);

    public ScrewColorLevel(Guid id) : this(null, id) { }

    public static TableColumn<int> _Level => Column<int>("Level");
    public int Level { get => Get<int>("Level"); set => Set("Level", value); }

    public static TableColumn<string> _Map => Column<string>("Map");
    public string Map { get => Get<string>("Map"); set => Set("Map", value); }

    public static TableColumn<string> _Reward => Column<string>("Reward");
    public string Reward { get => Get<string>("Reward"); set => Set("Reward", value); }

    public sealed class Factory() : RowFactory((meta, id) => new ScrewColorLevel(meta, id));
}

/// <summary>A row of the AdventureLevel table.</summary>
public sealed class AdventureLevel(Table? meta = null, Guid? id = null) : TypedRow<AdventureLevel>(meta, id)
{
    internal static readonly TableSchema Definition = new("AdventureLevel", new Factory(), () =>
    [
        new IntColumn("Level"),
        new TextColumn("Map"),
        new TextColumn("Reward"),
    ]);

    public AdventureLevel(Guid id) : this(null, id) { }

    public static TableColumn<int> _Level => Column<int>("Level");
    public int Level { get => Get<int>("Level"); set => Set("Level", value); }

    public static TableColumn<string> _Map => Column<string>("Map");
    public string Map { get => Get<string>("Map"); set => Set("Map", value); }

    public static TableColumn<string> _Reward => Column<string>("Reward");
    public string Reward { get => Get<string>("Reward"); set => Set("Reward", value); }

    public sealed class Factory() : RowFactory((meta, id) => new AdventureLevel(meta, id));
}

/// <summary>A row of the Test table.</summary>
public sealed class Test(Table? meta = null, Guid? id = null) : TypedRow<Test>(meta, id)
{
    internal static readonly TableSchema Definition = new("Test", new Factory(), () =>
    [
    ]);

    public Test(Guid id) : this(null, id) { }

    public sealed class Factory() : RowFactory((meta, id) => new Test(meta, id));
}

/// <summary>A row of the SmartRace table.</summary>
public sealed class SmartRace(Table? meta = null, Guid? id = null) : TypedRow<SmartRace>(meta, id)
{
    internal static readonly TableSchema Definition = new("SmartRace", new Factory(), () =>
    [
        new TextColumn("Country"),
        new TextColumn("UserName"),
    ]);

    public SmartRace(Guid id) : this(null, id) { }

    public static TableColumn<string> _Country => Column<string>("Country");
    public string Country { get => Get<string>("Country"); set => Set("Country", value); }

    public static TableColumn<string> _UserName => Column<string>("UserName");
    public string UserName { get => Get<string>("UserName"); set => Set("UserName", value); }

    public sealed class Factory() : RowFactory((meta, id) => new SmartRace(meta, id));
}

/// <summary>A row of the HighIQLevel table.</summary>
public sealed class HighIQLevel(Table? meta = null, Guid? id = null) : TypedRow<HighIQLevel>(meta, id)
{
    internal static readonly TableSchema Definition = new("HighIQLevel", new Factory(), () =>
    [
        new IntColumn("Level"),
        new TextColumn("Map"),
        new TextColumn("Reward"),
    ]);

    public HighIQLevel(Guid id) : this(null, id) { }

    public static TableColumn<int> _Level => Column<int>("Level");
    public int Level { get => Get<int>("Level"); set => Set("Level", value); }

    public static TableColumn<string> _Map => Column<string>("Map");
    public string Map { get => Get<string>("Map"); set => Set("Map", value); }

    public static TableColumn<string> _Reward => Column<string>("Reward");
    public string Reward { get => Get<string>("Reward"); set => Set("Reward", value); }

    public sealed class Factory() : RowFactory((meta, id) => new HighIQLevel(meta, id));
}

/// <summary>A row of the EventPass table.</summary>
public sealed class EventPass(Table? meta = null, Guid? id = null) : TypedRow<EventPass>(meta, id)
{
    internal static readonly TableSchema Definition = new("EventPass", new Factory(), () =>
    [
        new IntColumn("ID"),
        new TextColumn("TokenRequire"),
        new TextColumn("RewardsFree"),
        new TextColumn("RewardsVIP"),
    ]);

    public EventPass(Guid id) : this(null, id) { }

    public static TableColumn<int> _ID => Column<int>("ID");
    public int ID { get => Get<int>("ID"); set => Set("ID", value); }

    public static TableColumn<string> _TokenRequire => Column<string>("TokenRequire");
    public string TokenRequire { get => Get<string>("TokenRequire"); set => Set("TokenRequire", value); }

    public static TableColumn<string> _RewardsFree => Column<string>("RewardsFree");
    public string RewardsFree { get => Get<string>("RewardsFree"); set => Set("RewardsFree", value); }

    public static TableColumn<string> _RewardsVIP => Column<string>("RewardsVIP");
    public string RewardsVIP { get => Get<string>("RewardsVIP"); set => Set("RewardsVIP", value); }

    public sealed class Factory() : RowFactory((meta, id) => new EventPass(meta, id));
}

/// <summary>A row of the ChainOffer table.</summary>
public sealed class ChainOffer(Table? meta = null, Guid? id = null) : TypedRow<ChainOffer>(meta, id)
{
    internal static readonly TableSchema Definition = new("ChainOffer", new Factory(), () =>
    [
        new IntColumn("ID"),
        new TextColumn("IAP"),
        new TextColumn("Rewards"),
    ]);

    public ChainOffer(Guid id) : this(null, id) { }

    public static TableColumn<int> _ID => Column<int>("ID");
    public int ID { get => Get<int>("ID"); set => Set("ID", value); }

    public static TableColumn<string> _IAP => Column<string>("IAP");
    public string IAP { get => Get<string>("IAP"); set => Set("IAP", value); }

    public static TableColumn<string> _Rewards => Column<string>("Rewards");
    public string Rewards { get => Get<string>("Rewards"); set => Set("Rewards", value); }

    public sealed class Factory() : RowFactory((meta, id) => new ChainOffer(meta, id));
}

/// <summary>A row of the ChristmasLevel table.</summary>
public sealed class ChristmasLevel(Table? meta = null, Guid? id = null) : TypedRow<ChristmasLevel>(meta, id)
{
    internal static readonly TableSchema Definition = new("ChristmasLevel", new Factory(), () =>
    [
        new IntColumn("Level"),
        new TextColumn("Map"),
        new TextColumn("Reward"),
    ]);

    public ChristmasLevel(Guid id) : this(null, id) { }

    public static TableColumn<int> _Level => Column<int>("Level");
    public int Level { get => Get<int>("Level"); set => Set("Level", value); }

    public static TableColumn<string> _Map => Column<string>("Map");
    public string Map { get => Get<string>("Map"); set => Set("Map", value); }

    public static TableColumn<string> _Reward => Column<string>("Reward");
    public string Reward { get => Get<string>("Reward"); set => Set("Reward", value); }

    public sealed class Factory() : RowFactory((meta, id) => new ChristmasLevel(meta, id));
}

/// <summary>A row of the SeasonMissionTier table.</summary>
public sealed class SeasonMissionTier(Table? meta = null, Guid? id = null) : TypedRow<SeasonMissionTier>(meta, id)
{
    internal static readonly TableSchema Definition = new("SeasonMissionTier", new Factory(), () =>
    [
        new IntColumn("ID"),
        new TextColumn("TokenRequire"),
        new TextColumn("RewardsFree"),
        new TextColumn("RewardsVIP"),
    ]);

    public SeasonMissionTier(Guid id) : this(null, id) { }

    public static TableColumn<int> _ID => Column<int>("ID");
    public int ID { get => Get<int>("ID"); set => Set("ID", value); }

    public static TableColumn<string> _TokenRequire => Column<string>("TokenRequire");
    public string TokenRequire { get => Get<string>("TokenRequire"); set => Set("TokenRequire", value); }

    public static TableColumn<string> _RewardsFree => Column<string>("RewardsFree");
    public string RewardsFree { get => Get<string>("RewardsFree"); set => Set("RewardsFree", value); }

    public static TableColumn<string> _RewardsVIP => Column<string>("RewardsVIP");
    public string RewardsVIP { get => Get<string>("RewardsVIP"); set => Set("RewardsVIP", value); }

    public sealed class Factory() : RowFactory((meta, id) => new SeasonMissionTier(meta, id));
}

/// <summary>A row of the DailyCheckIn table.</summary>
public sealed class DailyCheckIn(Table? meta = null, Guid? id = null) : TypedRow<DailyCheckIn>(meta, id)
{
    internal static readonly TableSchema Definition = new("DailyCheckIn", new Factory(), () =>
    [
        new TextColumn("QuestID"),
        new IntColumn("Level"),
        new TextColumn("Reward"),
        new TextColumn("Icon"),
    ]);

    public DailyCheckIn(Guid id) : this(null, id) { }

    public static TableColumn<string> _QuestID => Column<string>("QuestID");
    public string QuestID { get => Get<string>("QuestID"); set => Set("QuestID", value); }

    public static TableColumn<int> _Level => Column<int>("Level");
    public int Level { get => Get<int>("Level"); set => Set("Level", value); }

    public static TableColumn<string> _Reward => Column<string>("Reward");
    public string Reward { get => Get<string>("Reward"); set => Set("Reward", value); }

    public static TableColumn<string> _Icon => Column<string>("Icon");
    public string Icon { get => Get<string>("Icon"); set => Set("Icon", value); }

    public sealed class Factory() : RowFactory((meta, id) => new DailyCheckIn(meta, id));
}

/// <summary>A row of the Quest table.</summary>
public sealed class Quest(Table? meta = null, Guid? id = null) : TypedRow<Quest>(meta, id)
{
    internal static readonly TableSchema Definition = new("Quest", new Factory(), () =>
    [
        new TextColumn("ID"),
        new TextColumn("Title"),
        new TextColumn("Mission"),
    ]);

    public Quest(Guid id) : this(null, id) { }

    public static TableColumn<string> _ID => Column<string>("ID");
    public string ID { get => Get<string>("ID"); set => Set("ID", value); }

    public static TableColumn<string> _Title => Column<string>("Title");
    public string Title { get => Get<string>("Title"); set => Set("Title", value); }

    public static TableColumn<string> _Mission => Column<string>("Mission");
    public string Mission { get => Get<string>("Mission"); set => Set("Mission", value); }

    public sealed class Factory() : RowFactory((meta, id) => new Quest(meta, id));
}

/// <summary>A row of the LoyalOffer table.</summary>
public sealed class LoyalOffer(Table? meta = null, Guid? id = null) : TypedRow<LoyalOffer>(meta, id)
{
    internal static readonly TableSchema Definition = new("LoyalOffer", new Factory(), () =>
    [
        new IntColumn("ID"),
        new TextColumn("Reward"),
    ]);

    public LoyalOffer(Guid id) : this(null, id) { }

    public static TableColumn<int> _ID => Column<int>("ID");
    public int ID { get => Get<int>("ID"); set => Set("ID", value); }

    public static TableColumn<string> _Reward => Column<string>("Reward");
    public string Reward { get => Get<string>("Reward"); set => Set("Reward", value); }

    public sealed class Factory() : RowFactory((meta, id) => new LoyalOffer(meta, id));
}

/// <summary>A row of the OneShotLevel table.</summary>
public sealed class OneShotLevel(Table? meta = null, Guid? id = null) : TypedRow<OneShotLevel>(meta, id)
{
    internal static readonly TableSchema Definition = new("OneShotLevel", new Factory(), () =>
    [
        new IntColumn("Level"),
        new TextColumn("Map"),
        new TextColumn("Reward"),
    ]);

    public OneShotLevel(Guid id) : this(null, id) { }

    public static TableColumn<int> _Level => Column<int>("Level");
    public int Level { get => Get<int>("Level"); set => Set("Level", value); }

    public static TableColumn<string> _Map => Column<string>("Map");
    public string Map { get => Get<string>("Map"); set => Set("Map", value); }

    public static TableColumn<string> _Reward => Column<string>("Reward");
    public string Reward { get => Get<string>("Reward"); set => Set("Reward", value); }

    public sealed class Factory() : RowFactory((meta, id) => new OneShotLevel(meta, id));
}

/// <summary>A row of the Avatar table.</summary>
public sealed class Avatar(Table? meta = null, Guid? id = null) : TypedRow<Avatar>(meta, id)
{
    internal static readonly TableSchema Definition = new("Avatar", new Factory(), () =>
    [
        new EnumColumn<EItemGroupType>("Group"),
        new TextColumn("Product"),
    ]);

    public Avatar(Guid id) : this(null, id) { }

    public static TableColumn<EItemGroupType> _Group => Column<EItemGroupType>("Group");
    public EItemGroupType Group { get => Get<EItemGroupType>("Group"); set => Set("Group", value); }

    public static TableColumn<string> _Product => Column<string>("Product");
    public string Product { get => Get<string>("Product"); set => Set("Product", value); }

    public sealed class Factory() : RowFactory((meta, id) => new Avatar(meta, id));
}
