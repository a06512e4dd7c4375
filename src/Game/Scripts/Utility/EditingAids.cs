namespace Game;

/// <summary>Keeps a mode's data at hand in a scene that is being worked on. It does nothing in play.</summary>
public sealed class GameModeDataEditor : Component
{
    public GameModeData? gameModeData;
}

/// <summary>Marks a scene that is set up for taking pictures. It does nothing in play.</summary>
public sealed class ScreenShotTool : Component;
