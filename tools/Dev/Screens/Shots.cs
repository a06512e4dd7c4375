/*
 * Builds the table of shots from a few shared script openings, such as Home and Playing, each
 * followed by the taps that lead on to one panel. What a script cannot do is left to hooks:
 * Arrange writes to the save beforehand, through helpers such as Paintings and HotDeal, and Open
 * broadcasts an event or opens a panel by its key once the script has run. The finished table
 * joins the entries written here, one shot for each key in Waiting, and the lists of ModeShots and
 * EventShots. The internal members are there for other shot lists in the assembly to build on.
 */
using Condition;
using Game.Painting;

namespace Dev;

/// <summary>The situations that <c>screens</c> shoots, one or more for each panel.</summary>
public static class Shots
{
    /// <summary>The same player, met by the home screen's sales.</summary>
    private const string SaleHome = """
        level Normal 12
        give Coin 1250
        until HomePanel
        wait 1.5
        """;

    /// <summary>A player some way into the game, with money to spend, on the home screen.</summary>
    internal const string Home = """
        level Normal 12
        give Coin 1250
        give Ticket 8
        until HomePanel
        wait 1.5
        """;

    /// <summary>The same player in a round of a plain level, with nothing in the way.</summary>
    private const string Playing = """
        level Normal 5
        give Coin 1250
        give Ticket 8
        until HomePanel
        wait 1.5
        tap Play
        solve 0
        """;

    /// <summary>A player whom the main mode has given the first packs of the side modes.</summary>
    internal const string Veteran = """
        level Normal 22
        give Coin 1250
        give Ticket 8
        until HomePanel
        wait 1.5
        """;

    /// <summary>A player through the challenge list into a mode's level.</summary>
    internal static string Challenge(string row, int mainLevel, int level = 1) => $"""
        config LavaRaceLevelUnlock 999
        level Normal {mainLevel}
        level {row} {level}
        until HomePanel
        wait 1.5
        tap Challenge
        until ChallengeModePanel
        wait 1
        tap Play{row}
        until GamePanel
        wait 2
        """;

    /// <summary>The same player on the home screen with nothing to spend.</summary>
    private const string Broke = """
        level Normal 12
        until HomePanel
        wait 1.5
        """;

