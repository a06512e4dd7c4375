using Game.Effect;

namespace Game;

/// <summary>The knock and the puff of a block that hits something.</summary>
public sealed class BlockCollisionHandler : Component
{
    public required string effectRef;
    public AudioClip[] impactSFXs = [];

    /// <summary>The least speed that is heard.</summary>
    public float threshold = 1;

    protected override void OnCreate() => Node.Get<RigidBody>().Collided += OnCollided;

    private void OnCollided(Impact impact)
    {
        var speed = impact.RelativeVelocity.Length();
        if (speed >= threshold)
        {
            NormalEffect.Play(effectRef, impact.Point);
            Sfx.Play(impactSFXs.Random(), Math.Clamp(speed / threshold / 15, 0.05f, 0.4f));
        }
    }
}
