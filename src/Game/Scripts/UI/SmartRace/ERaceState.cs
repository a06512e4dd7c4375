namespace DataManagement;

/// <summary>Where the smart race stands.</summary>
public enum ERaceState
{
    Lock = 0,
    Waiting = 1,
    Ended = 2,
    InProgress = 3,
    Ready = 4,
    None = 5,
}
