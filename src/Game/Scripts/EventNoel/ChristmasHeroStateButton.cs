namespace Game;

/// <summary>On the main mode's win panel: how far the player is from the event, and the way in once they are there.</summary>
public sealed class ChristmasHeroStateButton : GameFunctionButton
{
    public required Label unlockLevelText;
    public required Node lockObj;

    private static int MainLevel => GlobalProperty.CurrentMainLevel;

    private int UnlockLevel => LevelUnlock.GetInt();

    /// <summary>Shows the unlocked look; the tutorial's token does this when it lands.</summary>
    public void ShowUnlocked() => Node.FindBelow<StateHandler>()?.SetState(StateHandler.StatusState.Unlock);

    protected override void OnEnable()
    {
        if (!ChristmasEvent.IsOpen)
        {
            Node.Active = false;
            return;
        }

        base.OnEnable();
        bool isBelow = MainLevel < UnlockLevel;
        unlockLevelText.Text = isBelow ? $"Lv.{MainLevel - 1}/{UnlockLevel - 1}" : "Play now!";
        lockObj.Active = isBelow;
        bool hasSeenTutorial = ChristmasEvent.Flags.GetInt(ChristmasEvent.TutorialFlag) == 1;
        Node.FindBelow<StateHandler>()?.SetState(hasSeenTutorial ? StateHandler.StatusState.Unlock : StateHandler.StatusState.Lock);
    }

    protected override bool IsAvailable() => ChristmasEvent.Flags.GetInt(ChristmasEvent.IntroFlag) != 1;

    protected override void OnSelected()
    {
        if (MainLevel >= UnlockLevel)
        {
            Node.FindAbove<EndGamePanel>()?.Next();
        }
        else
        {
            QuickNoticePopUp.Say("Keep playing to unlock");
        }
    }
}
