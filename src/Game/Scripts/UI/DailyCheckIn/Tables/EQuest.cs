namespace Game;

/// <summary>What a mission counts: seconds of play, plates collected or levels won.</summary>
public enum EQuest
{
    InGameTime,
    RemoveBlock,
    CompleteLevel,
}
