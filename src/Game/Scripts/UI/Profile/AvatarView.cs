namespace UI;

/// <summary>An avatar in its frame. On the race's board it jumps from stone to stone, or falls into the lava.</summary>
public class AvatarView : Component
{
    /// <summary>Canvas units of arc height per unit of jump power.</summary>
    private const float ArcPerPower = 150;
    private const float SinkSeconds = 0.45f;

    public required Image avatar;
    public required Image frame;

    /// <summary>The splash of a fall.</summary>
    public Particles? bubbleFx;

    /// <summary>Jumps to a place on the screen in one arc, and calls back on landing.</summary>
    public void JumpTo(Vector2 position, float jumpPower, float duration, Action? onComplete = null)
    {
        this.KillTweens();
        Node.LocalScale = Vector2.One;
        Vector2 from = Node.Position;
        Tween.Run(this, duration, t => Node.Position = Vector2.Lerp(from, position, t) + new Vector2(0, ArcPerPower * jumpPower * 4 * t * (1 - t)), Ease.Linear)
            .OnComplete(() => onComplete?.Invoke());
    }

    public void SetPosition(Vector2 position)
    {
        this.KillTweens();
        Node.LocalScale = Vector2.One;
        Node.Position = position;
    }

    /// <summary>Jumps into the lava and sinks there.</summary>
    public void Drop(Vector2 position, float jumpPower, float duration) => JumpTo(position, jumpPower, duration, () =>
    {
        bubbleFx?.Play();
        this.TweenScale(0, SinkSeconds, Ease.InQuad);
    });

    protected void ShowItems(string? avatarID, string? frameID)
    {
        avatar.ShowIconOf(avatarID);
        frame.ShowIconOf(frameID);
    }
}
