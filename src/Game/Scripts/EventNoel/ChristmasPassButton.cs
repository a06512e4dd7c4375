namespace Game;

/// <summary>A way to the chapter map that can carry the event's countdown. It hides once the event has closed.</summary>
public sealed class ChristmasPassButton : GameFunctionButton
{
    public EventTimeLeftView? timeLeftView;

    protected override void OnEnable()
    {
        base.OnEnable();
        timeLeftView?.Node.Active = isUnlocked;
        if (!ChristmasEvent.IsOpen)
        {
            Node.Active = false;
        }
    }

    protected override bool IsAvailable() => true;

    protected override void OnSelected() => ChristmasEvent.ShowMap(onBack: null, localtion).Forget();
}
