namespace Content;

/// <summary>The settings of the modes, and the main mode's level controller.</summary>
public static class GameModes
{
    public const string MainController = "GameMode/VelloxGameController.prefab";

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(MainController, MainLevel);
        Add(catalogue, EGameMode.Normal, "Vellox", "puzzle", PlateColor.Navy, MainController);

        // Every win of the main mode asks all seven for their packs, whether or not they can be played.
        Add(catalogue, EGameMode.ScrewJam, "Screw Jam", "bolt_token", PlateColor.Orange, ScrewJamContent.Controller, ScrewJamContent.Layers,
            mode => mode.boosters = []);
        Add(catalogue, EGameMode.OneLine, "One Line", "pencil", PlateColor.Teal, OneLineContent.Controller, shape: mode => mode.boosters = []);
        Add(catalogue, EGameMode.ScrewColor, "Screw Color", "screw_token", PlateColor.Pink, ScrewColorContent.Controller, shape: mode =>
        {
            mode.colors = [.. ScrewColorContent.Colors.Select(colour => colour.Color)];
            mode.boosters = [EBooster.Replay];
        });
        Add(catalogue, EGameMode.DailyChallenge, "Daily Challenge", "calendar", PlateColor.Orange, DailyChallengeContent.Controller, shape: mode =>
        {
            mode.blockMaterials = DailyChallengeContent.Materials();
            mode.colors = [.. mode.blockMaterials.Select(material => material.Body)];
            mode.boosters = [];
        });
        Add(catalogue, EGameMode.TrickyRope, "Tricky Rope", "rope", PlateColor.Brown);
        // No undo: an area's map keeps no moves to go back to. No drill or skip either, whose holes and wins know nothing of zones.
        Add(catalogue, EGameMode.Adventure, "Adventure", "key", PlateColor.Green, AdventureContent.Controller,
            shape: mode =>
            {
                mode.boosters = [EBooster.Replay, EBooster.Unscrew, EBooster.Hammer];

                // An area is entered through its preview and price, which the adventure's own panel leads to.
                mode.enterFromList = () => PanelManager.Open<AdventureModePanel>(Key.AdventureModePanel, panel => panel.SetUp().Forget());
            });
        Add(catalogue, EGameMode.HighIQ, "High IQ", "hint", PlateColor.Purple, HighIQContent.HighIQController,
            shape: mode => mode.drillHole = DrillBooster.HoleKeyHightIQ);
        Add(catalogue, EGameMode.Christmas, "Christmas", "gift", PlateColor.Red, ChristmasMode.Controller, shape: ChristmasMode.Shape);

        // Not a challenge: the lava race plays its boards as gift steps.
        Add(catalogue, EGameMode.OneShot, "One Shot", "gift", PlateColor.Orange, HighIQContent.OneShotController);
    }

    /// <param name="shape">Sets what the mode keeps of its own: its colours, its booster bar, its end panel, its background.</param>
    private static void Add(
        Catalogue catalogue, EGameMode mode, string title, string icon, PlateColor color, string controller = "",
        PlateColor[]? layers = null, Action<GameModeData>? shape = null) =>
        catalogue.AddAsset(GameModeData.KeyOf(mode), () => Shaped(new GameModeData
        {
            gameMode = mode,
            title = title,
            modeIcon = Sprite.Named($"icons/{icon}"),
            gameController = controller,
            blockMaterials = [.. Enumerable.Range(0, PlateLayers.Count)
                .Select(order => layers is null ? PlateLayers.ColorOf(order) : layers[order % layers.Length]).Select(PlateLayers.MaterialOf)],
            colors = [.. Enum.GetValues<PlateColor>().Select(each => PlateLayers.MaterialOf(each).Body)],
            color = PlateLayers.MaterialOf(color).Body,
            UnlockLevels = new ConfigValue($"{mode}_UnlockLevels", "1"),
            Rewards = new ConfigValue($"{mode}_Rewards", "Coin,300"),
            LevelPerTier = new ConfigValue($"{mode}_LevelPerTier", "10"),
        }, shape));

    private static GameModeData Shaped(GameModeData mode, Action<GameModeData>? shape)
    {
        shape?.Invoke(mode);
        return mode;
    }

    private static VelloxGameController MainLevel() => new VelloxGameController
    {
        gameModeData = Assets.Load<GameModeData>(GameModeData.KeyOf(EGameMode.Normal)),
        gameTut = TutorialHand.Lesson(),
    }.Holding(new VelloxLevelSpawner(), new BlockCounter(), new ActionReceiver(), PuzzleScene.Pieces()).Inactive();
}
