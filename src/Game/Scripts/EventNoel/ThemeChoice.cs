namespace Game;

/// <summary>
/// The holiday look, from the level of the choice on: while the holiday is on, a player who has chosen no theme is asked
/// before the home screen; once it is over, the chosen theme goes.
/// </summary>
public sealed class ThemeChoice : Component, ILevelMoments
{
    private static bool HasReachedThemes => GlobalProperty.CurrentMainLevel >= ChristmasSettings.ChooseThemeLevel;

    async Job<Panel?> ILevelMoments.BeforeHome()
    {
        if (!HasReachedThemes)
        {
            return null;
        }

        if (!ChristmasSettings.EventHollidayEnable)
        {
            DropEndedTheme();
            return null;
        }

        if (GlobalProperty.Theme != ETheme.NotSet)
        {
            return null;
        }

        var chooser = await PanelManager.CreateAsync<ChooseThemePanel>(Key.ChristmasChooseThemePanel, queue: true, order: 1);
        chooser.SetUp();
        return chooser;
    }

    protected override void OnEnable() => LevelMoments.Join(this, this);

    private static void DropEndedTheme()
    {
        if (GlobalProperty.Theme != ETheme.NotSet)
        {
            GlobalProperty.Theme = ETheme.NotSet;
        }
    }
}
