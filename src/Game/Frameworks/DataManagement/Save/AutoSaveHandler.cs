namespace DataManagement;

/// <summary>Saves the whole package every two minutes. One is made per run, and it outlives scene loads.</summary>
public sealed class AutoSaveHandler : Component
{
    private const float Period = 120;

    protected override void OnStart()
    {
        Node.SurvivesSceneLoad = true;
        CallEvery(Period, SaveIfReady, realTime: true);
    }

    private static void SaveIfReady()
    {
        if (PlayerDataService.Default.IsReady())
        {
            PlayerDataService.Default.Save();
        }
    }
}
