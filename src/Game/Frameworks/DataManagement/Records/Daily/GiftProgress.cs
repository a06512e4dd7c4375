namespace DataManagement;

/// <summary>Whether a milestone gift of this month's daily challenge was claimed.</summary>
public sealed class GiftProgress
{
    public bool isClaimed;
}
