using Game.Effect;

namespace Content;

/// <summary>Marks the hole that a move was refused at, so that the bolt's going back doesn't look like a missed tap.</summary>
internal sealed class RefusalCue : Component
{
    protected override void OnEnable() => this.Listen<Bolt, HoleSpot>(EventKey.OnAfterAction, (bolt, tapped) =>
    {
        if (bolt.connectedHole != tapped)
        {
            NormalEffect.Play(PuzzleEffects.MoveRefused, tapped.GetPosition());
        }
    });
}
