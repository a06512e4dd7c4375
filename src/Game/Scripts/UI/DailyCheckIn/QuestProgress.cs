namespace DataManagement;

/// <summary>How far one daily quest has come.</summary>
public sealed class QuestProgress(string id, int questLevel, int previousProgress, int currentProgress, bool rewardClaimed)
{
    public string id = id;
    public int questLevel = questLevel;

    /// <summary>The progress the player has already been shown.</summary>
    public int previousProgress = previousProgress;
    public int currentProgress = currentProgress;
    public bool rewardClaimed = rewardClaimed;

    /// <summary>False for a quest that the table no longer has.</summary>
    public bool IsCompleted() => QuestTable.Default().GetQuestEntity(id) is { } quest && currentProgress >= quest.target;

    /// <summary>Marks the progress as shown, and says whether any of it was new.</summary>
    public bool UpdatePreviousProgress()
    {
        var changed = previousProgress != currentProgress;
        previousProgress = currentProgress;
        return changed;
    }
}
