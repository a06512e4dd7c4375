namespace UI;

/// <summary>How a day of the gift calendar shows.</summary>
public enum EItemState
{
    Lock = 0,
    Claimed = 1,
    Current = 2,
}
