namespace Game.Level;

/// <summary>The bubble and the shake with which a key or a lock answers a touch, at most once an interval.</summary>
internal sealed class ObjectHint(string text, float interval)
{
    public const string DropTheKey = "Drop the key";

    private static readonly Vector2 BelowTheObject = new(0, -0.28f);

    private float time = float.NegativeInfinity;

    /// <summary>The look rests at its parent's origin.</summary>
    public void Show(Node look)
    {
        if (Time.Now - time >= interval)
        {
            time = Time.Now;
            PanelManager.Open<NoticePopUp>(Key.NoticePopUp, bubble =>
            {
                bubble.SetUp(text, look);
                bubble.popupTransform.Position += BelowTheObject;
            });
            look.Shake(0.2f, 0.05f, 0.05f, Vector2.Zero).Forget();
        }
    }
}
