namespace Engine;

/// <summary>Everything that a run of the game takes from outside.</summary>
public sealed record HostOptions
{
    public required string DataFolder { get; init; }
    public required Catalogue Catalogue { get; init; }

    /// <summary>The device's local time at the first frame.</summary>
    public required DateTime StartTime { get; init; }

    public int Seed { get; init; }
    public Action<LogEntry>? LogSink { get; init; }
}
