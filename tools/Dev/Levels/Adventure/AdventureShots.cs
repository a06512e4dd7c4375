using Content;

namespace Dev;

/// <summary>The adventure's panels, from its new area's greeting to an area won, lost and the last one ended.</summary>
public sealed class AdventureShots : ModeShots
{
    /// <summary>A player some way into the game, just back from a won main level, which has opened the adventure's first areas.</summary>
    private const string Adventure = """
        config LavaRace_Enable false
        config SmartRace_Enable false
        level Normal 30
        give Coin 1250
        give Ticket 8
        until HomePanel
        wait 1.5
        tap Play
        solve
        until Level Complete
        wait 3
        tap Home
        until HomePanel
        wait 1.5
        tap Adventure
        until AdventureNewLevelPanel
        wait 1
        """;

    /// <summary>That player in the first zone of the first area, entered through its preview.</summary>
    private const string InArea = $"""
        {Adventure}
        tap Great
        wait 0.6
        tap PlayArea
        until AdventureMapPreviewPanel
        wait 0.6
        tap PayToken0
        until Adventure_GamePanel
        solve 0
        """;

    public override EGameMode Mode => EGameMode.Adventure;

    public override IEnumerable<Shot> Pictures { get; } =
    [
        new("adventure-new-area", "AdventureNewLevelPanel", Adventure),
        new("adventure", "AdventureModePanel", $"{Adventure}\ntap Great\nwait 1.5", Full: true),
        new("adventure-preview", "AdventureMapPreviewPanel", $"{Adventure}\ntap Great\nwait 0.6\ntap PlayArea\nwait 1"),
        new("adventure-zone", "Adventure_GamePanel", $"{InArea}\nwait 2", Full: true),
        new("adventure-locked-zone", "Adventure_GamePanel", $"{InArea}\nwait 2\ndrag 1000 1000 300 1000\nwait 2"),
        new("adventure-key", "AdventureKeyPanel", $"{InArea}\nsolve 99\nuntil AdventureKeyPanel\nwait 1"),
        // The banner of a cleared area stands for less than the win takes to play out, so it is raised over a zone in play.
        new("adventure-cleared", "ChallengeLevelClearPanel", $"{InArea}\nwait 2")
        {
            Open = () => PanelManager.Open<ChallengeLevelClearPanel>(Key.ChallengeLevelClearPanel, banner => banner.SetUp()),
            Settle = 0.4,
        },
        new("adventure-lose", "Adventure_LosePanel", $"{InArea}\nuntil TimeOfferPanel\nwait 0.6\ntap Give up\nuntil Area Failed\nwait 0.6"),
        new("adventure-last-end", "AdventureEndGamePanel", $"{InArea.Replace("level Normal 30", "level Normal 90\nlevel Adventure 20").Replace("PayToken0", "PayTicket0")}\nsolve\nuntil AdventureEndGamePanel\nwait 4"),
        new("adventure-end", "AdventureEndGamePanel", $"{InArea}\nsolve\nuntil AdventureEndGamePanel\nwait 4", Full: true),
        // The offer to start an area over opens the common booster panel; its own template, which no part of the game opens
        // yet, is opened in a zone by its key.
        new("adventure-replay-offer", "AdventureReplayBoosterPanel", $"{InArea}\nwait 2")
        {
            Open = () => PanelManager.Open<BoosterPanel>(Key.AdventureReplayBoosterPanel,
                panel => panel.SetUp(EBooster.AdventureReplay, EResource.ReplayToken, onPurchased: null, iap: false)),
            Settle = 1,
        },
    ];
}
