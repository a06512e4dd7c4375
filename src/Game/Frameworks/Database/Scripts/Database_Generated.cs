// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

public static partial class Schema
{
    /// <summary>The shared tables in the order in which they load, among which <see cref="Tables"/> places those that the modes and the events own.</summary>
    private static readonly IReadOnlyList<TableSchema> SharedTables =
    [
        Booster.Definition,
        Room.Definition,
        Config.Definition,
        Item.Definition,
        LuckyWheel.Definition,
        Gallery.Definition,
        IAPProduct.Definition,
        DailyGift.Definition,
        Store.Definition,
        Test.Definition,
        ChainOffer.Definition,
        Avatar.Definition,
    ];

    /// <summary>The level tables that keep a typed class of their own name.</summary>
    public static readonly IReadOnlyList<TableSchema> NamedLevelTables =
    [
        NormalLevel.Definition,
        DailyChallengeLevel.Definition,
        ScrewJamLevel.Definition,
        OneLineLevel.Definition,
        TrickyRopeLevel.Definition,
        ScrewColorLevel.Definition,
        AdventureLevel.Definition,
        HighIQLevel.Definition,
        ChristmasLevel.Definition,
        OneShotLevel.Definition,
    ];
}

/// <summary>The one shape of every mode's level table.</summary>
public static class LevelShape
{
    public static TableSchema Of(string table, RowFactory factory) => new(table, factory, () =>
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
    ])
    {
        Omissible = ["PassRate", "TimeLimit", "Pack_1", "Pack_2", "Pack_3", "Pack_4", "Pack_5", "Pack_6"],
    };
}

/// <summary>A row of a mode's level table, in the typed class that bears the table's name.</summary>
public abstract class ModeLevel<T>(Table? meta, Guid? id) : TypedRow<T>(meta, id) where T : ModeLevel<T>
{
    private static readonly DatabaseId LevelId = DatabaseId.Of(typeof(T).Name, "Level");
    private static readonly DatabaseId MapId = DatabaseId.Of(typeof(T).Name, "Map");
    private static readonly DatabaseId PassRateId = DatabaseId.Of(typeof(T).Name, "PassRate");
    private static readonly DatabaseId TimeLimitId = DatabaseId.Of(typeof(T).Name, "TimeLimit");
    private static readonly DatabaseId RewardId = DatabaseId.Of(typeof(T).Name, "Reward");
    private static readonly DatabaseId Pack_1Id = DatabaseId.Of(typeof(T).Name, "Pack_1");
    private static readonly DatabaseId Pack_2Id = DatabaseId.Of(typeof(T).Name, "Pack_2");
    private static readonly DatabaseId Pack_3Id = DatabaseId.Of(typeof(T).Name, "Pack_3");
    private static readonly DatabaseId Pack_4Id = DatabaseId.Of(typeof(T).Name, "Pack_4");
    private static readonly DatabaseId Pack_5Id = DatabaseId.Of(typeof(T).Name, "Pack_5");
    private static readonly DatabaseId Pack_6Id = DatabaseId.Of(typeof(T).Name, "Pack_6");

    public static TableColumn<int> _Level => Column<int>(LevelId);
    public int Level { get => _Level[Index]; set => _Level[Index] = value; }

    public static TableColumn<string> _Map => Column<string>(MapId);
    public string Map { get => _Map[Index]; set => _Map[Index] = value; }

    public static TableColumn<float> _PassRate => Column<float>(PassRateId);
    public float PassRate { get => _PassRate[Index]; set => _PassRate[Index] = value; }

    public static TableColumn<int> _TimeLimit => Column<int>(TimeLimitId);
    public int TimeLimit { get => _TimeLimit[Index]; set => _TimeLimit[Index] = value; }

    public static TableColumn<string> _Reward => Column<string>(RewardId);
    public string Reward { get => _Reward[Index]; set => _Reward[Index] = value; }

    public static TableColumn<string> _Pack_1 => Column<string>(Pack_1Id);
    public string Pack_1 { get => _Pack_1[Index]; set => _Pack_1[Index] = value; }

    public static TableColumn<string> _Pack_2 => Column<string>(Pack_2Id);
    public string Pack_2 { get => _Pack_2[Index]; set => _Pack_2[Index] = value; }

