/*
 * Lets a tester change the running game from the console. The properties only hold input: editing
 * one does nothing until a button's method reads it. Buttons act on the current save package, on
 * the level being played, on preferences, or on the display switches in the shared options. Some
 * changes are saved at once, while others stay in memory until something saves them. Level numbers
 * are typed from 1 and turned into indexes from 0 before use.
 */
using DevelopmentOptions;
using Game.GameConfig;
using Platform;
using Category = System.ComponentModel.CategoryAttribute;

namespace Game;

/// <summary>The game's page of the testers' console: every public property is a field there, and every method a button.</summary>
public sealed class DebugOptions
{
    private const string OldSeasonPassKey = "EnableOldSeasonPass";

    private static readonly PerHost<Options> options = new(() => new Options());

    /// <summary>
    /// One object per host, changed in place by Flip and sent along with its message, so followers
    /// and this page see the same switches.
    /// </summary>
    public static Options Options => options.Value;

    [Category("Reward")] public EResource Resource { get; set; } = EResource.Coin;
    [Category("Reward")] public int Value { get; set; } = 1000;
    [Category("Subscription")] public ESubscription SubscriptionType { get; set; }
    [Category("ABTEST")] public string LevelPack { get; set; } = LevelEntity.BASE;
    [Category("Play Test")] public int TestLevel { get; set; } = 1;
    [Category("Play Test")] public EGameMode TestGameMode { get; set; } = GlobalProperty.MainMode;
    [Category("Level")] public int Level { get; set; } = 1;
    [Category("Level")] public EGameMode GameMode { get; set; } = GlobalProperty.MainMode;

    private static SavePackage Player => SavePackage.Current;

    [Category("Reward")]
    public void GrantReward()
    {
        RewardHandler.Grant(Resource, Value);
        Save();
    }

    [Category("Subscription")]
    public void CancelSubscription()
    {
        // Does nothing unless the package holds a subscription of the chosen type and it is
        // active.
        if (Player.subscriptionData.GetScription(SubscriptionType) is { } subscription && subscription.IsActivated())
        {
            Player.subscriptionData.Cancel(subscription);
        }
    }

    [Category("Log time in app")]
    public void LogTimesInApp() => Log.Info($"Time in app: {Player.progressData.totalTimeOfDay}");

    [Category("Log remote config")]
    public void LogRemote()
    {
        Log.Info($"Life generate time: {GlobalProperty.LifeGenerateTime}");
        Log.Info($"Time start new day: {GlobalProperty.NewDayTime}");
    }

    [Category("Game")]
    public void EnableEvent()
    {
        // Each switch is inverted on its own, so two that differ stay opposite; the log line tells
        // only the first.
        EventBuilder.SendEvent = !EventBuilder.SendEvent;
        AdjustService.SendEvent = !AdjustService.SendEvent;
        Log.Info($"EnableEvent {EventBuilder.SendEvent}");
    }

    [Category("Game")]
    public void EnableLog()
    {
        // GameLoader copies this preference into Log.Enabled when it starts, so the choice carries
        // over to later runs.
        Prefs.SetInt("EnableLog", 1);
        Log.Info("EnableLog");
    }

    [Category("Game")]
    public void AdjustMoltrix()
    {
        Prefs.SetInt(AdjustService.SandboxPreference, 1);
        Log.Info("ADJUST SANDBOX");
    }

    [Category("LowMemory Test")]
    public void TestLowMemory() => MemoryStress.Run().Forget();

    [Category("Resource")]
    public void SpendLife()
    {
        PurchaseHandler.Purchase(EResource.Life, 1);
        Save();
    }

    [Category("ABTEST")]
    public void SetLevelPack() => RemoteConfigDataHandler.GetConfig().configs.SetValue("LevelPack", LevelPack);

    [Category("SeasonPass")]
    public void EnableOldSeasonPass() => Prefs.SetInt(OldSeasonPassKey, 1);

    [Category("SeasonPass")]
    public void DisableOldSeasonPass() => Prefs.SetInt(OldSeasonPassKey, 0);

    [Category("Game")]
    public void Save() => Player.Save();

    [Category("Game")]
    public void ClearSave()
    {
        PlayerDataService.Default.ClearSave();
        Host.Current.QuitRequested = true;
    }

    /// <summary>
    /// Cuts the countdown to 1 rather than ending the round, so the loss comes through the timer's
    /// own course. Without a level or a timer it does nothing.
    /// </summary>
    [Category("Lose")]
    public void OutOfTime() => Controller.Playing?.LevelTimer?.Time = 1;

