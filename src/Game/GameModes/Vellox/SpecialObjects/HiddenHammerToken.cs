using Game.Effect;

namespace Game.Level;

/// <summary>A hammer under the blocks. Once uncovered, it gives the player one strike for free.</summary>
public sealed class HiddenHammerToken : HiddenObject
{
    public required string foundEffectRef;

    protected override void Collect()
    {
        NormalEffect.Play(foundEffectRef, Node.Position);
        // TODO: Booster.GetBooster(level, EBooster.Hammer)?.Trigger()
    }
}
