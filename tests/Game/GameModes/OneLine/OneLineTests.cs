/*
 * Plays one-line rounds through a simulated game and reads the drawn state back from the running
 * level. InOneLine starts a round, on the shipped board or on one passed in, and returns once a
 * stroke can be drawn. The tests then send drags by node index and compare the map's paths with
 * the logic handler's stroke. Map and Hand look up the live scene at each use, so they need a
 * started round. One test builds a board without a round and asks it for paths directly.
 */
using Content;
using Database;
using Game.OneLine;
using OneLineNode = Game.OneLine.Node;
using Path = Game.OneLine.Path;

namespace Tests;

public sealed class OneLineTests
{
    /// <summary>0 → 1 only one way, 1 and 2 twice, 2 and 0 once: drawn as 2, 0, 1, 2, 1.</summary>
    private static readonly OneLineLevelFile Fixture = new("fixture", [[-1, -0.5f], [1, -0.5f], [0, 1.5f]],
        [new OneLinePath(0, 1, oneWay: true), new OneLinePath(1, 2, times: 2), new OneLinePath(2, 0)]);

    [Fact]
    public void A_drag_along_the_stored_stroke_wins_the_first_level_and_ends_its_lesson()
    {
        using var game = InOneLine(level: 1);
        Engine.Node? hand = null;
        game.Until(() => (hand = Hand()) is not null, seconds: 5, "the lesson's hand");
        Assert.Equal(Map.nodes[0].Node.Position, hand!.Position);
        bool? isWon = null;
        // Only the first result is kept, and the listener must be in place before the stroke is
        // drawn, since the win follows from it.
        Messenger.AddListener<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, (_, won, _) => isWon ??= won);

        game.DrawStroke();

