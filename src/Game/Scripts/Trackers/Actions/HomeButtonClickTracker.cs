namespace Tracking;

/// <summary>Announces the clicks of the button on its node, under that node's name.</summary>
public sealed class HomeButtonClickTracker : Component
{
    protected override void OnStart() => Node.Get<UIHandler.UIButton>().AddListenner(OnClick);

    private void OnClick() => Messenger.Broadcast(EventKey.SendHomeClickTracker, Node.Name);
}
