using Game.Effect;

namespace Content;

/// <summary>
/// Marks the hole that a move was refused at, with a cross, a sound and a buzz, so that the bolt's going back doesn't look like a
/// missed tap: most often the hole is one that a plate covers.
/// </summary>
internal sealed class RefusalCue : Component
{
    protected override void OnEnable() => this.Listen<Bolt, HoleSpot>(EventKey.OnAfterAction, (bolt, tapped) =>
    {
        if (bolt.connectedHole != tapped)
        {
            NormalEffect.Play(PuzzleEffects.MoveRefused, tapped.GetPosition());
            VibrationService.Vibrate();
        }
    });
}
