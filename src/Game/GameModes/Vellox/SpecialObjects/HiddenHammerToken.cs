using Game.Effect;

namespace Game.Level;

/// <summary>A hammer under the blocks. Once uncovered, it gives the player one strike for free.</summary>
public sealed class HiddenHammerToken : HiddenObject
{
    public required string foundEffectRef;

    // The strike waits for its turn: it must not start under a panel or inside another booster.
    protected override bool CanCollect() =>
        base.CanCollect() && !BoosterPick.IsRunning && !LevelPause.IsHeld && Controller.Playing?.isFinished != true;

    protected override void Collect()
    {
        NormalEffect.Play(foundEffectRef, Node.Position);
        if (Controller.Playing is { } level)
        {
            Booster.GetBooster(level, EBooster.Hammer)?.Trigger().Forget();
        }
    }
}
