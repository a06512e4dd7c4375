namespace Dev;

/// <summary>Builds the levels from their sources.</summary>
public static class LevelsVerb
{
    public const string Usage = "build";

    public static int Run(string[] args)
    {
        Workshop workshop = Workshop.OfRepository;
        int faults = 0;
        foreach (var level in workshop.ReadSources().Select(BoardCompiler.Compile))
        {
            workshop.WriteLevel(level);
            foreach (BoardFault fault in new BoardLint(level).Run())
            {
                faults++;
                Console.WriteLine($"{level.levelName}: {fault.Problem}");
            }
        }
        foreach (LevelPlan plan in workshop.ReadPlans())
        {
            workshop.WriteTable(plan.Table, LevelRows.Write(plan, _ => new BoardReport { Hash = "", Seconds = 60, SensibleWins = 100 }));
        }
        return Math.Sign(faults);
    }
}
