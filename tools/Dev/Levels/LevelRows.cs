namespace Dev;

/// <summary>A mode's level table, worked out from its plan and from what was measured on its boards.</summary>
public static class LevelRows
{
    public const string MainTable = "NormalLevel";
    public const string ChristmasTable = "ChristmasLevel";

    /// <summary>The lava race's gift steps, whose banner names a pass rate as the main levels' does.</summary>
    public const string GiftTable = "OneShotLevel";

    private const string MainHeader = "name,Level,Map,PassRate,TimeLimit,Reward,Pack_1,Pack_2,Pack_3,Pack_4,Pack_5,Pack_6";
    private const string ModeHeader = "name,Level,Map,Reward";
    private const string GiftHeader = "name,Level,Map,PassRate,Reward";
    private const int ShortestLimit = 90;
    private const int SecondsToSurvey = 45;
    private const int SecondsPerMove = 6;
    private const int LimitStep = 15;
    private const int FirstCoins = 20;
    private const int LastCoins = 50;
    private const int HardBonus = 10;
    private const int LevelsOfRisingCoins = 100;
    private const int LevelsPerBooster = 5;
    private const int Screws = 10;
    private const int HardScrews = 15;
    private const float LowestPassRate = 34;
    private const float HighestPassRate = 98;

    private static readonly EResource[] Boosters =
        [EResource.UndoToken, EResource.UnscrewToken, EResource.HammerToken, EResource.DrillToken];

    /// <summary>What the main mode's first wins add, so that a new player can try every tool for free.</summary>
    private static readonly string[] StarterKit = [";UndoToken,3;UnscrewToken,2", ";HammerToken,2;DrillToken,2"];

    /// <summary>Levels with an unsolved board are left out, and gaps close up, since a level's number is its row's position.</summary>
    public static string Write(LevelPlan plan, Func<string, BoardReport?> reportOf)
    {
        bool isMain = plan.Table == MainTable;
        bool isGift = plan.Table == GiftTable;
        return string.Concat(Solved(plan, reportOf).Select(Row).Prepend(Header(plan.Table)).Select(row => row + "\n"));

        string Row(PlannedLevel level, int index)
        {
            BoardReport[] rounds = RoundsOf(level, reportOf);
            var rooms = level.Boards.Zip(rounds, (board, round) => $"{board},{(level.IsHard ? 1 : 0)},{TimeLimit(round)}");
            (string start, string reward) = ($"Level{index + 1},{index},\"{string.Join(';', rooms)}\"", Reward(index, level));
            reward = plan.Table == ChristmasTable ? ChristmasReward(index, level) : reward;
            reward += isMain ? StarterKit.ElementAtOrDefault(index) + SeasonScrews(level) : "";
            return isMain ? $"{start},{PassRate(index, rounds):0.#},{rounds.Sum(TimeLimit)},\"{reward}\",,,,,,"
                : isGift ? $"{start},{PassRate(index, rounds):0.#},\"{reward}\""
                : $"{start},\"{reward}\"";
        }
    }

    /// <summary>The first line of a level table.</summary>
    public static string Header(string table) => table == MainTable ? MainHeader : table == GiftTable ? GiftHeader : ModeHeader;

    /// <summary>The pass rate that the table gives each level whose boards are all solved, in the order of play.</summary>
    public static IEnumerable<(PlannedLevel Level, float PassRate)> PassRates(LevelPlan plan, Func<string, BoardReport?> reportOf) =>
        Solved(plan, reportOf).Select((level, index) => (level, MathF.Round(PassRate(index, RoundsOf(level, reportOf)), 1)));

    /// <summary>A main table whose one level is this board.</summary>
    public static string OnlyBoard(string board, int timeLimit) =>
        $"{MainHeader}\nLevel1,0,\"{board},0,{timeLimit}\",{HighestPassRate},{timeLimit},\"{EResource.Coin},{FirstCoins}\",,,,,,\n";

    /// <summary>Time to think about every move, and never less than twice the solution's playing time.</summary>
    public static int TimeLimit(BoardReport report)
    {
        int seconds = Math.Max(ShortestLimit, Math.Max(2 * report.Seconds, SecondsToSurvey + SecondsPerMove * report.Moves.Count));
        return (seconds + LimitStep - 1) / LimitStep * LimitStep;
    }

    private static IEnumerable<PlannedLevel> Solved(LevelPlan plan, Func<string, BoardReport?> reportOf) =>
        plan.Levels.Where(level => level.Boards.All(board => reportOf(board) is not null));

    private static BoardReport[] RoundsOf(PlannedLevel level, Func<string, BoardReport?> reportOf) =>
        [.. level.Boards.Select(reportOf).OfType<BoardReport>()];

    // People plan and use boosters, so more of them pass than of the simulated players; and some give up on any long level.
    private static float PassRate(int index, BoardReport[] rounds)
    {
        float wins = rounds.Aggregate(1f, (share, round) => share * round.SensibleWins / 100);
        float stamina = 1 - MathF.Min(0.3f, (rounds.Sum(round => round.Moves.Count) + index / 4f) / 300);
        return float.Lerp(LowestPassRate, HighestPassRate, (0.1f + 0.9f * wins) * stamina);
    }

    /// <summary>Blue gems first, which the Christmas win panel counts up, and a few coins; more for the later chapters.</summary>
    private static string ChristmasReward(int index, PlannedLevel level)
    {
        int gems = 10 + index / 10 * 5 + (level.IsHard ? 5 : 0);
        int coins = (int)MathF.Round(float.Lerp(FirstCoins, LastCoins, index / 29f) / 5) * 5;
        return $"{EResource.BlueGem},{gems};{EResource.Coin},{coins}";
    }

    /// <summary>The season mission's tokens, which a level pays only while the mission is open to the player.</summary>
    private static string SeasonScrews(PlannedLevel level) => $";{EResource.ScrewToken},{(level.IsHard ? HardScrews : Screws)}";

    private static string Reward(int index, PlannedLevel level)
    {
        float progress = MathF.Min(1, index / (LevelsOfRisingCoins - 1f));
        int coins = (int)MathF.Round(float.Lerp(FirstCoins, LastCoins, progress) / 5) * 5 + (level.IsHard ? HardBonus : 0);
        string booster = (index + 1) % LevelsPerBooster == 0 ? $";{Boosters[index / LevelsPerBooster % Boosters.Length]},1" : "";
        return $"{EResource.Coin},{coins}{booster}";
    }
}
