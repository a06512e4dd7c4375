namespace UI;

/// <summary>One mode's row in the challenge list: its chest, its place in the pack, and a way to play, or why not yet.</summary>
public sealed class ChallengeModeButton : Component
{
    public const string LockText = "Finish Level {0} to Unlock";
    public const string ComingSoonText = "More levels are coming soon!";

    public EGameMode gameMode;
    public Label[] titleTexts = [];
    public required Label lockText;
    public required Label tierLockText;
    public required Label levelText;
    public required Label tierText;
    public required RewardPoolHandler rewardPool;
    public required Node playBtn;
    public required Node lockBtn;
    public required Node comingSoonBtn;
    public required Image levelProgress;
    public required Label levelProgressText;

    private Action<ChallengeModeButton>? onSelect;

    /// <summary>The row's mode, once the row is filled.</summary>
    public GameModeData? ModeData { get; private set; }

    /// <summary>Fills the row and then shows it. A row whose mode can't be read stays hidden.</summary>
    public async Job SetUp(Action<ChallengeModeButton> onSelect)
    {
        var mode = ModeData = await GameModeData.Load(gameMode);
        Array.ForEach(titleTexts, title => title.Text = mode.title);
        rewardPool.SetUp(RewardHandler.GetRewards(mode.Rewards.GetString()));
        var progress = await ChallengeModeProgressHandler.GetProgress(gameMode);

        // A mode that the game can't play yet keeps its row locked, and says so when tapped. Its row names no level to
        // finish: a player past that level would be told to reach it still.
        lockText.Text = mode.IsPlayable ? string.Format(LockText, progress.levelUnlocks[0]) : ComingSoonText;
        bool isOpen = mode.IsPlayable && progress.maxTier != 0;
        Node.Find<StateHandler>()?.SetState(isOpen ? StateHandler.StatusState.Unlock : StateHandler.StatusState.Lock);
        bool isComingSoon = progress.isLastLevel || !mode.IsPlayable;
        comingSoonBtn.Active = isComingSoon;
        lockBtn.Active = !isComingSoon && progress.isNextPackLocked;
        playBtn.Active = !isComingSoon && !progress.isNextPackLocked;
        if (lockBtn.Active)
        {
            tierLockText.Text = $"Level {progress.levelUnlocks[progress.maxTier]}";
        }
        else
        {
            levelText.Text = $"Level {progress.progress + 1}";
        }

        int inPack = progress.progress - progress.tier * progress.levelPerTier;
        levelProgressText.Text = $"Level {inPack}/{progress.levelPerTier}";
        levelProgress.Fill = progress.levelPerTier == 0 ? 0 : (float)inPack / progress.levelPerTier;
        tierText.Text = $"Pack {progress.tier + 1}";
        this.onSelect = onSelect;
        Node.Active = true;
    }

    public void Select() => onSelect?.Invoke(this);

    public void SelectLock() => PanelManager.Open<NormalModeRedirectPanel>(Key.NormalModeRedirectPanel, panel => panel.SetUp(gameMode, isAccepted =>
    {
        if (isAccepted)
        {
            HomePanel.Instance?.Close();
            Node.FindAbove<Panel>()?.Close();
        }
    }));

    public void SelectComingSoon() => QuickNoticePopUp.Say(ComingSoonText);
}
