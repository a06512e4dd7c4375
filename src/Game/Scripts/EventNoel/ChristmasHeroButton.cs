/*
 * Shows itself only while the event is open and the story flag is set, then fills in its look and
 * text from the mode's progress, which arrives asynchronously. A tap leads to the map, and a
 * refused one fetches the progress again to name the level needed.
 */
namespace Game;

/// <summary>The home screen's way to the chapter map once the story has been opened. It follows the mode's packs.</summary>
public sealed class ChristmasHeroButton : GameFunctionButton
{
    public EGameMode _gameMode = EGameMode.Christmas;

    protected override void OnEnable()
    {
        if (IsAvailable() && ChristmasEvent.IsOpen)
        {
            UpdateState().Forget();
        }
        else
        {
            Node.Active = false;
        }
    }

    protected override bool IsAvailable() => ChristmasEvent.Flags.GetInt(ChristmasEvent.IntroFlag) == 1;

    protected override void OnSelected() => ChristmasEvent.ShowMap(onBack: null, localtion).Forget();

    protected override void OnFailed() => SayWhenItOpens().Forget();

    private async Job UpdateState()
    {
        var progress = await ChallengeModeProgressHandler.GetProgress(_gameMode);
        Node.FindBelow<StateHandler>()?.SetState(progress.maxTier != 0 ? StateHandler.StatusState.Unlock : StateHandler.StatusState.Lock);
        // Needs both an open next pack and a level left to play; on the last level the button
        // hides instead.
        isUnlocked = !progress.isNextPackLocked && !progress.isLastLevel;
        if (progress.isLastLevel)
        {
            Node.Active = false;
            return;
        }

        // The stored progress counts from 0, so 4 reads "Play Lv.5".
        lockText?.Text = progress.isNextPackLocked ? $"Reach Lv.{UnlockLevelOf(progress)}" : $"Play Lv.{progress.progress + 1}";
    }

    private async Job SayWhenItOpens()
    {
        var progress = await ChallengeModeProgressHandler.GetProgress(_gameMode);
        QuickNoticePopUp.Say($"Reach level {UnlockLevelOf(progress)} to unlock");
    }

    /// <summary>
    /// Clamped to the last entry: with three unlock levels, a maxTier of 3 still reads index 2.
    /// </summary>
    private static int UnlockLevelOf(ChallengeModeProgress progress) =>
        progress.levelUnlocks[Math.Min(progress.maxTier, progress.levelUnlocks.Count - 1)];
}
