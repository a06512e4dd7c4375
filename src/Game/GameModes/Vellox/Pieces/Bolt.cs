using Game.Effect;
using Game.Level;

namespace Game;

/// <summary>The piece that the player moves. It sits in a board hole and hinges every block that has a hole there.</summary>
public class Bolt : Component
{
    public const string ATTACK_ANIM = "Attach";
    public const string DETACH_ANIM = "Detach";
    public const string HIGHLIGHT_ANIM = "HighLight";
    public const string IDLE_ANIM = "idle";
    public const string DETACH_EFFECT = "ScrewDettachEffect";
    public const string ATTACH_EFFECT = "ScrewAttachEffect";
    public const string HOLE = PhysicsLayer.Hole;

    public required SortingGroup sortingGroup;
    public required Image mainSR;
    public required Animator anim;
    public required Collider collider;
    public required Particles highLightPS;
    public AudioClip[] attachSFX = [];
    public AudioClip[] detachSFX = [];
    public AudioClip[] removeSFX = [];

    public readonly List<Hinge> connectedJoints = [];
    public readonly List<Block> connectedBlocks = [];
    public readonly List<HoleBlock> connectedHoles = [];

    /// <summary>The id of the pin that made the bolt, or its colour in the colour modes.</summary>
    public int ID;

    public int BoltLevel;
    public bool canSelect = true;

    /// <summary>Wears the player's skin. A mode whose bolts wear its colours turns this off.</summary>
    public bool dressed = true;
    public HoleSpot? connectedHole;
    public LevelMap? levelMap;

    private const float SecondsBetweenSounds = 0.3f;

    private static readonly PerHost<float> sfxTime = new();
    private static readonly PerHost<Action<Bolt>?> selected = new();

    public static ref float SFX_TIME => ref sfxTime.Value;

    public static ref Action<Bolt>? onSelected => ref selected.Value;

    /// <summary>1 while lifted, which draws the bolt over the others; 0 while seated.</summary>
    public int SortingOrder
    {
        get => sortingGroup.Order;
        set => (sortingGroup.Order, sortingGroup.Enabled) = (value, value == 1);
    }

    public virtual void Select()
    {
        if (canSelect && levelMap?.IsLocked() != true)
        {
            onSelected?.Invoke(this);
        }
    }

    /// <summary>Without <paramref name="attachedHole"/> the bolt finds the hole and the blocks at its position itself.</summary>
    public virtual void SetUp(Vector2 position, LevelMap levelMap, HoleSpot? attachedHole, IReadOnlyList<Block> blocks)
    {
        Detach();
        (this.levelMap, canSelect, Node.Position) = (levelMap, true, position);
        SetTexture();
        if (attachedHole is not null)
        {
            Attach(attachedHole, playAnim: false, blocks);
        }
        else if (Hole.Near(position).OfType<HoleSpot>().FirstOrDefault() is { } hole)
        {
            Attach(hole, playAnim: false);
        }

        SortingOrder = 0;
        Node.Active = true;
        PlayIdleAnim();
    }

    public virtual void SetTexture()
    {
        if (dressed)
        {
            Cosmetics.Dress(mainSR, EItemGroupType.Bolt).Forget();
        }
    }

    /// <summary>Seats the bolt and hinges exactly these blocks, whatever holes they have.</summary>
    public virtual void Attach(HoleSpot connectedHole, bool playAnim, IReadOnlyList<Block> blocks)
    {
        Seat(connectedHole, playAnim);
        foreach (var block in blocks)
        {
            Hold(block);
        }
    }

    /// <summary>Seats the bolt and hinges every block that has a hole there.</summary>
    public virtual void Attach(HoleSpot connectedHole, bool playAnim)
    {
        Seat(connectedHole, playAnim);
        foreach (var hole in Hole.Near(Node.Position).OfType<HoleBlock>())
        {
            Hold(hole.Block);
            connectedHoles.Add(hole);
            hole.ConnectedBolt = this;
        }
    }

    /// <summary>Leaves the hole and lets go of the blocks. The bolt is no obstacle until it is attached again.</summary>
    public virtual void Detach()
    {
        connectedHole?.ConnectedBolt = null;
        connectedHole = null;
        foreach (var hole in connectedHoles.Where(hole => hole.ConnectedBolt == this))
        {
            hole.ConnectedBolt = null;
        }

        connectedJoints.ForEach(joint => joint.OrNull()?.Node.Remove(joint));
        connectedBlocks.ForEach(block => Physics.IgnoreCollision(block.collider, collider, ignore: false));
        connectedHoles.Clear();
        connectedJoints.Clear();
        connectedBlocks.Clear();
        collider.Enabled = false;
    }

    /// <summary>Takes a bolt that has been detached out of play.</summary>
    public void Remove()
    {
        Sfx.Play(removeSFX.Random(), 0.8f);
        Node.Active = false;
        Messenger.Broadcast(EventKey.OnBoltRemoved, this);
    }

    public void PlayIdleAnim()
    {
        highLightPS.Clear();
        anim.Play(IDLE_ANIM);
    }

    public void PlayHightLightAnim()
    {
        anim.SetTrigger(HIGHLIGHT_ANIM);
        highLightPS.Play();
    }

    public void PlayDetachAnim()
    {
        PlayTurningSound(detachSFX);
        anim.SetTrigger(DETACH_ANIM);
        SortingOrder = 1;
        NormalEffect.Play(DETACH_EFFECT, Node.Position);
    }

    public void PlayAttachAnim(bool useEffect)
    {
        PlayTurningSound(attachSFX);
        anim.SetTrigger(ATTACK_ANIM);
        SortingOrder = 0;
        if (useEffect)
        {
            NormalEffect.Play(ATTACH_EFFECT, Node.Position);
        }
    }

    public void SetColor(int id, BlockMaterial material) => SetColor(id, material.Body);

    public void SetColor(int id, Color color)
    {
        ID = id;
        Node.FindAllBelow<Image>(includeInactive: true).ForEach(image => image.Color = color);
    }

    // An undo turns every bolt at once, which must not be thirty sounds.
    private static void PlayTurningSound(AudioClip[] clips)
    {
        if (Time.Now - SFX_TIME > SecondsBetweenSounds)
        {
            Sfx.Play(clips.Random(), 0.5f);
            SFX_TIME = Time.Now;
        }
    }

    private void Seat(HoleSpot hole, bool playAnim)
    {
        (connectedHole, hole.ConnectedBolt) = (hole, this);
        Node.Position = hole.GetPosition();
        collider.Enabled = true;
        if (playAnim)
        {
            PlayAttachAnim(useEffect: false);
        }
    }

    private void Hold(Block block)
    {
        connectedJoints.Add(block.AddHole(Node.Position));
        connectedBlocks.Add(block);
        Physics.IgnoreCollision(block.collider, collider);
    }
}
