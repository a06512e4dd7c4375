namespace Content;

/// <summary>Keeps what a block carries readable, however the block turns and even if it is mirrored.</summary>
internal sealed class Upright : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate() => (Node.WorldScale, Node.Rotation) = (Vector2.One, 0);
}
