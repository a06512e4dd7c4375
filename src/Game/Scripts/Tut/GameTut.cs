namespace Game;

/// <summary>The lesson that a mode gives in its first level.</summary>
public class GameTut
{
    protected IRoundHost? gameController;
    protected Action? onFinished;

    /// <summary>True while the lesson waits for the player's first move; the round's countdown waits with it.</summary>
    public virtual bool WaitsForMove => false;

    public virtual void SetUp(IRoundHost gameController, Action? onFinished) =>
        (this.gameController, this.onFinished) = (gameController, onFinished);

    /// <summary>Ends the lesson in whatever state it is. Harmless when it has ended already.</summary>
    public virtual void Destroy()
    {
    }
}
