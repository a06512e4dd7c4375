namespace Game;

/// <summary>Checks the player in, once for each run of the game.</summary>
public sealed class DailyCheckInHandler : Component
{
    protected override void OnStart()
    {
        if (!GlobalProperty.IsCheckedIn)
        {
            GlobalProperty.IsCheckedIn = true;
            SavePackage.Current.userData.CheckIn();
        }
    }
}
