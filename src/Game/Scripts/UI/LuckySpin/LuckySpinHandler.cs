namespace UI;

/// <summary>
/// The rules of the lucky spin. Played levels earn wheel tickets at the level marks of a remote list; the mark index says
/// which mark comes next. Past the last mark no further free tickets come, the bars stay full and held tickets still spin.
/// </summary>
public static class LuckySpinHandler
{
    public const string LevelIndexKey = "LuckyWheelLevel";

    private static readonly ConfigValue LevelMarks = new("LuckyWheel_LevelMark");

    /// <summary>The saved main level plus the levels that events played in its place, less one.</summary>
    public static int CurrentLevel() => GlobalProperty.CurrentMainLevel + LevelMoments.LevelsPlayedInPlace() - 1;

    public static int LuckyWheelLevel() => SavePackage.Current.propertyData.GetInt(LevelIndexKey);

    /// <summary>The marks, read anew on every call; numbers that do not parse are left out.</summary>
    public static int[] Marks() =>
        [.. LevelMarks.GetString().Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(mark => int.TryParse(mark, out int level) ? level : (int?)null).OfType<int>()];

    /// <summary>The mark before the next one (0 for none) and the next one; past the last mark, the last span.</summary>
    public static (int Previous, int Next) LevelBound()
    {
        int[] marks = Marks();
        if (marks.Length == 0)
        {
            return (0, 0);
        }
        int index = Math.Min(LuckyWheelLevel(), marks.Length - 1);
        return (index > 0 ? marks[index - 1] : 0, marks[index]);
    }

    /// <summary>Whether a free ticket waits to be collected: a mark not yet collected has been reached.</summary>
    public static bool IsTicketDue()
    {
        int[] marks = Marks();
        int index = LuckyWheelLevel();
        return index < marks.Length && CurrentLevel() >= marks[index];
    }

    /// <summary>Whether every mark has been collected.</summary>
    public static bool IsPastLastMark() => LuckyWheelLevel() >= Marks().Length;

    /// <summary>The share of the way from the previous mark to the next one; full past the last mark.</summary>
    public static float Progress()
    {
        (int previous, int next) = LevelBound();
        return IsPastLastMark() || next <= previous ? 1 : Maths.Clamp01((float)(Math.Min(CurrentLevel(), next) - previous) / (next - previous));
    }

    /// <summary>Collects the next mark's ticket, saving the index and the ticket together. False when none is due.</summary>
    public static bool CollectTicket()
    {
        if (!IsTicketDue())
        {
            return false;
        }
        SavePackage.Current.propertyData.SetInt(LevelIndexKey, LuckyWheelLevel() + 1);
        RewardHandler.Grant(EResource.LuckyWheelTicket, 1);
        SavePackage.Current.propertyData.Save();
        SavePackage.Current.resourceData.Save();
        return true;
    }

    public static bool HasTicket() => PurchaseHandler.IsValid(EResource.LuckyWheelTicket, 1);
}