    /// <summary>
    /// Built once, when the class is initialised, and ModeShots.All and EventShots.All are read
    /// during that time. Waiting is computed on each call and the openings are constants, so their
    /// place in the class does not matter. The Arrange and Open lambdas are only stored here and
    /// run later, which is why some can use HomePanel.Instance or search the scene. Order within a
    /// script counts: config lines come before the opening they affect, and hot-deal-ended waits 32
    /// on a deal created with 30, so that the deal has run out when the picture is taken.
    /// </summary>
    public static Shot[] All { get; } =
    [
        new("first-level", "GamePanel", "solve 0\nwait 2", Full: true),
        new("home", "HomePanel", Home, Full: true),
        // A new player's home, whose locked buttons say what they open.
        new("home-locked", "HomePanel", "level Normal 3\nuntil HomePanel\nwait 1.5") { Seasonal = true },
        new("home-notices", "HomePanel", Home) { Arrange = game => Paintings(game, finished: 1, claimed: 0) },
        new("home-no-lives", "MoreLifePanel", $"{Broke}\ngive Life -5\nwait 1\ntap Play\nuntil MoreLifePanel\nwait 0.6"),
        new("settings", "SettingPanel", $"{Home}\ntap Gear\nwait 0.6"),
        new("gift-code", "RedeemGiftCodePanel", $"{Home}\ntap Gear\nwait 0.6\ntap Gift code\nwait 0.6"),
        new("rate", "RatePanel", $"{Home}\ntap Gear\nwait 0.6\ntap Rate us\nwait 0.6"),
        new("name-first", "PlayerNameEditPanel", $"{Home}\ntap Profile\nwait 0.6"),
        new("name-long", "PlayerNameEditPanel", $"{Home}\ntap Profile\nwait 0.6\n{Rename("WWWWWWWWWWWWWWWWWWWWWWWW")}\nwait 0.3"),
        new("profile", "ProfilePanel", $"{Home}\ntap Profile\nwait 0.6\n{Rename("Маргарита 星")}\ntap Save\nwait 1"),
        new("rank", "RankPanel", $"{Home}\ntap Rank\nwait 0.6\n{Rename("Nell")}\ntap Save\nuntil RankPanel\nwait 1.5"),
        // Letters that the game's fonts lack come from the system's, on the board as in the field.
        new("rank-other-scripts", "RankPanel", $"{Home}\ntap Rank\nwait 0.6\n{Rename("小明 🦊")}\ntap Save\nuntil RankPanel\nwait 1.5"),
        new("name-refused", "PlayerNameEditPanel", $"{Home}\ntap Profile\nwait 0.6\n{Rename("Nell\u0378")}\nwait 0.3"),
        new("shop-vip", "ShopPanel", $"{Home}\ntap VIP\nwait 1"),
        new("no-ads", "RemoveAdOfferPanel", $"{Home}\ntap RemoveAdOffer\nwait 0.6"),
        new("shop", "ShopPanel", $"{Home}\ntap Shop\nwait 1", Full: true),
        new("shop-sales", "SalePanel", $"{Home}\ntap Shop\nwait 1\ntap Coins\nwait 0.5\ntap Sales\nuntil SalePanel\nwait 1"),
        new("shop-coins", "ShopPanel", $"{Home}\ntap Shop\nwait 1\ntap Coins\nwait 1"),
        new("spring-sale", "SpringSalePanel", $"{SaleHome}\nwait 1") { Sales = true },
        new("lucky-spin", "LuckySpinPanel", $"{Home}\ntap LuckySpin\nuntil LuckySpinPanel\nwait 1"),
        new("lucky-spin-spinning", "LuckySpinPanel", $"{Home}\ntap LuckySpin\nuntil LuckySpinPanel\nwait 1\ntap PaySpin0\nwait 1.2"),
        new("home-sale", "HomeSalePanel", $"{SaleHome}\ntap Close\nuntil HomeSalePanel\nwait 1") { Sales = true },
        new("hot-deal", "HomeSalePanel", $"{Home}\ntap HomeSale\nuntil HomeSalePanel\nwait 1.5") { Arrange = HotDeal },
        new("hot-deal-ended", "HomeSalePanel", $"{Home}\ntap HomeSale\nuntil HomeSalePanel\nwait 32")
        {
            Arrange = game => game.Save.saleData.CreateDeal(ESaleType.HotDeal, ESaleID.HotDealList1, 30),
        },
        new("vip-bronze-sale", "Vip1SalePanel", $"config HomeSale_AppOpenPackages Vip1SalePanel\n{SaleHome}\nwait 1") { Sales = true },
        new("vip-silver-sale", "Vip2SalePanel", $"config HomeSale_AppOpenPackages Vip2SalePanel\n{SaleHome}\nwait 1") { Sales = true },
        new("sale-panel", "SalePanel", Home) { Open = () => new SalePanelTrigger().Trigger(), Settle = 1 },
        new("chain-offer", "ChainOfferPanel", $"{Home}\nlevel Normal 20\nrestart\nuntil HomePanel\nwait 1.5\ntap ChainOffer\nwait 1"),
        new("free-coins-flash", "CoinOfferPanel", $"{Broke}\ntap Shop\nwait 1\ntap Coins\nwait 0.5\ntap FreeCoins\nwait 1"),
        new("store", "StorePanel", $"{Home}\ntap Store\nwait 1"),
        new("challenge", "ChallengeModePanel", $"{Veteran}\ntap Challenge\nwait 1.5", Full: true),
        new("challenge-locked", "NormalModeRedirectPanel", $"{Home}\ntap Challenge\nwait 1.5\ntap LockScrewColor\nwait 0.8"),
        new("challenge-soon", "QuickNoticePopUp", $"{Home}\ntap Challenge\nwait 1.5\ntap SoonTrickyRope\nwait 0.4"),
        new("daily-gift", "DailyGiftPanel", $"{Home}\ntap DailyGift\nwait 1", Full: true),
        new("daily-gift-claimed", "DailyGiftPanel", $"{Home}\ntap DailyGift\nwait 1\ntap ClaimGift\nwait 1\ntap OK\nwait 1")
        {
            Arrange = game => game.Save.dailyGiftData.streak = 3,
        },
        new("gallery", "GalleryPanel", $"{Home}\ntap Gallery\nwait 1", Full: true),
        new("gallery-progress", "GalleryPanel", $"{Home}\ntap Gallery\nwait 1.5") { Arrange = game => Paintings(game, finished: 5, claimed: 4) },
        new("gallery-painting", "PaintingRewardPanel", $"{Home}\ntap Gallery\nwait 1\ntap Painting0\nwait 3\ntap Painting0\nwait 1.5")
        {
            Arrange = game => Paintings(game, finished: 1, claimed: 0),
        },
        new("gallery-gift", "GalleryRewardPanel", $"{Home}\ntap Gallery\nwait 1\ntap Painting0\ntap Painting1\nwait 6\ntap Gift\nwait 1.5")
        {
            Arrange = game => Paintings(game, finished: 2, claimed: 0),
        },
        new("gallery-gift-early", "QuickNoticePopUp", $"{Home}\ntap Gallery\nwait 1\ntap Gift\nwait 0.4"),
        new("reward", "RewardPanel", $"{Home}\ntap Gear\nwait 0.6\ntap Gift code\nwait 0.6\ntype WELCOME\ntap Redeem\nuntil RewardPanel\nwait 1.5"),
        new("lock-hint", "NoticePopUp", "level Normal 19\nuntil HomePanel\nwait 1.5\ntap Play\nuntil Got it\ntap Got it\nsolve 0\ntap ScrewLock\nwait 0.6"),
        new("outdated", "UpdateGamePanel", "config LatestVersion 2\nwait 3\nuntil UpdateGamePanel\nwait 0.6"),
        new("unlock-hole", "UnlockHole_BoosterPanel_Sale", $"{Playing}\ntap Hole_13\nuntil BoosterIntroPanel\ntap Got it\nwait 0.8"),
        new("unlock-hole-plain", "UnlockHole_BoosterPanel", $"config sale_booster_ingame false\n{Playing}\ntap Hole_13\nwait 0.8"),
        new("dead-end", "GameLosePanel", $"{Playing}\nwait 0.5") { Open = () => Messenger.Broadcast(EventKey.LevelClear, false, ELoseReason.NoMove), Settle = 0.6 },
        new("bomb-lose", "BombLosePanel", $"{Playing}\nwait 0.5") { Open = () => Messenger.Broadcast(EventKey.LevelClear, false, ELoseReason.Bomb), Settle = 0.6 },
        new("chest", "ChestRewardPanel", $"{Home}")
        {
            Open = () => PanelManager.Open<ChestRewardPanel>(Key.ChestRewardPanel,
                chest => chest.SetUp(Sprite.Named("props/chest_body"), RewardHandler.GetRewards("Coin,150;HammerToken,2;UndoToken,3"))),
            Settle = 1.5,
        },
        new("ticket-exchange", "TicketExchangePanel", $"{Home}\nuntil TicketExchangePanel\nwait 1") { Arrange = game => game.Give(EResource.Gem, 75) },
        new("coin-offer", "CoinOfferPanel", $"{Home}\ntap Shop\nwait 1\ntap Coins\nwait 1\ntap FreeCoins\nwait 1"),
        new("purchase-reward", "RewardPanel", $"{Home}\ntap Shop\nwait 1\ntap Tickets\nwait 1\ntap tickets_1\nuntil Simulated store\nwait 0.5\ntap Buy\nuntil RewardPanel\nwait 1.5"),
        new("purchase-bonus", "IAPBonusRewardPanel", $"{Home}\ntap Shop\nwait 1\ntap Tickets\nwait 1\ntap tickets_1\nuntil Simulated store\nwait 0.5\ntap Buy\nuntil RewardPanel\nwait 1.5\ntap OK\nuntil IAPBonusRewardPanel\nwait 1.5"),
        new("ad-notice", "ForceAdNoticePanel", $"{Home}")
        {
            Open = () => PanelManager.Open<ForceAdNoticePanel>(Key.ForceAdNoticePanel, notice => notice.SetUp().Forget()),
            Settle = 1,
        },
        new("reward-preview", "QuickRewardViewPopUp", $"{Home}")
        {
            Open = () => PanelManager.Open<QuickRewardViewPopUp>(Key.QuickRewardViewPopUp,
                preview => preview.SetUp(RewardHandler.GetRewards("Coin,50;Ticket,2;HammerToken,3")!, HomePanel.Instance!.Node.FindAllBelow<UIHandler.UIButton>().First(button => button.Node.Name == "Play"))),
            Settle = 1,
        },
        new("sale-before-level", "StartGameSalePanel", $"{Home}")
        {
            Open = () => Scene.Find<LevelPreStartTracker>()!.saleGroup.salePacks =
                [new SalePack { SaleID = ESaleID.ID_StartInGame_TicketStarterPack, startSaleConditions = new ConditionGroup { conditions = [new CheckStartGameShowCount { count = 1 }] } }],
            After = "tap Play\nuntil StartGameSalePanel\nwait 1",
        },
        new("flash-sale-before-level", "StartGameSalePanel", $"{Home}\ntap Play\nuntil StartGameSalePanel\nwait 3.5") { Arrange = FlashSale },
        new("reward-bundle", "RewardPanel", Home)
        {
            Open = () => PanelManager.Open<RewardPanel>(Key.RewardPanel, panel => panel.SetUp(RewardHandler.GetRewards(
                "Coin,5000;Ticket,20;UndoToken,5;UnscrewToken,5;HammerToken,5;DrillToken,5;TimeToken,3;UnlimitedLifeToken,3600,,,1h")!)),
            Settle = 1.5,
        },
        new("mode-end", "ModeEndPanel", Home)
        {
            Open = () => PanelManager.Open<ModeEndPanel>(Key.ModeEndPanel, panel => panel.SetUp()),
            Settle = 1,
        },
        new("pack-locked", "NormalModeRedirectPanel", Home)
        {
            Open = () => PanelManager.Open<NormalModeRedirectPanel>(Key.NormalModeRedirectPanel, panel => panel.SetUp(EGameMode.ScrewJam, null)),
            Settle = 1,
        },
        new("tracking-notice", "PreATTPanel", Home)
        {
            Open = () => PanelManager.Open<PreATTPanel>(Key.PreATTPanel, panel => panel.SetUp(null)),
            Settle = 1,
        },
        new("notice-above", "NoticePopUpAbove", Home)
        {
            Open = () => PanelManager.Open<NoticePopUp>(Key.NoticeAbovePopUp, bubble => bubble.SetUp("Reach the top first!", HomePanel.Instance!, autoClose: false)),
            Settle = 1,
        },
        new("stage-banner", "StageBanner", $"{Home}\ntap Play\nuntil StageBanner\nwait 0.4"),
        new("hard-level", "ExtremeLevelPanel", "level Normal 10\nuntil HomePanel\nwait 1.5\ntap Play\nuntil ExtremeLevelPanel\nwait 0.4"),
        new("level", "GamePanel", $"give UndoToken 3\ngive UnscrewToken 2\ngive DrillToken 1\n{Playing}\nwait 1", Full: true),
        new("level-moved", "GamePanel", $"{Playing}\nsolve 3\nwait 1"),
        new("booster-intro", "BoosterIntroPanel", $"{Playing}\ntap Hammer\nuntil BoosterIntroPanel\nwait 0.6"),
        new("bomb-tutorial", "BombTutPanel", $"{Home}\ntap Play\nuntil Got it\nwait 0.6"),
        new("key-tutorial", "ScrewKeyTutPanel", "level Normal 19\nuntil HomePanel\nwait 1.5\ntap Play\nuntil Got it\nwait 0.6"),
        new("pause", "PausePanel", $"{Playing}\ntap Pause\nwait 0.6"),
        new("quit", "QuitGamePanel", $"{Playing}\ntap Pause\nwait 0.6\ntap Home\nwait 0.6"),
        new("booster-undo", "Undo_BoosterPanel_Sale", $"{Playing}\nsolve 1\ntap Undo\nuntil BoosterIntroPanel\ntap Got it\nwait 0.8"),
        new("booster-undo-plain", "Undo_BoosterPanel", $"config sale_booster_ingame false\n{Playing}\nsolve 1\ntap Undo\nwait 0.6"),
        new("booster-unscrew", "Unscrew_BoosterPanel_Sale", $"{Playing}\ntap Unscrew\nuntil BoosterIntroPanel\ntap Got it\nwait 0.8"),
        new("booster-unscrew-plain", "Unscrew_BoosterPanel", $"config sale_booster_ingame false\n{Playing}\ntap Unscrew\nwait 0.6"),
        new("booster-hammer", "Hammer_BoosterPanel_Sale", $"{Playing}\ntap Hammer\nuntil BoosterIntroPanel\ntap Got it\nwait 0.8"),
        new("booster-hammer-plain", "Hammer_BoosterPanel", $"config sale_booster_ingame false\n{Playing}\ntap Hammer\nwait 0.6"),
        new("booster-drill", "Drill_BoosterPanel_Sale", $"{Playing}\ntap Drill\nuntil BoosterIntroPanel\ntap Got it\nwait 0.8"),
        new("booster-drill-plain", "Drill_BoosterPanel", $"config sale_booster_ingame false\n{Playing}\ntap Drill\nwait 0.6"),
        new("booster-replay", "Replay_BoosterPanel_Sale", $"{Playing}\ntap ReplayRound\nuntil BoosterIntroPanel\ntap Got it\nwait 0.8"),
        new("booster-replay-plain", "Replay_BoosterPanel", $"config sale_booster_ingame false\n{Playing}\ntap ReplayRound\nwait 0.6"),
        new("booster-time", "Time_BoosterPanel_Sale", $"{Playing}\ntap MoreTime\nuntil BoosterIntroPanel\ntap Got it\nwait 0.8"),
        new("booster-time-plain", "Time_BoosterPanel", $"config sale_booster_ingame false\n{Playing}\ntap MoreTime\nwait 0.6"),
        new("booster-skip", "BoosterPanel", $"{Playing}\ntap SkipLevel\nwait 0.6"),
        new("unscrew-pick", "UnscrewPanel", $"{Playing}\ngive UnscrewToken 2\ntap Unscrew\nwait 0.6"),
        new("hammer-pick", "HammerPanel", $"{Playing}\ngive HammerToken 2\ntap Hammer\nwait 0.6"),
        new("drill-pick", "DrillPanel", $"{Playing}\ngive DrillToken 2\ntap Drill\nwait 0.6"),
        new("ticket-shop", "ShopPanel", $"{Playing}\ntap TicketShop\nwait 1"),
        new("round-clear", "LevelClearPanel", "config LavaRace_Enable false\nlevel Normal 39\nuntil HomePanel\nwait 1.5\ntap Play\nsolve\nuntil LevelClearPanel\nwait 0.5"),
        new("win", "EndGamePanel", "level Normal 6\nuntil HomePanel\nwait 1.5\ntap Play\nsolve\nuntil MainModeEndGamePanel\nwait 4.5", Full: true),
        new("win-gift-box", "MainModeEndGamePanel", "level Normal 6\nuntil HomePanel\nwait 1.5\ntap Play\nsolve\nuntil MainModeEndGamePanel\nwait 4.5")
        {
            Arrange = game =>
            {
                // Passing int.MaxValue means the whole gallery, however many paintings the table
                // has. Paintings cuts the number of items down to the table's count, while its
                // test for a full painting still compares with the uncut value, so even the last
                // item gets all its pieces and none is left merely begun. With claimed at 0, no
                // painting has paid its reward yet.
                Paintings(game, finished: int.MaxValue, claimed: 0);
                // The number of tokens decides which panel ends the script. With two, the win
                // stops at MainModeEndGamePanel, which this shot must find open; the next shot
                // plays the same level with three and arrives at GalleryRewardPanel. Keep the two
                // amounts apart when changing either, or one of the shots will miss its panel.
                game.Give(EResource.GiftToken, 2);
            },
        },
        new("win-gift-box-full", "GalleryRewardPanel", "level Normal 6\nuntil HomePanel\nwait 1.5\ntap Play\nsolve\nuntil GalleryRewardPanel\nwait 3")
        {
            Arrange = game =>
            {
                // The gallery is the same as in win-gift-box, with every painting full and no
                // reward claimed, so what the two shots arrange differs only in the tokens held.
                // Changing the gallery in one of them alone would blur what the pair shows.
                Paintings(game, finished: int.MaxValue, claimed: 0);
                // One token more than in win-gift-box, and here the script waits for
                // GalleryRewardPanel after the solved level instead of the end panel. The script
                // taps nothing after solve, so the gift panel has to open by itself. If three
                // tokens stopped being enough for that, the panel would not come and the shot
                // would fail.
                game.Give(EResource.GiftToken, 3);
            },
        },
        new("time-out", "TimeOutPanel", "level Normal 6\nuntil HomePanel\nwait 1.5\ntap Play\nsolve 0\nwait 100\nuntil TimeOutPanel\nwait 0.3"),
        new("time-offer", "TimeOfferPanel", "level Normal 6\nuntil HomePanel\nwait 1.5\ntap Play\nsolve 0\nwait 100\nuntil TimeOfferPanel\nwait 0.6"),
        new("lose", "LosePanel", "level Normal 6\nuntil HomePanel\nwait 1.5\ntap Play\nsolve 0\nwait 100\nuntil TimeOfferPanel\nwait 0.6\ntap Close\nuntil LosePanel\nwait 0.6"),
        new("no-internet", "InternetPanel", "config InternetChecker true\nlevel Normal 12\nuntil HomePanel\nservice network fail\nwait 1.5\ntap Play\nuntil InternetPanel\nwait 6"),
        .. Waiting.Select(WaitingShot),
        .. ModeShots.All,
        .. EventShots.All,
    ];

