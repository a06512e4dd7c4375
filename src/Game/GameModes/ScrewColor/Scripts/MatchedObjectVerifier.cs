namespace Game.ScrewColor;

/// <summary>
/// Watches every move: a group that holds its colour's bolts clears bolt by bolt, and the board is won once no nut holds a bolt
/// of another colour. Each group is cleared once, however its bolts come and go afterwards.
/// </summary>
public sealed class MatchedObjectVerifier : Component
{
    public readonly List<Hole> nuts = [];
    public readonly List<Bolt> bolts = [];
    public readonly Dictionary<int, List<Hole>> nutMap = [];

    private const float SecondsBeforeCheck = 1;
    private const float SecondsBetweenBolts = 0.15f;
    private const float SecondsBeforeBoltGoes = 0.45f;

    private static readonly Color Dimmed = new(0, 0, 0, 0.2f);

    /// <summary>The groups that have been cleared. A spare nut of a cleared group can't make it count again.</summary>
    private readonly HashSet<int> clearedGroups = [];

    private Routine? pendingCheck;

    /// <summary>Bolts of cleared groups that are still to go, each with a token to send to its counter.</summary>
    public int BoltsGoing { get; private set; }

    public bool IsFinished(int group)
    {
        if (clearedGroups.Contains(group) || !nutMap.TryGetValue(group, out var groupNuts) || groupNuts is not [var first, ..] || !first.Active)
        {
            return false;
        }

        int count = bolts.Count(bolt => bolt.ID == first.ID);
        return ColorGroups.IsFinished([.. groupNuts.Select(nut => new ColorGroups.Nut(nut.ID, nut.ConnectedBolt?.ID))], count);
    }

    public async Job ClearGroup(int group)
    {
        clearedGroups.Add(group);
        foreach (Hole nut in nutMap[group].ToList())
        {
            if (nut.ConnectedBolt is { } bolt)
            {
                TriggerBoltComplete(bolt, nut).Forget();
                await Wait.Seconds(SecondsBetweenBolts, WhileRunning);
            }
        }
    }

    public async Job TriggerBoltComplete(Bolt bolt, Hole nut)
    {
        bolts.Remove(bolt);
        nuts.Remove(nut);
        nut.StopTakingTaps();
        bolt.canSelect = false;
        BoltsGoing++;
        bolt.PlayDetachAnim();
        nut.Node.FindBelow<Feedback>(includeInactive: true)?.Play();
        await Wait.Seconds(SecondsBeforeBoltGoes, WhileRunning);
        bolt.Node.Active = false;
        if (nut.Node.FindBelow<ColorHandler>(includeInactive: true) is { } look)
        {
            Color c = look.GetColor();
            look.SetColor(new Color(c.R / 2, c.G / 2, c.B / 2, (c.A + Dimmed.A) / 2));
        }

        BoltsGoing--;
        Messenger.Broadcast<Bolt, Hole>(EventKey.OnBoltMatched, bolt, nut);
    }

    /// <summary>Wins the board once no nut that is left holds a bolt of another colour.</summary>
    public void CheckState()
    {
        if (!nuts.Exists(nut => nut.ConnectedBolt is { } bolt && bolt.ID != nut.ID))
        {
            OnFinished();
        }
    }

    public void OnFinished() => Messenger.Broadcast(EventKey.LevelClear, true, ELoseReason.None);

    protected override void OnEnable()
    {
        this.Listen<Bolt, Game.Level.LevelMap>(EventKey.OnBoltSpawn, (bolt, _) => bolts.Add(bolt));
        this.Listen<Hole, Game.Level.LevelMap>(EventKey.OnHoleSpawn, (nut, _) => AddNut(nut));
        this.Listen<Bolt, Hole>(EventKey.OnAfterAction, OnBoltAttached);
        this.Listen<Bolt, Hole>(EventKey.OnBoltDetached, OnBoltDetached);
        this.Listen(EventKey.OnLevelPrepared, Forget);
    }

    private void AddNut(Hole nut)
    {
        nuts.Add(nut);
        if (!nutMap.TryGetValue(nut.Group, out var group))
        {
            nutMap[nut.Group] = group = [];
        }

        group.Add(nut);
    }

    private void Forget()
    {
        pendingCheck?.Stop();
        pendingCheck = null;
        nuts.Clear();
        bolts.Clear();
        nutMap.Clear();
        clearedGroups.Clear();
        BoltsGoing = 0;
    }

    private void OnBoltAttached(Bolt bolt, Hole nut)
    {
        if (bolt.ID == nut.ID && IsFinished(nut.Group))
        {
            Finish(nut.Group);
        }
    }

    private void OnBoltDetached(Bolt bolt, Hole nut)
    {
        if (IsFinished(nut.Group))
        {
            Finish(nut.Group);
        }
    }

    private void Finish(int group)
    {
        ClearGroup(group).Forget();
        pendingCheck?.Stop();
        pendingCheck = CallAfter(SecondsBeforeCheck, CheckState);
    }
}
