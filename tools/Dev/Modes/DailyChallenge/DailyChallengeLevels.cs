using Content;
using Game.DailyChallenge;
using Game.Vellox;
using SkiaSharp;

namespace Dev;

/// <summary>
/// The daily boards in the level tools: written in design/daily in the screw-colour sources' form, one level a day of the
/// month, proved over many deals by <see cref="DailySolver"/> and by taps in the real game.
/// </summary>
public sealed class DailyChallengeLevels : ModeLevels
{
    public const string Table = "DailyChallengeLevel";
    public const string Folder = "daily";

    /// <summary>A month has at most this many days, and no day may repeat another.</summary>
    public const int LeastLevels = 31;

    private const int Deals = 40;
    private const double Patience = 8;

    public override EGameMode Mode => EGameMode.DailyChallenge;

    public static IReadOnlyList<string> ColourNames => [.. DailyChallengeContent.Colors.Select(colour => colour.Name)];

    public override IReadOnlyDictionary<string, string> Build(string root, Action<string> fault, TextWriter output)
    {
        List<ColorDesign.Level> levels = ColorDesign.Read(root, fault, Folder, ColourNames);
        var files = new Dictionary<string, string>();
        var table = new List<string> { "name,Level,Map,Reward" };
        foreach ((int index, ColorDesign.Level level) in levels.Index())
        {
            foreach (string problem in Lint(level))
            {
                fault($"{level.Source} {level.Name}: {problem}");
            }
            int longest = Study(level.Board, fault, level.Source);
            output.WriteLine($"{level.Name}: {level.Board.pins.Count} nuts, {Colours(level.Board)} colours, at most {longest} moves, {level.Seconds} s");
            files[Path.Combine("content", DailyChallengeContent.Folder, $"{level.Name}.json")] = level.Board.Write();
            table.Add($"Level{index + 1},{index},\"{level.Name},0,{level.Seconds}\",\"{level.Reward}\"");
        }
        if (levels.Count is > 0 and < LeastLevels)
        {
            fault($"design/{Folder}: {levels.Count} levels, but a month has {LeastLevels} days");
        }
        foreach (string repeated in levels.GroupBy(level => level.Name).Where(same => same.Count() > 1).Select(same => same.Key))
        {
            fault($"{repeated}: two levels have this name");
        }
        files[Path.Combine("content", "tables", $"{Table}.csv")] = string.Concat(table.Select(row => row + "\n"));
        return files;
    }

    public override IReadOnlyList<Func<int, SKBitmap>> Pictures(string root) =>
        [.. ColorDesign.Read(root, _ => { }, Folder, ColourNames).Select(level => (Func<int, SKBitmap>)(width =>
            ColorPicture.Draw(level.Board, width, id => PlateLayers.MaterialOf(DailyChallengeContent.Colors[id].Color).Body)))];

    public static IEnumerable<string> Lint(ColorDesign.Level level)
    {
        var nuts = level.Board.pins;
        if (level.Board.totalEmptyNut != 1)
        {
            yield return "a daily board has exactly one empty nut";
        }
        if (!level.Reward.StartsWith("Coin,", StringComparison.Ordinal) || !level.Reward.Split(';').Contains("ChallengeToken,1"))
        {
            yield return $"the reward \"{level.Reward}\" must give coins first and one challenge token";
        }
        if (nuts.Select(nut => nut.nutColorID).Distinct().Count() < 2)
        {
            yield return "a board of one colour is sorted before the first move";
        }
        foreach (string fault in ColorDesign.PlacementFaults(nuts))
        {
            yield return fault;
        }
    }

