namespace CustomEvent;

/// <summary>Marks a record as an event payload.</summary>
public interface IGameEvent;

public readonly record struct TestEvent(int testId) : IGameEvent
{
    public override string ToString() => $"id:{testId}";
}

// TODO: type this as GameController once it exists.
public readonly record struct GameLoadEvent(Component gameController) : IGameEvent;
