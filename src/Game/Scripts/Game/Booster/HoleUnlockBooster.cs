/*
 * Unlocks one chosen hole and plays the effect where it lies, finishing without a wait.
 */
using Game.Effect;

namespace Game;

/// <summary>Opens a locked hole for the rest of this play.</summary>
public sealed class HoleUnlockBooster(GameController gameController) : Booster(gameController)
{
    public const string EffectKey = "HoleUnlockEffect";

    /// <summary>
    /// Must be set before Trigger runs, which throws while this is null.
    /// </summary>
    public HoleSpot? targetHole;

    public override Job Trigger()
    {
        var hole = targetHole ?? throw new InvalidOperationException("No hole was chosen to unlock.");
        hole.Unlock();
        NormalEffect.Play(EffectKey, hole.GetPosition());
        return Job.Completed;
    }
}
