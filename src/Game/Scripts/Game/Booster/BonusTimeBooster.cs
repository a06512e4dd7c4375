namespace Game;

/// <summary>Adds a minute to the round's countdown.</summary>
public sealed class BonusTimeBooster(GameController gameController) : Booster(gameController)
{
    private const int Seconds = 60;

    public override Job Trigger()
    {
        Messenger.Broadcast(EventKey.OnGetMoreTime, Seconds);
        return Job.Completed;
    }
}
