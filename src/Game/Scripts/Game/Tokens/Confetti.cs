namespace Game;

/// <summary>The scene's confetti, for whoever has something to celebrate.</summary>
public sealed class Confetti : Component
{
    private static readonly PerHost<Confetti?> instance = new();

    public static Confetti? Instance => instance.Value.OrNull();

    public void Play() => Node.FindBelow<Feedback>()?.Play();

    protected override void OnStart() => instance.Value = this;
}
