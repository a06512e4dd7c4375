namespace Tests;

public sealed partial class TestGame
{
    /// <summary>Ends the round as its last block would.</summary>
    public void ClearRound()
    {
        UntilPlaying();
        Messenger.Broadcast(EventKey.LevelClear, true, ELoseReason.None);
    }

    /// <summary>Clears every round that is left, and runs until the win panel's buttons work.</summary>
    public void WinLevel()
    {
        for (int round = Level.Session.SubLevel, rounds = Level.TotalRounds; round < rounds; round++)
        {
            ClearRound();
        }
        Until<EndGamePanel>(seconds: 10);
        Until(() => Input.Enabled, seconds: 10, "input to come back");
        Wait(0.3);
    }

    /// <summary>Taps the place of a thing again and again, whatever comes to lie there.</summary>
    public void Hammer(string nodeName, double seconds)
    {
        Node target = PanelManager.Instance.Node.SelfAndDescendants().Last(node => node.Name == nodeName);
        Vector2 place = Camera.WorldToScreen(target.Position);
        for (double end = Seconds + seconds; Seconds < end;)
        {
            TapAt(place, framesAfter: 1);
        }
    }

    /// <summary>From now on, counts the levels and replays that are started.</summary>
    public List<int> RecordLevelStarts()
    {
        List<int> levels = [];
        Messenger.AddListener<LevelSession>(EventKey.OnLevelCreated, session => levels.Add(session.Level + 1), permanent: true);
        return levels;
    }

    /// <summary>Whether the countdown moves over the next second.</summary>
    public bool IsCountingDown()
    {
        float? before = Level.LevelTimer?.Time;
        Wait(1);
        return Level.LevelTimer?.Time < before;
    }
}
