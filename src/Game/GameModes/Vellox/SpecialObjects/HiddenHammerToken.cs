using Game.Effect;

namespace Game.Level;

/// <summary>A hammer under the blocks. Once uncovered, it gives the player one strike for free.</summary>
public sealed class HiddenHammerToken : HiddenObject
{
    public required string foundEffectRef;

    // The strike waits for its turn: it must not start under a panel or inside another booster, nor once the time has run
    // out, when the round ends it unused unless more time is bought, and then it strikes.
    protected override bool CanCollect() =>
        base.CanCollect() && !BoosterPick.IsRunning && !LevelPause.IsHeld && Controller.Playing?.IsRoundOver != true;

    protected override void Collect()
    {
        NormalEffect.Play(foundEffectRef, Node.Position);
        if (Controller.Playing is { } level)
        {
            Booster.GetBooster(level, EBooster.Hammer)?.Trigger().Forget();
        }
    }
}