    public static TableColumn<string> _Pack_3 => Column<string>(Pack_3Id);
    public string Pack_3 { get => _Pack_3[Index]; set => _Pack_3[Index] = value; }

    public static TableColumn<string> _Pack_4 => Column<string>(Pack_4Id);
    public string Pack_4 { get => _Pack_4[Index]; set => _Pack_4[Index] = value; }

    public static TableColumn<string> _Pack_5 => Column<string>(Pack_5Id);
    public string Pack_5 { get => _Pack_5[Index]; set => _Pack_5[Index] = value; }

    public static TableColumn<string> _Pack_6 => Column<string>(Pack_6Id);
    public string Pack_6 { get => _Pack_6[Index]; set => _Pack_6[Index] = value; }
}

/// <summary>A row of the NormalLevel table.</summary>
public sealed class NormalLevel(Table? meta = null, Guid? id = null) : ModeLevel<NormalLevel>(meta, id)
{
    internal static readonly TableSchema Definition = LevelShape.Of("NormalLevel", new Factory());

    public NormalLevel(Guid id) : this(null, id) { }

    public sealed class Factory() : RowFactory((meta, id) => new NormalLevel(meta, id));
}

/// <summary>A row of the DailyChallengeLevel table.</summary>
public sealed class DailyChallengeLevel(Table? meta = null, Guid? id = null) : ModeLevel<DailyChallengeLevel>(meta, id)
{
    internal static readonly TableSchema Definition = LevelShape.Of("DailyChallengeLevel", new Factory());

    public DailyChallengeLevel(Guid id) : this(null, id) { }

    public sealed class Factory() : RowFactory((meta, id) => new DailyChallengeLevel(meta, id));
}

/// <summary>A row of the ScrewJamLevel table.</summary>
public sealed class ScrewJamLevel(Table? meta = null, Guid? id = null) : ModeLevel<ScrewJamLevel>(meta, id)
{
    internal static readonly TableSchema Definition = LevelShape.Of("ScrewJamLevel", new Factory());

    public ScrewJamLevel(Guid id) : this(null, id) { }

    public sealed class Factory() : RowFactory((meta, id) => new ScrewJamLevel(meta, id));
}

/// <summary>A row of the OneLineLevel table.</summary>
public sealed class OneLineLevel(Table? meta = null, Guid? id = null) : ModeLevel<OneLineLevel>(meta, id)
{
    internal static readonly TableSchema Definition = LevelShape.Of("OneLineLevel", new Factory());

    public OneLineLevel(Guid id) : this(null, id) { }

    public sealed class Factory() : RowFactory((meta, id) => new OneLineLevel(meta, id));
}

/// <summary>A row of the TrickyRopeLevel table.</summary>
public sealed class TrickyRopeLevel(Table? meta = null, Guid? id = null) : ModeLevel<TrickyRopeLevel>(meta, id)
{
    internal static readonly TableSchema Definition = LevelShape.Of("TrickyRopeLevel", new Factory());

    public TrickyRopeLevel(Guid id) : this(null, id) { }

    public sealed class Factory() : RowFactory((meta, id) => new TrickyRopeLevel(meta, id));
}

/// <summary>A row of the ScrewColorLevel table.</summary>
public sealed class ScrewColorLevel(Table? meta = null, Guid? id = null) : ModeLevel<ScrewColorLevel>(meta, id)
{
    internal static readonly TableSchema Definition = LevelShape.Of("ScrewColorLevel", new Factory());

    public ScrewColorLevel(Guid id) : this(null, id) { }

    public sealed class Factory() : RowFactory((meta, id) => new ScrewColorLevel(meta, id));
}

/// <summary>A row of the AdventureLevel table.</summary>
public sealed class AdventureLevel(Table? meta = null, Guid? id = null) : ModeLevel<AdventureLevel>(meta, id)
{
    internal static readonly TableSchema Definition = LevelShape.Of("AdventureLevel", new Factory());

    public AdventureLevel(Guid id) : this(null, id) { }

    public sealed class Factory() : RowFactory((meta, id) => new AdventureLevel(meta, id));
}

/// <summary>A row of the HighIQLevel table.</summary>
public sealed class HighIQLevel(Table? meta = null, Guid? id = null) : ModeLevel<HighIQLevel>(meta, id)
{
    internal static readonly TableSchema Definition = LevelShape.Of("HighIQLevel", new Factory());

