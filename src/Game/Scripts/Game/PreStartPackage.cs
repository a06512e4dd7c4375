namespace Game;

/// <summary>Lets a listener of <see cref="EventKey.OnLevelPreStart"/> hold the round back until its own work is done.</summary>
public sealed class PreStartPackage(LevelSession levelSession)
{
    public readonly LevelSession levelSession = levelSession;

    /// <summary>What the round waits for. The last one set wins.</summary>
    public Job Task { get; private set; } = Job.Completed;

    public void SetTask(Job task) => Task = task;
}
