namespace Game;

/// <summary>One step of the Christmas win screen's board, run after the one before it has ended.</summary>
public interface ITaskRunner
{
    Job Run();
}
