namespace Content;

/// <summary>
/// The description of every mode, and the main mode's level controller. A new mode adds its line here; the challenge list,
/// the level tables, the level tools and the bench take it from this list.
/// </summary>
public static class GameModes
{
    public const string MainController = "GameMode/VelloxGameController.prefab";

    /// <summary>In the order of <see cref="EGameMode"/>. Every win of the main mode asks each challenge mode for its packs,
    /// whether or not it can be played.</summary>
    public static IReadOnlyList<ModeDescription> All { get; } =
    [
        new(EGameMode.Normal, "Vellox", "puzzle", PlateColor.Navy, MainController)
        {
            Shape = mode =>
            {
                mode.keepsEquippedBackground = true;
                mode.dailyBonus = true;
                mode.bonusWaitsForLevel = true;
                mode.skipsWonRounds = true;
                mode.grantsLivesOnGivingUp = true;
                mode.levelsInPlace = EGameMode.OneShot;
            },
        },
        new(EGameMode.DailyChallenge, "Daily Challenge", "calendar", PlateColor.Orange, DailyChallengeContent.Controller)
        {
            Templates = DailyChallengeContent.Register,
            Records = [new SaveRecord<DailyChallengeData>(SaveKey.DailyChallengeData)],
            Home = new(HomeRail.Left, 20, _ => DailyChallengeContent.Button()),
            Shape = mode =>
            {
                mode.blockMaterials = DailyChallengeContent.Materials();
                mode.colors = [.. mode.blockMaterials.Select(material => material.Body)];
                mode.boosters = [];
            },
        },
        new(EGameMode.ScrewJam, "Screw Jam", "bolt_token", PlateColor.Orange, ScrewJamContent.Controller)
        {
            ChallengePlace = 0,
            Templates = ScrewJamContent.Register,
            Layers = ScrewJamContent.Layers,
            Shape = mode => mode.boosters = [],
        },
        new(EGameMode.OneLine, "One Line", "pencil", PlateColor.Teal, OneLineContent.Controller)
        {
            ChallengePlace = 1,
            Templates = OneLineContent.Register,
            Shape = mode => mode.boosters = [],
        },
        new(EGameMode.TrickyRope, "Tricky Rope", "rope", PlateColor.Brown) { ChallengePlace = 3, Templates = TrickyRopeContent.Register },
        new(EGameMode.ScrewColor, "Screw Color", "screw_token", PlateColor.Pink, ScrewColorContent.Controller)
        {
            ChallengePlace = 2,
            Templates = ScrewColorContent.Register,
            Shape = mode =>
            {
                mode.colors = [.. ScrewColorContent.Colors.Select(colour => colour.Color)];
                mode.boosters = [EBooster.Replay];
            },
        },
        new(EGameMode.Adventure, "Adventure", "key", PlateColor.Green, AdventureContent.Controller)
        {
            ChallengePlace = 4,
            Templates = AdventureContent.Register,
            Home = new(HomeRail.Left, 30, AdventureScreens.HomeRailButton),
            Notices = [new(NoticeIcon.NoticeType.AdventureNewLevel, () => new NoticeCheckAdventure())],
            Shape = AdventureContent.Shape,
        },
        new(EGameMode.HighIQ, "High IQ", "hint", PlateColor.Purple, HighIQContent.HighIQController)
        {
            ChallengePlace = 5,

            // With One Shot's, whose boards are of the same kind.
            Templates = HighIQContent.Register,
            PlaysMainBoards = true,
            Shape = mode =>
            {
                mode.drillHole = DrillBooster.HoleKeyHightIQ;

                // Its packs are the main puzzle's hardest boards, and their chest comes as it is.
                mode.chestOffersBonus = false;
            },
        },
        // Its levels belong to the event: they start from its chapter map while it is open, never from the challenge list.
        new(EGameMode.Christmas, "Christmas", "gift", PlateColor.Red, ChristmasMode.Controller)
        {
            ChallengePlace = 6,
            Templates = ChristmasMode.Register,
            InChallengeList = false,
            Shape = ChristmasMode.Shape,
            EventBackground = ChristmasMode.Background,
        },
        // Not a challenge: the lava race plays its boards as gift steps.
        new(EGameMode.OneShot, "One Shot", "gift", PlateColor.Orange, HighIQContent.OneShotController) { PlaysMainBoards = true },
    ];

    /// <summary>The wide background of the first mode that has one, made anew; null when none has.</summary>
    public static EventBackground? EventBackground() => All.Select(mode => mode.EventBackground).OfType<Func<EventBackground>>().FirstOrDefault()?.Invoke();

    public static ModeDescription Of(EGameMode mode) =>
        All.FirstOrDefault(description => description.Mode == mode) ?? throw new ArgumentException($"The mode {mode} has no description.", nameof(mode));

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(MainController, MainLevel);
        foreach (ModeDescription description in All)
        {
            catalogue.AddAsset(GameModeData.KeyOf(description.Mode), description.Make);
            description.Templates?.Invoke(catalogue);
        }
    }

    private static VelloxGameController MainLevel() => new VelloxGameController
    {
        gameModeData = GameModeData.Of(EGameMode.Normal),
        gameTut = TutorialHand.Lesson(),
    }.Holding(new VelloxLevelSpawner(), new BlockCounter(), new ActionReceiver(), PuzzleScene.Pieces()).Inactive();
}
