using Game.Vellox;

namespace Dev;

/// <summary>Where the player of the current host stands. Asking changes nothing, and is safe at any time.</summary>
public static class Situation
{
    public static bool IsSaveLoaded => ServiceHandler.Instance is { state: ServiceHandler.EState.Ready };

    /// <summary>The home screen, with nothing in front of its play button.</summary>
    public static bool IsAtHome => Scene.Find<HomePanel>() is { } home && CanTap(home, "Play");

    /// <summary>A round has started and is undecided. It may be paused or covered.</summary>
    public static bool IsInRound => Controller.Playing is { isFinished: false, LevelTimer: not null };

    /// <summary>A round in which time passes, bolts answer and the display can be tapped.</summary>
    public static bool IsPlaying =>
        IsInRound && Controller.Playing is { LevelTimer.isPaused: false, CurrentLevelMap: { } map } && !map.IsLocked() && Time.Scale == 1
        && (ObjectSelectionHandler.Instance is { active: true } || IsDrawing || IsJamming)
        && GamePanel.Instance is { } display && CanTap(display, "Pause");

    /// <summary>A one-line round takes the finger through its nodes, not through the puzzle's selection.</summary>
    private static bool IsDrawing => Controller.Playing?.Node.FindBelow<OneLineLogicHandler>() is { active: true };

    /// <summary>A screw-jam round judges its taps with a selection of its own.</summary>
    private static bool IsJamming => Game.ScrewJam.ObjectSelectionHandler.Instance is { active: true };

    /// <summary>A panel lies over the middle of the screen and takes its taps.</summary>
    public static Node? Cover => Input.TargetAt(Camera.View.Center) is { } hit && hit.FindAbove<Canvas>() is not null ? hit : null;

    private static bool CanTap(Panel panel, string button) =>
        panel.Node.SelfAndDescendants().Any(node => node.Name == button && Sight.IsControl(node));
}
