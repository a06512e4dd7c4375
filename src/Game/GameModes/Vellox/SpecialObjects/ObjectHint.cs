namespace Game.Level;

/// <summary>The bubble and the shake with which a key or a lock answers a touch, at most once an interval.</summary>
internal sealed class ObjectHint(string text, float interval)
{
    public const string DropTheKey = "Drop the key";

    private float time = float.NegativeInfinity;

    /// <summary>The look rests at its parent's origin.</summary>
    public void Show(Node look)
    {
        if (Time.Now - time >= interval)
        {
            time = Time.Now;
            NoticePopUp.Say(text, look);
            look.Shake(0.2f, 0.05f, 0.05f, Vector2.Zero).Forget();
        }
    }
}
