namespace DataManagement;

/// <summary>One day of the daily challenge's calendar.</summary>
public sealed class DayChallenge
{
    public int dayOfMonth;
    public bool isFinished;
}