        game.Until(() => isWon is not null, seconds: 10, "the level to end");
        Assert.True(isWon);
        Assert.False(hand.ActiveInHierarchy);
    }

    [Fact]
    public void One_line_opens_at_its_level_from_the_challenge_list_and_a_drawn_level_ends_on_the_pack_panel()
    {
        using var game = HighIQTests.FromHome(mainLevel: 15, row: "PlayOneLine");
        game.DrawStroke();
        game.Until<ChallengeEndGamePanel>(seconds: 10);
        game.Until("Level 1/10", seconds: 10);
        Assert.Equal(1, game.Save.playData.GetData(EGameMode.OneLine).level);
    }

    [Fact]
    public void Lifting_the_finger_before_a_segment_cancels_the_stroke_and_after_one_parks_it()
    {
        using var game = InOneLine(level: 1, board: Fixture);
        var map = Map;
        var drawing = game.Level.Node.FindBelow<OneLineLogicHandler>()!;

        // Pressing and releasing on node 1 makes no segment, so no start node is left. The stack
        // still holds a line afterwards, but a hidden one.
        game.Drag(map, [1, 1]);
        Assert.Null(drawing.StartNode);
        Assert.False(drawing.LineStack.Peek().Node.Active);

        // One segment along the path between 2 and 0 is enough to keep the stroke: it waits at
        // node 0, whose notice shows where to go on.
        game.Drag(map, [2, 0]);
        Assert.Equal(map.nodes[0], drawing.CurrentNode);
        Assert.True(map.nodes[0].noticeObj!.Active);

        // Pressing elsewhere goes on from the node where the stroke waits, and starts no new one.
        game.Drag(map, [1, 0, 1]);
        // The stroke still starts at 2 and has grown from its waiting place 0 to 1, along the
        // one-way path in its allowed direction.
        Assert.Equal(map.nodes[2], drawing.StartNode);
        Assert.Equal(map.nodes[1], drawing.CurrentNode);
    }

    [Fact]
    public void A_one_way_path_refuses_the_wrong_way_and_a_double_path_counts_down()
    {
        using var game = InOneLine(level: 1, board: Fixture);
        var map = Map;
        Path oneWay = map.paths[0], twice = map.paths[1];
        Label count = twice.travelView.Node.FindBelow<Label>()!;
        Assert.Equal(("2", true), (count.Text, count.Node.ActiveInHierarchy));

        // The path runs from 0 to 1 only, so this drag makes no segment and leaves its count at 0.
        // The next drag can therefore begin afresh at node 1.
        game.Drag(map, [1, 0]);
        Assert.Equal(0, oneWay.travelCount);

        game.Drag(map, [1, 2]);
        Assert.Equal(("1", true), (count.Text, count.Node.ActiveInHierarchy));

        // The stroke waits at 2 after the drag before, so this goes on from there and uses the
        // second of the two travels. The label goes from "2" to "1" and is then hidden instead of
        // showing 0.
        game.Drag(map, [2, 1]);
        Assert.False(count.Node.ActiveInHierarchy);
        Assert.Null(map.CanConnect(map.nodes[1], map.nodes[2]));
    }

    [Fact]
    public void The_board_uses_the_earlier_of_two_paths_between_the_same_nodes_first()
    {
        using var game = TestGame.Empty();
        var level = new OneLineLevelFile("pair", [[0, 0], [1, 0]], [new OneLinePath(0, 1), new OneLinePath(1, 0, times: 2)]);
        var map = OneLineBoard.Build(level);
        // No round runs here, so the path list is filled by hand. Its order decides which path
        // counts as the earlier one.
        map.paths.AddRange(map.Node.FindAllBelow<Path>(includeInactive: true));
        OneLineNode[] nodes = [.. map.Node.FindAllBelow<OneLineNode>(includeInactive: true)];

        List<Path?> used = [];
        for (int travel = 0; travel < 4; travel++)
        {
            // The walk goes to and fro between the two nodes, and Travel has to be called before
            // the next question for the count to matter. Travel 0 takes the single path, travels 1
            // and 2 the double one in both directions, and travel 3 finds nothing left.
            Path? path = map.CanConnect(nodes[travel % 2], nodes[(travel + 1) % 2]);
            path?.Travel();
            used.Add(path);
        }

        Assert.Equal([map.paths[0], map.paths[1], map.paths[1], null], used);
        Assert.True(map.IsAllNodeConnected());
    }

    [Fact]
    public void A_stroke_begun_as_the_round_ends_draws_nothing_and_breaks_nothing()
    {
        using var game = InOneLine(level: 1, Fixture);
        var first = Map.nodes[0];

        // The event is sent directly instead of by a drag, so that the loss follows with no step
        // of the game between them.
        Messenger.Broadcast(EventKey.OnNodeSelected, first);
        UI.LevelExit.ReportLoss(ELoseReason.Replay);
        game.Step(30);

        var handler = Game.Controller.Playing!.Node.FindBelow<OneLineLogicHandler>()!;
        Assert.Null(handler.CurrentLine);
        Assert.Empty(handler.LineStack);
    }

    /// <summary>
    /// Gives the parent of the first image that hangs under a node named HandTut..., or null while
    /// there is none, which lets a caller poll for it.
    /// </summary>
    private static Engine.Node? Hand() => Scene.FindAll<Image>().Select(image => image.Node.Parent).FirstOrDefault(node => node?.Name.StartsWith("HandTut", StringComparison.Ordinal) == true);

    private static OneLineLevelMap Map => (OneLineLevelMap)Game.Controller.Playing!.CurrentLevelMap!;

    /// <summary>A one-line level, counted from 1, started as the debug console starts one, until its stroke can be drawn.</summary>
    private static TestGame InOneLine(int level, OneLineLevelFile? board = null)
    {
        // A board of the test's own is registered under the key made from its name, and the level
        // table is replaced by a single row that names it. Callers that pass a board therefore ask
        // for level 1.
        var game = board is null ? TestGame.AtHome() : TestGame.AtHome(
            register: catalogue => catalogue.Add(OneLineLevelSpawner.KeyOf(board.name), () => OneLineBoard.Build(board)),
            prepare: () => TableDatabase.Current.Supply("OneLineLevel", $"name,Level,Map,Reward\nLevel1,0,\"{board.name},0,60\",\"Coin,20\"\n"));
        game.SetLevel(EGameMode.OneLine, level);
        // The start is not awaited, so the wait below is what makes the round ready. The level is
        // set first because the session is read from the current state.
        Game.Controller.Instance.StartLevel(EGameMode.OneLine, Game.Controller.Instance.GetCurrentSession(EGameMode.OneLine)).Forget();
        game.Until(() => GameDriver.IsDrawing, seconds: 30, "a one-line round");
        return game;
    }
}
