using Game.Pool;
using Game.ScrewJam;

namespace Game;

/// <summary>The lesson of the mode's first level: a hand points at a bolt of the current tray's colour until a bolt is tapped.</summary>
public sealed class ScrewJamGameTut : GameTut
{
    public required string handTutObj;
    public Node? handObj;

    private bool isWaiting;

    public override void SetUp(IRoundHost gameController, Action? onFinished)
    {
        base.SetUp(gameController, onFinished);
        PlayTut();
    }

    public void PlayTut()
    {
        var host = gameController;
        GameObjectSpawner.Instance.GetAsync(handTutObj).Then(pooled => ShowHand(host, pooled.Node)).Forget();
        isWaiting = true;
        Bolt.onSelected += OnBoltSelected;
    }

    public void OnBoltSelected(Bolt bolt)
    {
        Destroy();
        handObj?.OrNull()?.Active = false;
        onFinished?.Invoke();
    }

    public override void Destroy()
    {
        isWaiting = false;
        Bolt.onSelected -= OnBoltSelected;
    }

    // A hand that comes after the first tap has nothing left to teach.
    private void ShowHand(IRoundHost? host, Node hand)
    {
        if (!isWaiting || host?.CurrentLevelMap is not ScrewJamLevelMap { trayHandler: { Total: > 0 } trays } map)
        {
            hand.Active = false;
            return;
        }

        var colour = trays.CurrentTray.id;
        if (map.bolts.Find(bolt => bolt.ID == colour) is { } bolt)
        {
            hand.Position = bolt.Node.Position;
            hand.Active = true;
            handObj = hand;
        }
        else
        {
            hand.Active = false;
        }
    }
}
