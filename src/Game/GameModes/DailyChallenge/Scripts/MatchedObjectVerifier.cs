namespace Game.DailyChallenge;

/// <summary>Wins a day's board after the move that leaves no bolt in a nut of another colour, valid move or not.</summary>
public sealed class MatchedObjectVerifier : Component
{
    public readonly List<Hole> holes = [];
    public readonly List<Bolt> bolts = [];

    /// <summary>The rule on its own: every nut that holds a bolt holds one of its colour.</summary>
    public static bool IsSorted(IEnumerable<(int nut, int? bolt)> nuts) => nuts.All(pair => pair.bolt is not { } bolt || bolt == pair.nut);

    public void OnFinished() => Messenger.Broadcast(EventKey.LevelClear, true, ELoseReason.None);

    protected override void OnEnable()
    {
        this.Listen<Bolt, Game.Level.LevelMap>(EventKey.OnBoltSpawn, (bolt, _) => bolts.Add(bolt));
        this.Listen<Hole, Game.Level.LevelMap>(EventKey.OnHoleSpawn, (nut, _) => holes.Add(nut));
        this.Listen<Bolt, Hole>(EventKey.OnAfterAction, OnBoltAttached);
        this.Listen(EventKey.OnLevelPrepared, () =>
        {
            holes.Clear();
            bolts.Clear();
        });
    }

    private void OnBoltAttached(Bolt bolt, Hole nut)
    {
        if (IsSorted(holes.Select(hole => (hole.ID, hole.ConnectedBolt?.ID))))
        {
            OnFinished();
        }
    }
}