    public HighIQLevel(Guid id) : this(null, id) { }

    public sealed class Factory() : RowFactory((meta, id) => new HighIQLevel(meta, id));
}

/// <summary>A row of the ChristmasLevel table.</summary>
public sealed class ChristmasLevel(Table? meta = null, Guid? id = null) : ModeLevel<ChristmasLevel>(meta, id)
{
    internal static readonly TableSchema Definition = LevelShape.Of("ChristmasLevel", new Factory());

    public ChristmasLevel(Guid id) : this(null, id) { }

    public sealed class Factory() : RowFactory((meta, id) => new ChristmasLevel(meta, id));
}

/// <summary>A row of the OneShotLevel table.</summary>
public sealed class OneShotLevel(Table? meta = null, Guid? id = null) : ModeLevel<OneShotLevel>(meta, id)
{
    internal static readonly TableSchema Definition = LevelShape.Of("OneShotLevel", new Factory());

    public OneShotLevel(Guid id) : this(null, id) { }

    public sealed class Factory() : RowFactory((meta, id) => new OneShotLevel(meta, id));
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

    public static TableColumn<string> _Title => Column<string>(new(0x73DC2C97C3EEB7B1, 0x45FA39F538C0BC5C));
    public string Title { get => _Title[Index]; set => _Title[Index] = value; }

    public static TableColumn<string> _Method => Column<string>(new(0xE0C77CA940A57B1C, 0x46894DFFB4D03DBB));
    public string Method { get => _Method[Index]; set => _Method[Index] = value; }

    public static TableColumn<int> _BoosterID => Column<int>(new(0xAB3C12FD1B2B8B11, 0xE8D34B458AC2FE3B));
    public int BoosterID { get => _BoosterID[Index]; set => _BoosterID[Index] = value; }

    public static TableColumn<string> _BoosterName => Column<string>(new(0x3D796BB0FC63A1EC, 0x5E077C3A3D6601B3));
    public string BoosterName { get => _BoosterName[Index]; set => _BoosterName[Index] = value; }

    public static TableColumn<string> _Description => Column<string>(new(0x9F1CCA5FBD92AB67, 0x27CCCFA1CDDA8D5B));
    public string Description { get => _Description[Index]; set => _Description[Index] = value; }

    public static TableColumn<string> _Reward => Column<string>(new(0xF1FB1EF0A1A8255F, 0xE6E0B25B4BC23F84));
    public string Reward { get => _Reward[Index]; set => _Reward[Index] = value; }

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

    public static TableColumn<string> _RoomName => Column<string>(new(0x8C87F712B677C174, 0x4D5B54B4C325B6BA));
    public string RoomName { get => _RoomName[Index]; set => _RoomName[Index] = value; }

    public static TableColumn<int> _TimeLimit => Column<int>(new(0x64399CEEEE8340F2, 0x56E472CEEBFC2FD2));
    public int TimeLimit { get => _TimeLimit[Index]; set => _TimeLimit[Index] = value; }

    public static TableColumn<int> _HardLevel => Column<int>(new(0x31FE92687D98D501, 0xE12CC5C9EB27DF29));
    public int HardLevel { get => _HardLevel[Index]; set => _HardLevel[Index] = value; }

    public static TableColumn<string> _Description => Column<string>(new(0xF0C65FDEFECCF55E, 0x5820BB46EBBEABEF));
    public string Description { get => _Description[Index]; set => _Description[Index] = value; }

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

    public static TableColumn<string> _Key => Column<string>(new(0xE4376FDEC346E456, 0x9180558F1D32DB27));
    public string Key { get => _Key[Index]; set => _Key[Index] = value; }

    public static TableColumn<string> _Value => Column<string>(new(0x9CBAC274D28462BB, 0xEC51BD22CCAB7672));
    public string Value { get => _Value[Index]; set => _Value[Index] = value; }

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

    public static TableColumn<EItemType> _Type => Column<EItemType>(new(0xBB46B1E24570AB47, 0x7040481B896B130C));
    public EItemType Type { get => _Type[Index]; set => _Type[Index] = value; }

