/*
 * Waits for the debug mode to be settled, then opens the console only if the mode is Debug. The
 * first starter keeps its node across scene loads while it waits; a later one finds the instance
 * taken and destroys its own node.
 */
using Platform;

namespace Game;

/// <summary>Starts the testers' console if the settings switch debug mode on. Only the first starter of a run counts.</summary>
public sealed class DebugConsoleStarter : Component
{
    private const int LongestWaitSeconds = 10;

    private static readonly PerHost<DebugConsoleStarter?> instance = new();

    public static DebugConsoleStarter? Instance => instance.Value;

    protected override void OnStart()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        instance.Value = this;
        Node.SurvivesSceneLoad = true;
        StartRoutine(StartIfWanted);
    }

    private static async Job StartIfWanted(CancellationToken token)
    {
        // Looks once a second, ten times at most; a mode still NotInitialized after that opens no
        // console.
        for (int waited = 0; waited < LongestWaitSeconds && GlobalProperty.DebugMode == EDebugMode.NotInitialized; waited++)
        {
            await Wait.Seconds(1, token);
        }

        Log.Info($"DEBUG MODE {GlobalProperty.DebugMode}");
        if (GlobalProperty.DebugMode == EDebugMode.Debug)
        {
            Outside.DebugConsole.Start(new DebugOptions());
        }
    }
}