    /// <summary>The panels that no part of the game opens yet, each opened at home by its key.</summary>
    private static string[] Waiting =>
        ["LuckyGiftPanel", "MessagePanel", "RemoveBannerAdPanel"];

    /// <summary>A panel that no part of the game opens yet, opened at home by its key and named by it.</summary>
    internal static Shot WaitingShot(string key) =>
        new(key, key, Home) { Open = () => PanelManager.Open<Panel>($"UI/{key}.prefab", panel => panel.Show()), Settle = 1 };

    /// <summary>Opens a mode's first packs, as winning the main levels that unlock them does, and makes the last the current one.</summary>
    internal static void OpenPack(GameDriver game, EGameMode mode, int packs = 1)
    {
        // maxTier takes the number of packs opened, while currentTier below is an index from zero.
        // For packs = 1 they become 1 and 0, for packs = 3 they become 3 and 2. The argument must
        // be at least 1, since 0 would make currentTier -1. Each of the two lines asks GetData for
        // the mode again, so the pair only holds together as long as GetData returns the stored
        // object itself.
        game.Save.playData.GetData(mode).maxTier = packs;
        // The last opened pack becomes the current one, so a script that goes into the mode after
        // this finds the newest pack rather than the first. The value has to stay below maxTier,
        // which subtracting one from the same argument ensures. Change both assignments together
        // if the meaning of packs changes.
        game.Save.playData.GetData(mode).currentTier = packs - 1;
        // One save follows both assignments, so the stored data never holds a new maxTier with an
        // old currentTier. Without it the change would rest only on the object in memory, and a
        // script that restarts the game could lose it.
        game.Save.playData.Save();
    }