    public static TableColumn<string> _ID => Column<string>(new(0xAD9A92B57A205CE4, 0x5E357C83962071FE));
    public string ID { get => _ID[Index]; set => _ID[Index] = value; }

    public static TableColumn<string> _Description => Column<string>(new(0xE2A12FD7ECA88705, 0x483E5FDCF01AA92E));
    public string Description { get => _Description[Index]; set => _Description[Index] = value; }

    public static TableColumn<string> _BigIcon => Column<string>(new(0x04B62939ED339A2C, 0xC77F989EAFB6FF4A));
    public string BigIcon { get => _BigIcon[Index]; set => _BigIcon[Index] = value; }

    public static TableColumn<string> _SmallIcon => Column<string>(new(0xD078DD33004C688B, 0x4DC1D4692F72FC26));
    public string SmallIcon { get => _SmallIcon[Index]; set => _SmallIcon[Index] = value; }

    public static TableColumn<EResource> _ResourceType => Column<EResource>(new(0x8D026FE57254C70E, 0xA18C7CE7609D12B0));
    public EResource ResourceType { get => _ResourceType[Index]; set => _ResourceType[Index] = value; }

    public static TableColumn<string> _ItemIcon => Column<string>(new(0x927439DBC7CDE9DB, 0xC25FA31424FCF04F));
    public string ItemIcon { get => _ItemIcon[Index]; set => _ItemIcon[Index] = value; }

    public static TableColumn<string> _Texture => Column<string>(new(0x40302F93391E43C9, 0x10AE1DEEDF07F565));
    public string Texture { get => _Texture[Index]; set => _Texture[Index] = value; }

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

    public static TableColumn<string> _Item => Column<string>(new(0xBB9D8677C7A99540, 0x79884E957A00603C));
    public string Item { get => _Item[Index]; set => _Item[Index] = value; }

    public static TableColumn<int> _Total => Column<int>(new(0xAF35714093F7DAB0, 0xFDAA96FCDFAFB827));
    public int Total { get => _Total[Index]; set => _Total[Index] = value; }

    public static TableColumn<int> _ID => Column<int>(new(0x3659760971C9B229, 0x199E5895C3FA6894));
    public int ID { get => _ID[Index]; set => _ID[Index] = value; }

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

    public static TableColumn<string> _PaintingID => Column<string>(new(0xFB1703DA8CFB0821, 0x8A94F3297510C81E));
    public string PaintingID { get => _PaintingID[Index]; set => _PaintingID[Index] = value; }

    public static TableColumn<string> _Category => Column<string>(new(0xC53DF90D608D5ED3, 0x89E06FC33B9BC6AE));
    public string Category { get => _Category[Index]; set => _Category[Index] = value; }

    public static TableColumn<string> _Reward => Column<string>(new(0xE68F3B777868C760, 0x7FEA7A703A7E0C74));
    public string Reward { get => _Reward[Index]; set => _Reward[Index] = value; }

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

    public static TableColumn<string> _Product => Column<string>(new(0x342481E536FF9ECC, 0x24F1053F0C83FB48));
    public string Product { get => _Product[Index]; set => _Product[Index] = value; }

    public static TableColumn<string> _Reward => Column<string>(new(0xFE40D3FCBD9B90D8, 0x4A9A3ED4E438D6FE));
    public string Reward { get => _Reward[Index]; set => _Reward[Index] = value; }

    public static TableColumn<float> _Price => Column<float>(new(0x647FB9B5A5B70CEB, 0xECFDF4274C174C0D));
    public float Price { get => _Price[Index]; set => _Price[Index] = value; }

    public static TableColumn<string> _Description => Column<string>(new(0x65BE4FC1DD40161F, 0xD1F3F60D36D7CDED));
    public string Description { get => _Description[Index]; set => _Description[Index] = value; }

    public static TableColumn<Platform.ProductType> _ProductType => Column<Platform.ProductType>(new(0x346B64127297248F, 0x0E652DEB6BD875A0));
    public Platform.ProductType ProductType { get => _ProductType[Index]; set => _ProductType[Index] = value; }

    public static TableColumn<string> _Title => Column<string>(new(0x50406B4FC5578B8B, 0x18DDE373CA55DE64));
    public string Title { get => _Title[Index]; set => _Title[Index] = value; }

