using Game.Level;
using Game.OneLine;

namespace Content;

/// <summary>The two screw-puzzle variants: HighIQ, with its own map, pins and holes, and OneShot, the race's quick gift boards.</summary>
public static class HighIQContent
{
    public const string HighIQController = "GameMode/HighIQGameController.prefab";
    public const string OneShotController = "GameMode/OneShotGameController.prefab";

    /// <summary>The map object that a HighIQ level asset names; it brings its own board.</summary>
    public const string MapBase = "HighIQLevelBase";

    /// <summary>Where each mode keeps its levels, below content/levels; a level's map id is "FOLDER/NAME".</summary>
    public static readonly string[] LevelFolders = ["highiq", "oneshot"];

    public static void Register(Catalogue catalogue)
    {
        foreach (string folder in LevelFolders)
        {
            foreach (var file in catalogue.Files.In($"levels/{folder}", ".json"))
            {
                catalogue.AddAsset(VelloxLevelSpawner.KeyOf($"{folder}/{file.Name}"), () => LevelFile.Read(file.ReadText(), file.RelativePath));
            }
        }

        catalogue.Add(MapBase, Map);
        catalogue.Add(HighIQLevelMap.PinAddress, () => PuzzleContent.Pin(DrillBooster.HoleKeyHightIQ));
        catalogue.Add(DrillBooster.HoleKeyHightIQ, () => PuzzleContent.BoardHole("pieces/hole_highiq"));
        catalogue.Add(HighIQController, () => Level(new HighIQGameController
        {
            gameModeData = Assets.Load<GameModeData>(GameModeData.KeyOf(EGameMode.HighIQ)),
        }));
        catalogue.Add(OneShotController, () => Level(new OneShotGameController
        {
            gameModeData = Assets.Load<GameModeData>(GameModeData.KeyOf(EGameMode.OneShot)),
        }));
    }

    private static ChallengeGameController Level(ChallengeGameController controller) => controller
        .Holding(new VelloxLevelSpawner(), new BlockCounter(), new ActionReceiver(), PuzzleScene.Pieces()).Inactive();

    // Hidden until it is set up, so that a round built in advance hears nothing of the one being played.
    private static HighIQLevelMap Map()
    {
        var board = PuzzleContent.Board("pieces/board_highiq");
        board.wearsEquippedFinish = false;
        board.Named(LevelMap.Board_Key).At(WorldScale.BoardCentre);
        return new HighIQLevelMap { spawnBoard = false }
            .With(new VelloxMapHistory())
            .Holding(board, new Engine.Node(LevelMap.Pin_Key), new Engine.Node(LevelMap.Object_Key))
            .Inactive();
    }
}
