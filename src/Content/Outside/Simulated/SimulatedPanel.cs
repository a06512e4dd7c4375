using Platform;

namespace Content;

/// <summary>
/// A screen of a simulated service. It is activated rather than shown, so the panel manager does not know it and the game
/// can no more close it than it could a system dialog.
/// </summary>
public abstract class SimulatedPanel : Panel
{
    public override void PostInit()
    {
    }
}

public sealed class SimulatedStorePanel : SimulatedPanel;

public sealed class SimulatedConsentPanel : SimulatedPanel;

public sealed class SimulatedReviewPanel : SimulatedPanel;

public sealed class DebugConsolePanel : SimulatedPanel;

/// <summary>Counts a simulated ad down.</summary>
public sealed class SimulatedAdPanel(AdPlayback playback, Image progress, Label countdown) : SimulatedPanel
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        progress.Fill = 1 - playback.SecondsLeft / playback.Seconds;
        countdown.Text = $"{(playback.Kind == AdKind.Rewarded ? "Reward in" : "Ends in")} {MathF.Ceiling(playback.SecondsLeft)}";
    }
}
