namespace UI;

/// <summary>Asks the level for one action, at most twice a second.</summary>
public sealed class ActionButton : Component
{
    public const float CLICK_INTERVAL = 0.5f;

    public required EGameAction action;

    private float _lastTimeAction;

    public static void Action(EGameAction action) => Messenger.Broadcast<EGameAction, object?>(EventKey.SendGameAction, action, null);

    public void Action()
    {
        if (Time.Now - _lastTimeAction >= CLICK_INTERVAL)
        {
            _lastTimeAction = Time.Now;
            Action(action);
        }
    }
}
