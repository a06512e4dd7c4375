namespace Game;

/// <summary>A pointing hand that stands in a scene, hidden until a tutorial asks for it.</summary>
public sealed class HandTutObj : Component
{
    private static readonly PerHost<HandTutObj?> instance = new();

    public static HandTutObj? Instance => instance.Value.OrNull();

    public void SetActive(bool active) => Node.Active = active;

    protected override void OnStart()
    {
        instance.Value = this;
        SetActive(false);
    }
}
