namespace Game;

// The race's part in the level flow: a level of the main mode is a step of the race, and losing one loses the race.
public sealed partial class LavaRaceHandler : ILevelMoments
{
    void ILevelMoments.LevelStarting() => MarkSpecialLevel();

    int? ILevelMoments.LevelInPlace() => IsGiftLevelNext ? ChooseSpecialLevel() : null;

    // Its won gift levels count among the main levels played.
    int ILevelMoments.LevelsPlayedInPlace() => SavePackage.Current.propertyData.GetInt(SpecialLevelsPlayed);

    string? ILevelMoments.NextLevelCaption() => IsLavaRaceValid() && IsInLavaRace() && IsNextLevelSpecial() ? SPECIAL_LEVEL : null;

    string? ILevelMoments.LevelName(LevelSession session) =>
        session.GameMode == EGameMode.Normal && IsPlayingSpecialLevel ? SPECIAL_LEVEL : null;

    string? ILevelMoments.Background(EGameMode mode) =>
        mode == GlobalProperty.MainMode && IsInLavaRace() ? GameBackGround.LavaBackgroundAddress : null;

    // Without lives, the race has a warning of its own: starting over is no way out of a step.
    bool ILevelMoments.TakesReplay(EGameMode mode)
    {
        if (mode != GlobalProperty.MainMode || GlobalProperty.Life_Enable || !IsInLavaRace())
        {
            return false;
        }

        PanelManager.Open<PausePanel>(Key.LAVA_RACE_REPLAY_PANEL, panel => panel.SetUp());
        return true;
    }

    void ILevelMoments.LevelWon(LevelSession session) => CheckLavaRace(session.GameMode);

    Job? ILevelMoments.LevelLost(LevelSession session) => IsRacing(session) ? LoseRace(session) : null;

    string? ILevelMoments.TimeOfferPanel(LevelSession session) => IsRacing(session) ? Key.LAVA_RACE_TIME_OFFER_PANEL : null;

    Job ILevelMoments.BeforeEndScreen(LevelSession session) => IsRacing(session) ? ShowRaceBoard(isLose: false) : Job.Completed;

    Func<Job<bool>>? ILevelMoments.InvitationAfterWin(Func<Job> endScreenGone) => NeedToShowLavaRaceStart() ? LoadHomeAndShowRaceStart : null;

    /// <summary>Only the main mode's levels count for the race.</summary>
    public static bool IsRacing(LevelSession session) => session.GameMode == EGameMode.Normal && IsInLavaRace();

    /// <summary>A lost level of the race loses the race: its board, then its own lose panel.</summary>
    private static async Job LoseRace(LevelSession session)
    {
        Race.LoseRace();
        await ShowRaceBoard(isLose: true);
        await LossScreens.OpenLosePanel(Key.LavaRaceLosePanel, session);
    }

    private static bool NeedToShowLavaRaceStart() =>
        IsLavaRaceValid() && SavePackage.Current.lavaRaceData is { isActive: true, startPanelShowed: false };

    /// <summary>Ends when the player has closed the board.</summary>
    private static Job ShowRaceBoard(bool isLose) =>
        EventScreens.ShowUntilGone<LavaRacePanel>(Key.LavaRacePanel, board => board.SetUp(canPlay: false, isLose));

    /// <summary>Takes the player home to the invitation in place of the next level.</summary>
    private static async Job<bool> LoadHomeAndShowRaceStart()
    {
        SavePackage.Current.lavaRaceData.startPanelShowed = true;
        await EventScreens.ShowAtHome(Key.LavaRaceStartPanel,
            () => EventScreens.ShowUntilGone<LavaRaceStartPanel>(Key.LavaRaceStartPanel, invitation => invitation.SetUp()));
        return true;
    }
}