    /// <summary>The most moves that one of the seeded deals takes; a deal that can't be sorted is a fault.</summary>
    public static int Study(ScrewColorBoard board, Action<string> fault, string source)
    {
        int[] nuts = [.. board.pins.Select(nut => DailyChallengeLevelMap.ColorOf(nut.nutColorID))];
        var random = new System.Random(board.levelName.Aggregate(17, (hash, letter) => hash * 31 + letter));
        int longest = 0;
        for (int deal = 0; deal < Deals; deal++)
        {
            List<int> deck = [.. nuts];
            int[] bolts = [.. nuts.Select((_, i) => i < nuts.Length - 1 ? Take(deck, random) : DailySolver.Empty)];
            try
            {
                longest = Math.Max(longest, DailySolver.Solve(nuts, bolts).Count);
            }
            catch (InvalidOperationException failure)
            {
                fault($"{source} {board.levelName}: deal {deal}: {failure.Message}");
            }
        }
        return longest;
    }

    /// <summary>Sorts the day's board that the game is playing, by taps, planning afresh before each move.</summary>
    public override void Solve(GameDriver game, int? moves)
    {
        game.Until(() => Interruptions.Clear(game) && IsRoundUnderWay(), seconds: 60, what: "a daily round to start");
        var controller = Controller.Playing!;
        var map = (DailyChallengeLevelMap)controller.CurrentLevelMap!;
        if (controller.Session.Level == 0)
        {
            // The first day's lesson comes up on a later frame, and holds the countdown until it is closed.
            game.Until<DailyChallengeGameTutPanel>(seconds: 5);
            game.Wait(1);
            game.Tap("Play");
            game.UntilGone<DailyChallengeGameTutPanel>(seconds: 5);
        }
        for (int left = moves ?? int.MaxValue; left > 0 && !controller.isFinished; left--)
        {
            game.Until(() => Interruptions.Clear(game), Patience, "the round to be free");
            if (Situation.Cover is { } cover && cover.FindAbove<GamePanel>() is null && !controller.isFinished)
            {
                // The first day's lesson, or a notice of the outside services, has come up over the round.
                game.Escape();
                continue;
            }
            List<Hole> nuts = map.holes;
            var plan = DailySolver.Solve([.. nuts.Select(nut => nut.ID)], [.. nuts.Select(nut => nut.ConnectedBolt?.ID ?? DailySolver.Empty)]);
            if (plan is not [var (from, to), ..])
            {
                // Sorted from the deal: a move back into its own nut wins it.
                Play(game, nuts.First(nut => nut.ConnectedBolt is not null).ConnectedBolt!, null, map.Node.Name);
                break;
            }
            Play(game, nuts[from].ConnectedBolt!, nuts[to], map.Node.Name);
        }
        if (moves is null)
        {
            game.Until(() => controller.isFinished || !controller.IsAlive(), seconds: 10, what: $"{map.Node.Name} to be won");
        }
    }

    private static int Take(List<int> deck, System.Random random)
    {
        int index = random.Next(deck.Count);
        int colour = deck[index];
        deck.RemoveAt(index);
        return colour;
    }

    private static int Colours(ScrewColorBoard board) => board.pins.Select(nut => DailyChallengeLevelMap.ColorOf(nut.nutColorID)).Distinct().Count();

    private static bool IsRoundUnderWay() =>
        Input.Enabled && Controller.Playing is { isFinished: false, LevelTimer: not null, CurrentLevelMap: DailyChallengeLevelMap { bolts: [_, ..] } }
        && ObjectSelectionHandler.Instance is { active: true };

    /// <summary>Lifts the bolt, then taps the nut (its own when none is given), until the bolt sits in it.</summary>
    private static void Play(GameDriver game, Bolt bolt, Hole? nut, string level)
    {
        Hole target = nut ?? bolt.connectedHole!;
        bool isLifted = false;
        bool isSeated = game.RunUntil(() =>
        {
            if (Controller.Playing?.isFinished != false || (bolt.connectedHole == target && (nut is not null || isLifted) && ObjectSelectionHandler.Instance?.Current != bolt))
            {
                return true;
            }
            bool isHeld = ObjectSelectionHandler.Instance?.Current == bolt;
            isLifted |= isHeld;
            game.TapAt(Camera.WorldToScreen((isHeld ? target.Node : bolt.Node).Position), 4);
            return false;
        }, Patience);
        if (!isSeated)
        {
            throw new DriverException($"Can't solve {level}: the bolt won't go into the nut at {target.GetPosition()}.");
        }
    }
}
