namespace Game;

/// <summary>The rules of the quarterly season pass.</summary>
public static class SeasonPassHandler
{
    private static readonly PerHost<bool> canShow = new(() => true);

    /// <summary>Whether a new season may open its start panel.</summary>
    public static ref bool CanShow => ref canShow.Value;
}