    /// <summary>Opens the next zone of a running adventure area without its key, or wins the area after its last zone.</summary>
    public void FinishZone() => (Controller.Playing?.CurrentLevelMap as Game.Adventure.AdventureLevelMap)?.UnlockNewZone();

    public void FinishRound() => Controller.Playing?.Finish().Forget();

    public void FinishLevel()
    {
        if (Controller.Playing is { } level)
        {
            // Rounds count from 0, so a level of three maps is moved to round 2. This must come
            // before FinishRound, so that Finish starts with the session already on its last
            // round.
            level.Session.SubLevel = level.GetLevelEntity().GetTotalMap(GlobalProperty.LevelPack) - 1;
            FinishRound();
        }
    }

    [Category("BlockAD")]
    public void BlockAD() => AdService.Default.BlockInterstitialAd(TimeSpan.FromSeconds(100));

    [Category("Game")]
    public void AddPainting()
    {
        var painting = Player.galleryData.GetCurrent();
        // The cap keeps repeated presses from pushing a painting past its full number of pieces.
        painting.TotalPiece = Math.Min(painting.TotalPiece + 1, GalleryItem.PiecesPerPainting);
        if (painting.IsFinished)
        {
            BeginPaintingAfter(painting);
        }

        // Comes last so that one save covers both the added piece and a painting begun after it.
        Player.galleryData.Save();
    }

    [Category("Game")]
    public void RemoveAd() => AdService.Default.RemoveAd();

    [Category("Game")]
    public void RemoveBackGround() => Flip(ref Options.backGroundEnabled);

    [Category("Game")]
    public void RemoveUI() => Flip(ref Options.gameUIEnabled);

    [Category("Game")]
    public void UnlockAllHole() => Flip(ref Options.unlockAllHole);

    [Category("HideBoard")]
    public void HideBoard() => Flip(ref Options.hideBoard);

    [Category("Play Test")]
    public void PlayTestLevel()
    {
        // A mode that nothing plays has no level controller to start: the home screen stays as it is.
        if (!Assets.Load<GameModeData>(GameModeData.KeyOf(TestGameMode)).IsPlayable)
        {
            QuickNoticePopUp.Say($"No level of {TestGameMode} to play");
            return;
        }

        PanelManager.Instance.GetPanelActive<HomePanel>()?.Close();
        // Plays from a fresh session, so the chosen level is not taken from the mode's stored
        // progress.
        Controller.Instance.StartLevel(TestGameMode, new LevelSession { GameMode = TestGameMode, Level = IndexOf(TestLevel) }).Forget();
    }

    /// <summary>
    /// Changes only the record in memory, for example to 4 when 5 is typed; the Save button writes
    /// it.
    /// </summary>
    [Category("Level")]
    public void SetLevel() => Player.playData.GetData(GameMode).level = IndexOf(Level);

    [Category("MAX")]
    public void ShowMediationDebugger() => Log.Info("ShowMediationDebugger2");

    [Category("Ironsource")]
    public void DebugIronSource()
    {
        Prefs.SetInt(IronSourceAdController.AdapterDebugKey, 1);
        Outside.Ads.LaunchTestSuite();
    }

    /// <summary>
    /// Level 5 becomes index 4, while 1 and 0 both become 0, so a number typed too low still gives
    /// the first level.
    /// </summary>
    private static int IndexOf(int levelNumber) => Math.Max(0, levelNumber - 1);

    /// <summary>
    /// Takes the field by reference, so one method serves every switch and a second press undoes
    /// the first. The value changes before the broadcast because followers apply what they read
    /// from the options they receive.
    /// </summary>
    private static void Flip(ref bool option)
    {
        option = !option;
        Messenger.Broadcast(EventKey.DevelopmentOptionUpdated, Options);
    }

    private static void BeginPaintingAfter(GalleryItem finished)
    {
        var table = DatabaseService.Default.GalleryTable;
        // Looks up the finished painting's row by its id and takes the one after it. When there is
        // none, nothing is pushed and the tester gets a notice.
        if (table.GetNext(table.GetItem(finished.id)) is { } next)
        {
            Player.galleryData.PushItem(new GalleryItem { id = next.paintingID });
        }
        else
        {
            QuickNoticePopUp.Say("No more painting");
        }
    }
}
