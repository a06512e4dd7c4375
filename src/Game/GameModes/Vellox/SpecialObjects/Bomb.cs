using Game.Effect;

namespace Game.Level;

/// <summary>A countdown on a block, which loses the level unless the block is collected first.</summary>
public abstract class Bomb : SpecialObject
{
    /// <summary>The label's colour for the share of the count that is left.</summary>
    public required Func<float, Color> color;

    public required string explodeEffectRef;

    /// <summary>The warning, which loops through the last third of the count.</summary>
    public required Feedback idleFB;

    /// <summary>Shown while the bomb counts.</summary>
    public Node? flame;

    public Block? block;

    /// <summary>0 is calm, 1 a warning and 2 a fast warning.</summary>
    public int phase;

    private readonly Jolt shake = new(seconds: 0.2f, delay: 0.03f, amplitude: 0.03f);

    public void Explode()
    {
        Dispose();
        NormalEffect.Play(explodeEffectRef, Node.Position);
        Messenger.Broadcast(EventKey.LevelClear, false, ELoseReason.Bomb);
        Node.Active = false;
    }

    /// <summary>Stops the bomb at its last number. It stays stopped if an undo brings its block back.</summary>
    public void Dispose() => Enabled = false;

    protected abstract void ResetCount();

    /// <summary>Counts until the bomb is disabled.</summary>
    protected abstract void StartCounting();

    protected void ShowCount(Label label, int left, int total)
    {
        label.Text = $"{left}";
        label.Color = color(total > 0 ? (float)left / total : 0);
    }

    protected void Warn(int left, int total)
    {
        if (left > total / 3f)
        {
            return;
        }

        shake.Play(this);
        if (phase == 0)
        {
            idleFB.Play();
            phase = 1;
        }

        if (left <= total / 6f)
        {
            (idleFB.Speed, phase) = (2, 2);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetCount();
        this.Listen(EventKey.OnGameStart, () => ObjectTutorial.Bombs.ShowOnce(then: () => LightIn(IRoundHost.Running?.CurrentLevelMap)));
        this.Listen<LevelZone>(EventKey.OnZoneUnlocked, LightIn);
        this.Listen<bool, ELoseReason>(EventKey.LevelClear, (_, _) => Dispose());
        this.Listen<Block>(EventKey.OnBlockCollected, OnBlockCollected);
    }

    protected override void OnDisable()
    {
        idleFB.Stop();
        flame?.Active = false;
        block = null;
    }

    private void LightIn(LevelMap? playedMap)
    {
        if (IsRunning && block is null && playedMap == levelMap)
        {
            block = Node.FindAbove<Block>();
            flame?.Active = true;
            StartCounting();
        }
    }

    // Not the field: a block may fall while its bomb still waits for the lesson to be closed.
    private void OnBlockCollected(Block collected)
    {
        if (collected == Node.FindAbove<Block>())
        {
            Dispose();
        }
    }
}