    /// <summary>Replaces the name in the name field, which holds at most 14 letters.</summary>
    private static string Rename(string name) => $"type {string.Concat(Enumerable.Repeat("\\b", 14))}{name}";

    /// <summary>The day's timed deals, as the home sales and the day's wins bring them.</summary>
    private static void HotDeal(GameDriver game) => game.Save.saleData.CreateDeal(ESaleType.HotDeal, ESaleID.HotDealList1, 7200);

    /// <summary>
    /// Used as an Arrange hook, so the flash deal exists before the script's first line and is
    /// there when the player taps Play, which is what brings StartGameSalePanel up in front of the
    /// level. The length of 3600 is far more than the few seconds that the script waits, so the
    /// deal is still running in the picture. A much shorter one could end before the panel opens.
    /// </summary>
    private static void FlashSale(GameDriver game) => game.Save.saleData.CreateDeal(ESaleType.FlashSale, ESaleID.FlashSaleList1, 3600);

    /// <summary>A gallery with some paintings finished, of which some have paid their reward, and the next begun if there is one.</summary>
    private static void Paintings(GameDriver game, int finished, int claimed)
    {
        // This is the save's own gallery object, not a fresh one, so the assignment below replaces
        // whatever paintings the player had. Callers get exactly the state they ask for and cannot
        // add to an earlier call. The table's count is read as well, so the database must be
        // loaded by the time an Arrange hook calls this.
        GalleryData gallery = game.Save.galleryData;
        // Writes the finished paintings and one more that is begun with 2 pieces, but never more
        // than the table holds. With 10 paintings in the table, finished 5 and claimed 4 give
        // Min(5, 9) + 1 = 6 items: 0 to 4 are full, 5 is begun, and 0 to 3 are rewarded, which
        // leaves Painting4 to claim. With finished 10 there are Min(10, 9) + 1 = 10 items, all
        // full. The cap comes before the + 1, so int.MaxValue cannot overflow. Keep claimed no
        // higher than finished, or the begun painting would count as rewarded.
        gallery.items =
        [
            .. Enumerable.Range(0, Math.Min(finished, DatabaseService.Default.GalleryTable.Dictionary.Count - 1) + 1)
                .Select(i => new GalleryItem { id = $"Painting{i}", totalPiece = i < finished ? GalleryItem.PiecesPerPainting : 2, isRewarded = i < claimed }),
        ];
        // Comes after the list is complete, so that the stored gallery matches the one in memory.
        // The hook runs before the script, so every later line, including one that restarts the
        // game, starts from these paintings.
        gallery.Save();
    }
}
