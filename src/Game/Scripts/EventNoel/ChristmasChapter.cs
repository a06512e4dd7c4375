namespace Game;

/// <summary>Ten stages of the chapter map, behind a lock until the player's main level reaches the chapter's.</summary>
public sealed class ChristmasChapter : Component
{
    public required Label unlockTxt;
    public required Node lockIcon;
    public required Node lockBg;
    public required List<ChristmasMapStage> mapStages;

    private int _currentStage;

    public bool IsLocked { get; private set; }

    public void ProcessLockState(bool isUnlocked, int unlockLevel)
    {
        if (isUnlocked)
        {
            Unlock();
        }
        else
        {
            Lock(unlockLevel);
        }
    }

    public void Lock(int unlockLevel)
    {
        IsLocked = true;
        ShowLock(true);
        unlockTxt.Text = $"Complete level {unlockLevel - 1}";
    }

    public void Unlock()
    {
        IsLocked = false;
        ShowLock(false);
    }

    public void SetStageIndex()
    {
        foreach (var (index, stage) in mapStages.Index())
        {
            stage.SetStageIndex(index);
        }
    }

    /// <summary>-1 for a chapter that the player has not reached.</summary>
    public void UpdateMapStage(int currentStage)
    {
        _currentStage = currentStage;
        foreach (var stage in mapStages)
        {
            stage.SetState(IsLocked ? EMapState.Locked : stage.StageIndex.CompareTo(currentStage) switch
            {
                < 0 => EMapState.Completed,
                0 => EMapState.Current,
                _ => EMapState.Locked,
            });
        }
    }

    /// <summary>A chapter that has been played through stays so, even if it is locked again.</summary>
    public void SetCompleted()
    {
        _currentStage = mapStages.Count;
        mapStages.ForEach(stage => stage.SetState(EMapState.Completed));
    }

    private void ShowLock(bool isShown)
    {
        lockIcon.Active = isShown;
        lockBg.Active = isShown;
        unlockTxt.Node.Active = isShown;
    }
}