    public static TableColumn<float> _SaleRate => Column<float>(new(0x157E176431F724EE, 0x06F3439CE54EE66D));
    public float SaleRate { get => _SaleRate[Index]; set => _SaleRate[Index] = value; }

    public static TableColumn<string> _BonusReward => Column<string>(new(0x35B3C6FF44C229F6, 0x92B9C8491EA1A70F));
    public string BonusReward { get => _BonusReward[Index]; set => _BonusReward[Index] = value; }

    public static TableColumn<int> _Sale => Column<int>(new(0xD0C5A10CA1FDA5B2, 0xB50AD5336CF1413E));
    public int Sale { get => _Sale[Index]; set => _Sale[Index] = value; }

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

    public static TableColumn<int> _Day => Column<int>(new(0x6D0C466A6F622844, 0xDB537F3EE38591EB));
    public int Day { get => _Day[Index]; set => _Day[Index] = value; }

    public static TableColumn<string> _Rewards => Column<string>(new(0x707E273EBE95291E, 0x8DCCD96CECAA6ABF));
    public string Rewards { get => _Rewards[Index]; set => _Rewards[Index] = value; }

    public static TableColumn<string> _Description => Column<string>(new(0x75697E0C13DB6732, 0xC030EA221B041864));
    public string Description { get => _Description[Index]; set => _Description[Index] = value; }

    public static TableColumn<string> _Icon => Column<string>(new(0xC3F5A505FC3A90AE, 0x33E9CBCC53C8C056));
    public string Icon { get => _Icon[Index]; set => _Icon[Index] = value; }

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

    public static TableColumn<string> _Product => Column<string>(new(0x190FD20BBABF54D7, 0x9A40E975F736AF94));
    public string Product { get => _Product[Index]; set => _Product[Index] = value; }

    public static TableColumn<string> _Title => Column<string>(new(0xA6E0CE4D6FB45251, 0x831D37A6E6AEDF26));
    public string Title { get => _Title[Index]; set => _Title[Index] = value; }

    public static TableColumn<string> _PaymentMethod => Column<string>(new(0x4AFB846E91FD3BB4, 0x68388ED941FD5816));
    public string PaymentMethod { get => _PaymentMethod[Index]; set => _PaymentMethod[Index] = value; }

    public static TableColumn<EItemGroupType> _Group => Column<EItemGroupType>(new(0x1BB8B56C17C069E8, 0xF947BE8ABB9CAF38));
    public EItemGroupType Group { get => _Group[Index]; set => _Group[Index] = value; }

    public static TableColumn<string> _Description => Column<string>(new(0x3CF167C3EF49BEF1, 0xB2579BBE784DCF22));
    public string Description { get => _Description[Index]; set => _Description[Index] = value; }

    public static TableColumn<string> _Icon => Column<string>(new(0x78373A47995C3174, 0x79FB6179461AA3E4));
    public string Icon { get => _Icon[Index]; set => _Icon[Index] = value; }

    public sealed class Factory() : RowFactory((meta, id) => new Store(meta, id));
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

    public static TableColumn<int> _ID => Column<int>(new(0x409941F0E144C8D7, 0xE8D6CBA82D3AAECF));
    public int ID { get => _ID[Index]; set => _ID[Index] = value; }

    public static TableColumn<string> _IAP => Column<string>(new(0xDF81EFA269E26CC1, 0xD5E1B53076839C23));
    public string IAP { get => _IAP[Index]; set => _IAP[Index] = value; }

    public static TableColumn<string> _Rewards => Column<string>(new(0x4ED4B411D45D5DB3, 0xC11B7F7CC2020831));
    public string Rewards { get => _Rewards[Index]; set => _Rewards[Index] = value; }

    public sealed class Factory() : RowFactory((meta, id) => new ChainOffer(meta, id));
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

    public static TableColumn<EItemGroupType> _Group => Column<EItemGroupType>(new(0x371E25448E69C946, 0x694031EFCDE84BB2));
    public EItemGroupType Group { get => _Group[Index]; set => _Group[Index] = value; }

    public static TableColumn<string> _Product => Column<string>(new(0x62AB1514D144875D, 0xB8111AC4D84B9A78));
    public string Product { get => _Product[Index]; set => _Product[Index] = value; }

    public sealed class Factory() : RowFactory((meta, id) => new Avatar(meta, id));
}
