namespace Game;

/// <summary>The drill at work. It hides itself when it is done, which is what the booster waits for.</summary>
public sealed class DrillHoleEffect : Component
{
    public const string DrillEvent = "Drill";

    public required Node drillObj;
    public required Feedback drillFB;

    public void SetUp(Vector2 position)
    {
        drillObj.Position = position;
        drillObj.Get<AnimatorHandler>().onEvent = OnEvent;
        Node.Active = true;
    }

    public void OnEvent(string eventName)
    {
        if (eventName == DrillEvent)
        {
            drillFB.Play();
        }
    }

    public void Deactive() => Node.Active = false;
}
