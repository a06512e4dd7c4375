namespace Game;

/// <summary>For calls to outside services whose failure must never disturb play.</summary>
public static class Quietly
{
    public static void Run(Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Log.Info($"Dropped: {error.Message}");
        }
    }
}
