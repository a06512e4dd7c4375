namespace Game;

/// <summary>Notes which level is being played, so that one left by ending the game is reported as lost at the next start.</summary>
public sealed class SessionTracker : Component
{
    public const string LastPlayStateKey = "LastPlayState";
    public const string LastPlayLevelKey = "LastPlayLevel";
    public const string LastPlayModeKey = "LastPlayMode";
    public const string LastPlayRoundKey = "LastPlayRound";

    private static readonly PerHost<bool> isInit = new();

    /// <summary>The level started in this run and not finished yet.</summary>
    private static readonly PerHost<LevelSession?> running = new();

    protected override void OnCreate()
    {
        this.ListenWhileAlive<LevelSession>(EventKey.OnLevelStart, OnLevelStart);
        this.ListenWhileAlive<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished);
        if (!isInit.Value && Prefs.GetInt(LastPlayStateKey) == 1)
        {
            ReportLeft(ReadNote()).Forget();
        }

        isInit.Value = true;
    }

    private void OnLevelStart(LevelSession session) => WriteNote(session);

    private void OnGameFinished(LevelSession session, bool win, ELoseReason reason)
    {
        running.Value = null;
        Prefs.SetInt(LastPlayStateKey, 0);
    }

    private static void WriteNote(LevelSession session)
    {
        running.Value = session;
        Prefs.SetInt(LastPlayStateKey, 1);
        Prefs.SetInt(LastPlayLevelKey, session.CurrentLevel);
        Prefs.SetInt(LastPlayModeKey, (int)session.GameMode);
        Prefs.SetInt(LastPlayRoundKey, session.SubLevel);
    }

    private static LevelSession ReadNote() => new()
    {
        GameMode = (EGameMode)Prefs.GetInt(LastPlayModeKey),
        Level = Prefs.GetInt(LastPlayLevelKey),
        CurrentLevel = Prefs.GetInt(LastPlayLevelKey),
        SubLevel = Prefs.GetInt(LastPlayRoundKey),
    };

    private static async Job ReportLeft(LevelSession left)
    {
        // The scene's other listeners need a moment to arrive. A level that starts meanwhile keeps its own note.
        await Wait.Seconds(1);
        var startedSince = running.Value;
        Messenger.Broadcast(EventKey.OnGameFinished, left, false, ELoseReason.LeaveGame);
        Array.ForEach([LastPlayStateKey, LastPlayLevelKey, LastPlayModeKey, LastPlayRoundKey], Prefs.Delete);
        if (startedSince is not null)
        {
            WriteNote(startedSince);
        }
    }
}
