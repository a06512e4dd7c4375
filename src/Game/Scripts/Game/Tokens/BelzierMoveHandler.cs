namespace Game;

/// <summary>A token's flight: each has a bend and a pace of its own, so that a stream of them fans out.</summary>
public sealed class BelzierMoveHandler : ArcMoveHandler
{
    public override void Move() => Move(Target, onArrived);

    protected override Vector2 Bend(float distance) => Rng.InsideUnitCircle * Rng.Range(0.05f, 0.1f) * distance * MiddlePointOffset;

    protected override float DrawSpeed() => speed * Rng.Range(0.9f, 1.1f);

    protected override void OnTargetReached() => ReportArrival();
}
