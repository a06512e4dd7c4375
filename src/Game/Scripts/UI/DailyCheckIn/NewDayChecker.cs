namespace Game;

/// <summary>Checks the player in when a new game day begins during play, and counts the day's time in the game.</summary>
public sealed class NewDayChecker : Component
{
    /// <summary>Seconds between two checks.</summary>
    public float repeatUpdateTimeRate = 60;

    /// <summary>The moment up to which time has been counted.</summary>
    private DateTime _checkPoint;

    protected override void OnStart()
    {
        _checkPoint = TimeManager.Now;
        this.ListenWhileAlive<LevelSession>(EventKey.OnLevelStart, _ => SaveTotalTimeApp());
        this.ListenWhileAlive<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, (_, _, _) => SaveTotalTimeApp());
        CallEvery(repeatUpdateTimeRate, UpdateCountDown, firstAfter: 1);
    }

    // Asks the record rather than watching a countdown, which would miss a day that begins during a long sleep or a scene load.
    private void UpdateCountDown()
    {
        UserData user = SavePackage.Current.userData;
        if (GameDay.HasLaterDayBegun(user.lastCheckIn))
        {
            _checkPoint = TimeManager.Now;
            Log.Info("[Game] New day");
            user.CheckIn();
        }
        SaveTotalTimeApp();
    }

    private void SaveTotalTimeApp()
    {
        ProgressData progress = SavePackage.Current.progressData;
        progress.totalTimeOfDay += (int)(TimeManager.Now - _checkPoint).TotalSeconds;
        progress.Save();
        _checkPoint = TimeManager.Now;
    }
}
