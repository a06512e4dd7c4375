/*
 * Registers what the one-line mode loads by key: a board for each level file, the controller, the
 * stroke, the teaching hand and the overlay. The controller does not hold the stroke or the hand
 * but names them by key, so the constants here tie the two sides together. Controller, stroke and
 * hand are all handed over inactive.
 */
using Game.OneLine;

namespace Content;

/// <summary>The one-line mode: its level controller, boards, stroke, lesson and overlay.</summary>
public static class OneLineContent
{
    public const string Controller = "GameMode/OneLineGameController.prefab";
    public const string LineKey = "Prefabs/OneLine/Line.prefab";
    public const string HandKey = "Prefabs/OneLine/HandTut.prefab";

    private const float StrokeWidth = 0.14f;

    public static void Register(Catalogue catalogue)
    {
        // Levels are found by listing the folder, so a new .json file there is registered without
        // a change to the code.
        foreach (var file in catalogue.Files.In(OneLineLevelFile.Folder, ".json"))
        {
            // Only the name is used now; reading and parsing wait until the builder is called, so
            // a malformed file shows itself then. Each round of the loop captures its own file.
            catalogue.Add(OneLineLevelSpawner.KeyOf(file.Name), () => OneLineBoard.Build(OneLineLevelFile.Read(file.ReadText(), file.RelativePath)));
        }

        catalogue.Add(Controller, Level);
        catalogue.Add(LineKey, Stroke);
        catalogue.Add(HandKey, Hand);
        catalogue.Add(Key.OneLine_GamePanel, OneLineDisplay.Build);
    }

    private static OneLineGameController Level() => new OneLineGameController
    {
        gameModeData = Assets.Load<GameModeData>(GameModeData.KeyOf(EGameMode.OneLine)),
        gameTut = new OneLineGameTut { handTutObj = HandKey },
    }.Holding(
        new OneLineLevelSpawner(),
        new ActionReceiver(),
        new Engine.Node("Drawing",
            new OneLineLogicHandler
            {
                lineRef = LineKey,
                lineCreatedSFX = AudioClip.Named("line_draw"),
                attachSFX = AudioClip.Named("line_snap"),
            },
            new ObjectSelectionHandler())).Inactive();

    private static LineHandler Stroke()
    {
        // One Line instance is both the handler's field and a component on its node, so what the
        // handler draws is what appears.
        var line = new Line { Layer = DrawLayer.Ropes, Color = OneLineBoard.StrokeColor, Width = StrokeWidth };
        return new LineHandler { line = line }.With(line).Named("Stroke").Inactive();
    }

    /// <summary>A pointing hand, its fingertip on the spot where it is put.</summary>
    private static Engine.Node Hand()
    {
        var hand = new Image("icons/hand") { Layer = DrawLayer.Tools, Order = 1 }.Pivoted(new Vector2(0.18f, 0.86f)).Sized(0.95f);
        // Left without an offset, so it beats around the same spot that the hand's pivot puts
        // under the fingertip.
        var ring = new Image("fx/ring") { Layer = DrawLayer.Tools }.Sized(0.4f).Beating();
        return new Engine.Node("Hand", ring, hand).Inactive();
    }
}
