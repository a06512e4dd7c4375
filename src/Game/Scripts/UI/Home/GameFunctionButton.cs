namespace UI;

/// <summary>The button of a feature that opens at some level. It works out whether it is hidden, locked or open when enabled.</summary>
public abstract class GameFunctionButton : Component
{
    /// <summary>The screen that the button is on, for the opened panel's <see cref="Panel.previousPanel"/>.</summary>
    public string localtion = "";

    /// <summary>The main level from which the feature is open. Left unset, it always is.</summary>
    public ConfigValue LevelUnlock;

    /// <summary>The main level from which the button shows even while locked.</summary>
    public ConfigValue VisibleLevel;

    public Label? lockText;
    public Node? titleTextObj;
    public Node? lockTextObj;
    public Image? progressBar;

    public bool isUnlocked { get; protected set; }

    public void Select()
    {
        if (isUnlocked)
        {
            OnSelected();
        }
        else
        {
            OnFailed();
        }
    }

    protected override void OnEnable()
    {
        if (!IsAvailable() && !IsVisible())
        {
            Node.Active = false;
        }
        else if (LevelUnlock.IsNull())
        {
            isUnlocked = true;
        }
        else
        {
            ShowLock(GlobalProperty.CurrentMainLevel, LevelUnlock.GetInt());
            OnButtonEnable();
        }
    }

    /// <summary>Runs on enabling, but only for a button that has a <see cref="LevelUnlock"/>.</summary>
    protected virtual void OnButtonEnable() { }

    protected abstract void OnSelected();

    protected virtual void OnFailed() => QuickNoticePopUp.Say($"Reach level {LevelUnlock.GetInt()} to unlock");

    protected virtual bool IsVisible() => VisibleLevel.IsValid() && GlobalProperty.CurrentMainLevel >= VisibleLevel.GetInt();

    protected virtual bool IsAvailable() => LevelUnlock.IsNull() || GlobalProperty.CurrentMainLevel >= LevelUnlock.GetInt();

    private void ShowLock(int level, int unlockLevel)
    {
        isUnlocked = level >= unlockLevel;
        Node.FindBelow<StateHandler>()?.SetState(isUnlocked ? StateHandler.StatusState.Unlock : StateHandler.StatusState.Lock);
        titleTextObj?.Active = isUnlocked;
        lockTextObj?.Active = !isUnlocked;
        lockText?.Text = $"Lv.{level}/{unlockLevel}";
        progressBar?.Fill = isUnlocked ? 1 : (float)level / unlockLevel;
    }
}
