namespace DataManagement;

/// <summary>The player or a simulated opponent in the smart race. Times are in seconds.</summary>
public sealed class RaceUser
{
    public bool mainPlayer;
    public string ID = "";
    public string? userName;
    public string? country;
    public List<float> timeToSolveALevel = [];
    public float totalTime;
    public int rank;
    public int lastTotalFinishedLevel;
    public float totalSuccessSolveTime;
    public int totalFinishedLevel;

    public void FinishLevel(float elapsedTime)
    {
        timeToSolveALevel.Add(elapsedTime);
        totalTime += elapsedTime;
    }
}
