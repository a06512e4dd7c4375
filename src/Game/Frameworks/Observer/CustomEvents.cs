namespace CustomEvent;

/// <summary>Marks a record as an event payload.</summary>
public interface IGameEvent;

public readonly record struct TestEvent(int testId) : IGameEvent
{
    public override string ToString() => $"id:{testId}";
}

public readonly record struct GameLoadEvent(GameController gameController) : IGameEvent;
