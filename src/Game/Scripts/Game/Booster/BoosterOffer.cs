namespace Game;

/// <summary>
/// How a booster is sold: the row that prices it, the token that pays for one use, and its panels. A mode's own offers are in
/// its folder, in a part of this record.
/// </summary>
public sealed partial record BoosterOffer(EBooster Booster, EResource Token, string PanelKey = Key.BoosterPanel, string? SalePanelKey = null)
{
    public static readonly BoosterOffer Replay =
        new(EBooster.Replay, EResource.ReplayToken, Key.REPLAY_BOOSTER_PANEL, Key.REPLAY_BOOSTER_PANEL_SALE);

    public static readonly BoosterOffer AddTime =
        new(EBooster.AddTime, EResource.TimeToken, Key.TIME_BOOSTER_PANEL, Key.TIME_BOOSTER_PANEL_SALE);

    public static readonly BoosterOffer Undo =
        new(EBooster.Undo, EResource.UndoToken, Key.UNDO_BOOSTER_PANEL, Key.UNDO_BOOSTER_PANEL_SALE);

    public static readonly BoosterOffer Unscrew =
        new(EBooster.Unscrew, EResource.UnscrewToken, Key.UNSCREW_BOOSTER_PANEL, Key.UNSCREW_BOOSTER_PANEL_SALE);

    public static readonly BoosterOffer Hammer =
        new(EBooster.Hammer, EResource.HammerToken, Key.HAMMER_BOOSTER_PANEL, Key.HAMMER_BOOSTER_PANEL_SALE);

    public static readonly BoosterOffer UnlockHole =
        new(EBooster.UnlockHole, EResource.UnlockHoleToken, Key.UNLOCK_HOLE_BOOSTER_PANEL, Key.UNLOCK_HOLE_BOOSTER_PANEL_SALE);

    public static readonly BoosterOffer Drill =
        new(EBooster.Drill, EResource.DrillToken, Key.DRILL_BOOSTER_PANEL, Key.DRILL_BOOSTER_PANEL_SALE);

    public static readonly BoosterOffer Hint = new(EBooster.Hint, EResource.HintToken);
    public static readonly BoosterOffer SkipRound = new(EBooster.Skip, EResource.SkipToken);
    public static readonly BoosterOffer SkipLevel = new(EBooster.Skip, EResource.SkipLevelToken);

    public static IEnumerable<BoosterOffer> WithOwnPanels => [Replay, AddTime, Undo, Unscrew, Hammer, UnlockHole, Drill];

    /// <summary>The sale panel, while the sale is on and the booster has one.</summary>
    public string? RunningSale => GlobalProperty.SaleBoosterInGame ? SalePanelKey : null;
}
