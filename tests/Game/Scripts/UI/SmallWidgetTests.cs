/*
 * Places single widgets in an idle game and checks what they show or do after a short wait. The
 * game is a field, and xUnit creates the class anew for each test case, so every case starts from
 * its own game at level 10 and disposes of it at the end. PlaceGroups serves the tests of groups
 * that switch between an open and a closed variant.
 */
using Content;
using UI.Group;

namespace Tests;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly TestGame game = TestGame.Idle(game => game.SetLevel(EGameMode.Normal, 10));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The unlock level itself counts as reached: at level 10 a limit of 10 opens the group and 11
    /// keeps it closed.
    /// </summary>
    [Theory]
    [InlineData(11, "closed")]
    [InlineData(10, "open")]
    public void The_race_group_opens_at_its_level(int unlockLevel, string shown)
    {
        game.Configure("SmartRace_Enable", "true");
        game.Configure("RaceLevelUnlock", $"{unlockLevel}");
        game.Save.raceData.IsLastRaceDone = true;

        Assert.Equal(shown, PlaceGroups(ObjectActiveHandler.GroupType.SmartRace).Texts());
    }

    [Theory]
    [InlineData(0, "closed")]
    [InlineData(1, "open")]
    public void The_adventure_group_opens_with_the_first_area(int areas, string shown)
    {
        game.Save.playData.GetData(EGameMode.Adventure).maxTier = areas;

        Assert.Equal(shown, PlaceGroups(ObjectActiveHandler.GroupType.AdventureButton).Texts());
    }

    /// <summary>
    /// Without a theme the image keeps its default picture. The node's size is compared too,
    /// because setNativeSize makes it follow the picture.
    /// </summary>
    [Theory]
    [InlineData(ETheme.NotSet, "backgrounds/default")]
    [InlineData(ETheme.Christmas1, "backgrounds/aurora")]
    public void A_themed_image_takes_the_picture_of_the_theme(ETheme theme, string picture)
    {
        GlobalProperty.Theme = theme;
        Image image = new Image().Named("backgrounds/default");
        game.Place(image.With(new ThemeSwitcher { themeMapper = ThemeMappers.Backgrounds(), setNativeSize = true }));
        game.Wait(0.2);

        Assert.Equal((Sprite.Named(picture), Sprite.Named(picture).Size), (image.Sprite, image.Node.Size));
    }

    /// <summary>
    /// The styled writer takes the icon tag as markup, so it is missing from the text; the plain
    /// writer leaves the tag in as ordinary characters.
    /// </summary>
    [Theory]
    [InlineData(false, "x3")]
    [InlineData(true, "<icon=icons/coin>x3")]
    public void A_setting_is_written_through_its_format_with_or_without_markup(bool isPlain, string shown)
    {
        game.Configure("Factor", "3");
        TextHandler writer = isPlain ? new LegacyText() : new StyledText();
        var view = new TextFormatConfigView { text = writer, format = "<icon=icons/coin>x{0}", config = new ConfigValue("Factor") };

        Assert.Equal(shown, game.Place(Kit.Text().With(writer, view)).Texts());
    }

    /// <summary>
    /// The delay of 0.2 and the curve of 0.3 seconds end at 0.5, so the box is still at zero after
    /// 0.15 and full after 0.6. The second round fails if the animation does not start over, since
    /// the scale would still be one.
    /// </summary>
    [Fact]
    public void A_pop_up_waits_and_grows_each_time_it_is_shown()
    {
        Node box = game.Place(Kit.Box(10, 10).Inactive().With(new UIPopUpAnimation { curve = Curve.Linear(0, 1, 0.3f), delay = 0.2f }));
        for (int showing = 0; showing < 2; showing++)
        {
            box.Active = true;
            game.Wait(0.15);
            Assert.Equal(Vector2.Zero, box.LocalScale);
            game.Wait(0.45);
            Assert.Equal(Vector2.One, box.LocalScale);
            box.Active = false;
        }
    }

    /// <summary>
    /// The close button is added before SetUp to a node that already has a job. The panel must go,
    /// and the text "Restore Purchase" must not appear.
    /// </summary>
    [Fact]
    public void A_close_button_closes_its_panel_in_place_of_what_it_did()
    {
        var panel = game.Create<SettingPanel>(Key.SettingPanel);
        panel.Node.SelfAndDescendants().First(node => node.Name == "Restore").Add(new PanelCloseButton());
        panel.SetUp();
        game.Wait(0.5);

        game.Tap("Restore");

        game.UntilGone<SettingPanel>(seconds: 1);
        game.Absent("Restore Purchase");
    }

    /// <summary>
    /// Levels count from zero in the session and from one on screen, so 3 reads "Level 4". The view
    /// is placed first, so that it is there to hear the broadcast.
    /// </summary>
    [Fact]
    public void A_side_modes_title_follows_the_level_that_is_set_up()
    {
        var view = new GameModeStageView { levelText = Kit.Text(), modeText = Kit.Text() };
        game.Place(view.Holding(view.levelText, view.modeText));

        Messenger.Broadcast(EventKey.OnLevelInit, new LevelSession { GameMode = EGameMode.ScrewJam, Level = 3 });
        game.Wait(0.2);

        Assert.Equal("Level 4 Screw Jam", view.Texts());
    }

    /// <summary>
    /// Both variants are children of the handler, which leaves one of them active; Texts() on the
    /// result therefore names the variant that is shown.
    /// </summary>
    private ObjectActiveHandler PlaceGroups(ObjectActiveHandler.GroupType type)
    {
        Node[] variants = [Kit.Text("open").Node, Kit.Text("closed").Node];
        var groups = new ObjectActiveHandler { group = [.. variants.Select(node => new GroupButton(node))], groupType = type };
        game.Place(groups.Holding(variants));
        game.Wait(0.2);
        return groups;
    }
}
