namespace UI;

/// <summary>The chapter map of the Christmas event: one stage a level, ten a chapter. It works everything out when it shows.</summary>
public sealed class ChristmasHeroPanel : Panel
{
    private const string JoinedPreference = "join_noel";

    /// <summary>Scrolled to the player's chapter; chapter 0 is at the bottom of the content.</summary>
    public required ScrollView verticalScrollbar;

    /// <summary>Seconds of a scroll over the whole length.</summary>
    public float smoothTime = 0.5f;

    public Easing easeRoll = Ease.OutCubic;

    /// <summary>The main level from which each chapter is open.</summary>
    public required ConfigValue[] chapterLevelUnlocks;

    /// <summary>In chapter order.</summary>
    public required ChristmasChapter[] chapters;

    private Action? _onBack;
    private LevelSession _levelSession = new();

    /// <summary>0 at the first chapter, 1 at the last.</summary>
    public float ScrollValue
    {
        get => 1 - verticalScrollbar.Progress;
        set => verticalScrollbar.Progress = 1 - value;
    }

    public override void PostInit()
    {
    }

    public void SetUp(Action? onBack)
    {
        _onBack = onBack;
        Show();
        if (Prefs.GetInt(JoinedPreference) != 1)
        {
            Prefs.SetInt(JoinedPreference, 1);
            EventBuilder.Create(TrackingEventKey.JOIN_CHRISTMAS).Push();
        }
    }

    public override void Close()
    {
        _onBack?.Invoke();
        base.Close();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LockChapters();
        LoadData();
        ScrollToCurrent().Forget();
    }

    private void LockChapters()
    {
        foreach (var (index, chapter) in chapters.Index())
        {
            int unlockLevel = chapterLevelUnlocks[index].GetInt();
            chapter.ProcessLockState(GlobalProperty.CurrentMainLevel >= unlockLevel, unlockLevel);
            chapter.SetStageIndex();
        }
    }

    private void LoadData()
    {
        _levelSession = Game.Controller.Instance.GetCurrentSession(EGameMode.Christmas);
        int reached = _levelSession.Level / ChristmasEvent.LevelsPerChapter;
        foreach (var (index, chapter) in chapters.Index())
        {
            if (index > reached)
            {
                chapter.UpdateMapStage(-1);
            }
            else if (index == reached)
            {
                chapter.UpdateMapStage(_levelSession.Level % ChristmasEvent.LevelsPerChapter);
            }
            else
            {
                chapter.SetCompleted();
            }
        }
    }

    private async Job ScrollToCurrent()
    {
        await Wait.Frames(1, WhileAlive);
        int last = chapters.Length - 1;
        int current = Math.Min(_levelSession.Level / ChristmasEvent.LevelsPerChapter, last);
        float target = (float)current / last;
        float seconds = smoothTime * (last - current) / last;
        float from = ScrollValue;
        await Tween.Run(this, seconds, t => ScrollValue = float.Lerp(from, target, t), easeRoll);
    }
}
