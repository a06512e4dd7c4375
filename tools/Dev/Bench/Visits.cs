using Content;
using Game.Level;
using Game.Vellox;

namespace Dev;

/// <summary>
/// How the bench goes into a level of any mode and out again, finds each mode's heaviest board, and sees how soon a tap on a
/// piece is answered.
/// </summary>
public static class Visits
{
    /// <summary>Every mode that a player reaches, that is every one with a level controller, in the order of their descriptions.</summary>
    public static IReadOnlyList<EGameMode> Modes { get; } = [.. GameModes.All.Where(mode => mode.IsPlayable).Select(mode => mode.Mode)];

    /// <summary>Frames after a release that the bench waits for an answer before it calls the tap unanswered.</summary>
    public const int Patience = 30;

    private const int TapsPerRound = 5;

    /// <summary>Every pack of every mode open, the Christmas event met with the standard look, as a seasoned player has them.</summary>
    public static void OpenEverything(GameDriver game)
    {
        foreach (EGameMode mode in Modes)
        {
            PlayByModeData progress = game.Save.playData.GetData(mode);
            progress.maxTier = Math.Max(progress.maxTier, 99);
        }
        game.Save.playData.Save();
        ChristmasShots.MetTheEvent(game);
    }

    /// <summary>
    /// Starts a level of a mode, counted from 1, from the home screen, and leads on until its round can be played. The saved
    /// progress stays as it is: a player at the main mode's first level would be taken into it from the home screen.
    /// </summary>
    public static void Start(GameDriver game, EGameMode mode, int level)
    {
        var session = new LevelSession
        {
            GameMode = mode,
            Level = level - 1,
            World = GameModeData.Of(mode).WorldOf(level - 1),
        };
        game.Host.MakeCurrent();
        Controller.Instance.StartLevel(mode, session).Forget();
        game.GoOnUntil(() => Situation.IsPlaying && Controller.Playing?.Session is { } session && session.GameMode == mode, $"a running level of {mode}");
    }

    /// <summary>Leaves the level as its pause panel's home button does, and leads on until the home screen.</summary>
    public static void Leave(GameDriver game)
    {
        Controller.Instance.LoadMenuScene();
        game.Until(() => !Controller.Instance.IsGameLoaded(), seconds: 20, what: "the level to go");
        game.GoOnUntil(() => Situation.IsAtHome, "the home screen");
    }

    /// <summary>Wins a main level, counted from 1, and finds the win panel's "Home" button once it takes a tap.</summary>
    public static Vector2 WinToHomeButton(GameDriver game, int level)
    {
        Start(game, EGameMode.Normal, level);
        game.Solve();
        game.Until<EndGamePanel>(seconds: 30);
        game.Until(() => HomeButton() is { } home && Sight.Obstacle(home) is null, seconds: 30, "the win panel's Home");
        return Sight.ScreenPoint(HomeButton()!);

        static Node? HomeButton() => Sight.Called("Home").Find(Sight.IsControl);
    }

    /// <summary>Taps there, and runs until the home screen takes a tap.</summary>
    public static void TapHome(GameDriver game, Vector2 home)
    {
        game.TapAt(home, framesAfter: 1);
        game.Until(() => Situation.IsAtHome, seconds: 30, "the home screen");
    }

    /// <summary>
    /// The level of the mode whose scene, once its round has started, holds the most nodes: every piece, hole, plate and
    /// effect is a node that is stepped and drawn each frame, and the rest of the scene is much the same in every level.
    /// </summary>
    public static (int Level, string Board, int Nodes) Heaviest(GameDriver game, EGameMode mode, TextWriter output)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        (int Level, string Board, int Nodes) heaviest = (0, "", -1);
        for (int level = 1; level <= DatabaseService.Default.GetLevelData(mode).Total; level++)
        {
            Start(game, mode, level);
            LevelMap map = Controller.Playing!.CurrentLevelMap!;
            int nodes = Scene.Roots.Sum(root => root.SelfAndDescendants().Count);
            if (nodes > heaviest.Nodes)
            {
                heaviest = (level, map.Node.Name, nodes);
            }
            Leave(game);
        }
        output.WriteLine($"  {mode}: the heaviest board is level {heaviest.Level} ({heaviest.Board}), {heaviest.Nodes} nodes; "
            + $"all {DatabaseService.Default.GetLevelData(mode).Total} weighed in {watch.Elapsed.TotalSeconds:0} s");
        return heaviest.Nodes >= 0 ? heaviest : throw new DriverException($"{mode} has no levels.");
    }

    /// <summary>
    /// For a few pieces of the round under way, the frames from the release of a tap until the game answers it, asked of the
    /// mode's place in the level tools: the bolt is lifted, leaves its hole, or a stroke starts at the node. The round may be left
    /// spoilt.
    /// </summary>
    public static List<int> Answers(GameDriver game) =>
        ModeLevels.Of(Controller.Playing!.Session.GameMode) is { } levels ? levels.Answers(game, TapsPerRound) : Lifts(game, TapsPerRound);

    /// <summary>Lifts a few of the bolts that a finger can reach, each put back after, as the main puzzle's pieces are played.</summary>
    public static List<int> Lifts(GameDriver game, int taps)
    {
        LevelMap map = Controller.Playing!.CurrentLevelMap!;
        List<int> answers = [];
        foreach (Bolt bolt in map.Bolts().Where(IsUncovered).Take(taps).ToList())
        {
            if (IsUncovered(bolt))
            {
                answers.Add(Lift(game, bolt));
            }
        }
        return answers;
    }

    private static bool IsUncovered(Bolt bolt) =>
        bolt.Node.ActiveInHierarchy && bolt.connectedHole is not null && Camera.View.Contains(bolt.Node.Position)
        && Input.TargetAt(bolt.Node.Position)?.IsWithin(bolt.Node) == true;

    private static int Lift(GameDriver game, Bolt bolt)
    {
        Vector2 point = Camera.WorldToScreen(bolt.Node.Position);
        Hole? from = bolt.connectedHole;
        int frames = Answer(game, point, () => ObjectSelectionHandler.Instance?.Current == bolt || bolt.connectedHole != from);
        if (ObjectSelectionHandler.Instance?.Current == bolt)
        {
            // Put it back, so that the next tap finds the board as it was.
            game.TapAt(point);
        }
        game.Wait(1);
        return frames;
    }

    /// <summary>
    /// Presses, holds for a few frames and releases, as a tap does, and counts the frames from the press, or from the release
    /// once it has come, until the answer shows: 1 is the very next frame.
    /// </summary>
    public static int Answer(GameDriver game, Vector2 point, Func<bool> isAnswered)
    {
        const int Hold = 3;
        game.Host.MakeCurrent();
        Input.Press(point);
        for (int frame = 1; frame <= Patience; frame++)
        {
            game.Step();
            if (isAnswered())
            {
                if (frame <= Hold)
                {
                    Input.Release(point);
                    game.Step();
                }
                return frame > Hold ? frame - Hold : frame;
            }
            if (frame == Hold)
            {
                Input.Release(point);
            }
        }
        return Patience;
    }
}
