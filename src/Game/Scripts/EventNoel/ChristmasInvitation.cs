namespace Game;

/// <summary>
/// The event's invitation, once, after a win of the main mode from its unlock level on. It comes once the win panel has
/// left, in place of the next level; a player who accepts goes home to the event's map.
/// </summary>
public sealed class ChristmasInvitation : Component, ILevelMoments
{
    private static readonly ConfigValue christmasUnlockLevel = new("ChristmasUnlockLevel");

    private static PropertyData Properties => SavePackage.Current.propertyData;

    Func<Job<bool>>? ILevelMoments.InvitationAfterWin(Func<Job> endScreenGone)
    {
        if (!NeedToShowUnlockChristmas())
        {
            return null;
        }

        return async () =>
        {
            await endScreenGone();
            return await ShowUnlockChristmas();
        };
    }

    public static bool NeedToShowUnlockChristmas() => ChristmasSettings.ChristmasHeroEnable
        && GlobalProperty.CurrentMainLevel >= christmasUnlockLevel.GetInt()
        && Properties.GetInt(ChristmasEvent.UnlockedFlag) == 0;

    /// <summary>Invites the player, once. True when they are on their way to the event, false when play goes on.</summary>
    public static async Job<bool> ShowUnlockChristmas()
    {
        Properties.SetInt(ChristmasEvent.UnlockedFlag, 1);
        var answer = new JobSource<bool>();
        (await PanelManager.CreateAsync<ChristmasUnlockPanel>(Key.ChristmasUnlockPanel)).SetUp(goes => answer.Complete(goes));
        if (!await answer.Job)
        {
            return false;
        }

        if (GlobalProperty.Theme == ETheme.NotSet)
        {
            await EventScreens.ShowUntilGone<ChooseThemePanel>(Key.ChristmasChooseThemePanel, choice => choice.SetUp());
        }

        // The switch is remote, and may have been turned off while the player was deciding.
        if (!ChristmasSettings.ChristmasHeroEnable)
        {
            return false;
        }

        EventScreens.ShowAtHome(Key.ChristmasHeroPanel, ShowChristmasHero).Forget();
        return true;
    }

    protected override void OnEnable() => LevelMoments.Join(this, this);

    private static async Job ShowChristmasHero()
    {
        var closed = new JobSource();
        await ChristmasEvent.ShowMap(onBack: () => closed.Complete(), nameof(ChristmasUnlockPanel));
        await closed.Job;
    }
}
