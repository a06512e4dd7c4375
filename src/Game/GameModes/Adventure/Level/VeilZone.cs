using Game.Pool;

namespace Game;

/// <summary>Covers a locked zone with its island's veil, which lifts when the zone opens.</summary>
public sealed class VeilZone : Component
{
    public const string VeilAddress = "Prefabs/Veil/Veil World {0}.prefab";

    public Veil? veil;

    /// <summary>The veil's own load may still be on its way when the zone opens; it then comes in lifting.</summary>
    private bool isHidden;

    public async Job Load()
    {
        var world = (Controller.Playing?.Session.Level ?? 0) / GlobalProperty.AdventureLevelPerWorld;
        var loaded = await GameObjectSpawner.Instance.GetAsync(string.Format(VeilAddress, world));
        if (!Node.IsAlive())
        {
            return;
        }

        loaded.Node.SetParent(Node);
        loaded.Node.LocalPosition = Vector2.Zero;
        veil = loaded.Node.Get<Veil>();
        if (isHidden)
        {
            veil.Hide();
        }
    }

    public void Hide()
    {
        isHidden = true;
        veil?.Hide();
    }

    protected override void OnEnable()
    {
        if (veil is null)
        {
            Load().Forget();
        }
    }
}

/// <summary>The animated cover of a locked zone. Its "Hide" state ends by switching it off.</summary>
public sealed class Veil : Component
{
    public const string HideTrigger = "Hide";

    public void Hide() => Node.Find<Animator>()?.SetTrigger(HideTrigger);

    public void Deactive() => Node.Active = false;

    public void DeactiveAnim()
    {
    }

    public void PlaySFX(AudioClip? clip, float volume) => Sfx.Play(clip, volume);
}
