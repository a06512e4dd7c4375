using Game.Level;
using Game.ScrewJam;

namespace Content;

/// <summary>The screw-jam mode: its levels, its controller, and the pieces that its maps are made of.</summary>
public static class ScrewJamContent
{
    public const string Controller = "GameMode/ScrewJamGameController.prefab";
    /// <summary>The base object that every screw-jam level names, since the main mode's map holds the asset's default key.</summary>
    public const string LevelBaseKey = "ScrewJam_LevelBase";
    public const string LevelFolder = "screwjam";

    public const string HoleKey = "Prefabs/ScrewJam_Hole.prefab";
    public const string BoardHoleKey = "Prefabs/ScrewJam_BoardHole.prefab";
    public const string TrayHoleKey = "Prefabs/ScrewJam_TrayHole.prefab";
    public const string BoltKey = "Prefabs/ScrewJam_Bolt.prefab";
    public const string SpecialBoltKey = "Prefabs/ScrewJam_SpecialBolt.prefab";
    private const string HoleInBlockKey = "Prefabs/ScrewJam_HoleInBlock.prefab";

    /// <summary>
    /// Where the row's current tray sits: right of the middle, so that the next tray, which waits to its left, is whole on
    /// screen beside it and the two stand centred together.
    /// </summary>
    public static readonly Vector2 TrayRowPlace = new(1.25f, 2.2f);

    /// <summary>The layers of the blocks, light and dark in turn, so that the coloured bolts stand out on every one.</summary>
    public static readonly PlateColor[] Layers = [PlateColor.White, PlateColor.Brown, PlateColor.Charcoal];

    /// <summary>The height of the reserve holes, which the levels share.</summary>
    public const float ReserveY = 1.2f;

    public static void Register(Catalogue catalogue)
    {
        foreach (var file in catalogue.Files.In($"levels/{LevelFolder}", ".json"))
        {
            catalogue.AddAsset(
                string.Format(ScrewJamLevelSpawner.MapAddress, MapId(file.Name)),
                () => ScrewJamLevelFile.Read(file.ReadText(), file.RelativePath));
        }

        catalogue.Add(Controller, ControllerTemplate);
        catalogue.Add(LevelBaseKey, LevelBase);
        catalogue.Add(ScrewJamLevelMap.PinAddress, ReservePin);
        catalogue.Add(ScrewJamLevelMap.PinBlockAddress, BlockPin);
        catalogue.Add(ScrewJamLevelMap.TrayAddress, ScrewJamPieces.Tray);
        catalogue.Add(ScrewJamLevelMap.PinTrayAddress, () => new PinTray { holeRef = TrayHoleKey }.Inactive());
        catalogue.Add(HoleKey, () => ScrewJamPieces.Hole(DrawLayer.Holes, pit: true));
        catalogue.Add(BoardHoleKey, () => ScrewJamPieces.Hole(DrawLayer.Bolts - 1, pit: false, plateLayer: true));
        catalogue.Add(TrayHoleKey, () => ScrewJamPieces.Hole(DrawLayer.Holes + 2, pit: true));
        catalogue.Add(HoleInBlockKey, () => new HoleBlock().With(ScrewJamPieces.HoleArea()).Inactive());
        catalogue.Add(BoltKey, () => ScrewJamPieces.Bolt(special: false));
        catalogue.Add(SpecialBoltKey, () => ScrewJamPieces.Bolt(special: true));
        ScrewJamScreens.Register(catalogue);
    }

    /// <summary>The map id of a level file below levels/screwjam: its folder and name, "screwjam/jam_001".</summary>
    public static string MapId(string name) => $"{LevelFolder}/{name}";

    private static ScrewJamGameController ControllerTemplate() => new ScrewJamGameController
    {
        gameModeData = Assets.Load<GameModeData>(GameModeData.KeyOf(EGameMode.ScrewJam)),
        gameTut = new ScrewJamGameTut { handTutObj = TutorialHand.Key },
    }.Holding(
        new ScrewJamLevelSpawner(),
        new ActionReceiver(),
        new Node("Rule", new ObjectSelectionHandler(), new ScrewJamGameLogicHandler()),
        FallenBlocks()).Inactive();

    // Blocks that have fallen off are stopped far below, where they no longer cost the physics anything.
    private static BlockCollector FallenBlocks() => new BlockCollector { willStopBlock = true }
        .With(new Collider(Geometry.Box(new Vector2(200, 20)), ColliderKind.Trigger))
        .At(0, WorldScale.CollectorTop - 10);

    // Hidden until the asset shows it, so that the map and its tray row start with every piece in place.
    private static ScrewJamLevelMap LevelBase()
    {
        var trays = new TrayHandler { offset = 0.8f }.Named(ScrewJamLevelMap.Tray_Key).At(TrayRowPlace);
        return new ScrewJamLevelMap()
            .Holding(ScrewJamPieces.ReserveShelf(), new Node(LevelMap.Pin_Key), new Node(LevelMap.Block_Key), trays)
            .Inactive();
    }

    private static Pin ReservePin() => new Pin
    {
        holeRef = HoleKey,
        holeInBlockRef = HoleInBlockKey,
        boltRefPack = new ThemePack(new Pack("Default", BoltKey)),
    }.Inactive();

    private static PinBlock BlockPin() => new PinBlock
    {
        boltRefs = [BoltKey, SpecialBoltKey],
        holeRef = BoardHoleKey,
        holeInBlockRef = HoleInBlockKey,
    }.Inactive();
}
