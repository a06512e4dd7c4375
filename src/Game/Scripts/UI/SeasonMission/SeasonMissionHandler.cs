namespace Game;

/// <summary>
/// The season mission in the scene: it opens the first season once the feature is unlocked, and replaces a season that has
/// ended, paying what was reached and not claimed.
/// </summary>
public sealed class SeasonMissionHandler : Component, ILevelMoments
{
    /// <summary>Set once the first rollover has taken over a running quarterly season.</summary>
    public const string CheckOldSeasonPass = "CheckOldSeasonPass";

    private const int PanelOrder = 10;

    /// <summary>The property under which a season's end waits to be told (<see cref="UntoldSeasonEnd"/>).</summary>
    private const string UntoldEnd = "SeasonMissionUntoldEnd";

    private static readonly ConfigValue unlockLevel = new("SeasonMissionUnlockLevel");

    public static ConfigValue UnlockLevel => unlockLevel;

    private static SavePackage Save => SavePackage.Current;

    private static SeasonMissionData Mission => Save.seasonMissionData;

    public static bool SeasonMissionUnlocked() =>
        SeasonMissionSettings.SeasonMission_Enable && GlobalProperty.CurrentMainLevel >= UnlockLevel.GetInt() && Save.seasonMissionData is not null;

    public static void VerifyAndCheckSeason()
    {
        if (SeasonMissionUnlocked())
        {
            CreateSeason().Forget();
        }
    }

    /// <summary>
    /// Replaces an ended season. The rewards, the spent tokens and the new season are settled and saved in this one frame,
    /// before any panel shows, so that a check that comes while the panels wait, or a game that ends under them, finds the
    /// new season and pays nothing twice.
    /// </summary>
    public static async Job CreateSeason()
    {
        if (!Mission.HasSeasonEnded())
        {
            return;
        }

        // A rollover at the end of a level shows its panels over the level's end panel; one at home waits for the home screen.
        bool atHome = Controller.Playing is null;
        ResourceData resources = Save.resourceData;
        int balance = resources.Get(EResource.ScrewToken);
        SeasonPassData? quarterly = Save.seasonPassData;
        // Only the first season takes a quarterly season over. A running season is paid out like any other: taking its balance
        // on would let its tiers be claimed twice, and skipping its end would lose what was reached.
        bool migrating = !Mission.IsActivated() && quarterly is not null && !Prefs.Has(CheckOldSeasonPass) && quarterly.IsActivated();
        bool boughtQuarterly = false;
        string earned = "";
        Reward[] rewards = [];
        if (migrating)
        {
            Prefs.SetInt(CheckOldSeasonPass, 1);
            boughtQuarterly = quarterly!.GetPass(ESeasonPass.Vip) is { isLocked: false };
        }
        else
        {
            earned = ValidRewardsText();
            rewards = RewardHandler.GetRewardsInTotal(earned) ?? [];
            RewardHandler.GrantRewards(rewards);
        }

        PurchaseHandler.Purchase(EResource.SeasonPassToken, 1);
        resources.Set(EResource.ScrewToken, 0);
        Mission.CreateNewSeason();
        if (migrating)
        {
            resources.Set(EResource.ScrewToken, balance);
            if (boughtQuarterly)
            {
                // Its update unlocks the new season's premium track.
                resources.Set(EResource.SeasonPassToken, 1);
            }
        }
        if (rewards.Length > 0)
        {
            UntoldSeasonEnd.Keep(UntoldEnd, earned, balance);
        }
        Save.Save();

        await ShowSeasonEndReward(atHome);
        await ShowSeasonStart(atHome);
    }

    /// <summary>The reached rewards that neither track has paid, added up by item; null when there are none.</summary>
    public static Reward[]? GetValidRewards() => RewardHandler.GetRewardsInTotal(ValidRewardsText());

    private static string ValidRewardsText()
    {
        SeasonMissionTable tiers = SeasonMissionTable.Default();
        int reached = tiers.ReachedCount(Save.resourceData.Get(EResource.ScrewToken));
        var text = new System.Text.StringBuilder();
        foreach (SeasonMission track in Mission.seasons.OfType<SeasonMission>().OrderBy(track => track.type))
        {
            foreach (SeasonMissionRewardData reward in track.rewards.Where(reward => reward.index < reached && track.IsValid(reward.index)))
            {
                text.Append(tiers.RewardsOf((int)track.type, reward.index)).Append(';');
            }
        }

        Log.Info($"[Game] RewardStr season mission: {text}");
        return text.ToString();
    }

    /// <summary>
    /// The panels of a season that has been paid already, while it waits to be told: its final count, then what it paid. At
    /// home they wait for the home screen to be uncovered; when the player goes into a level first, or the game ends, the next
    /// home load shows them instead. Once the end panel is on screen the end has been told.
    /// </summary>
    public static async Job ShowSeasonEndReward(bool atHome = true)
    {
        if (!UntoldSeasonEnd.IsWaiting(UntoldEnd) || await Queue<SeasonMissionEndPanel>(Key.SeasonMissionEndPanel, atHome, first: true) is not { } end)
        {
            return;
        }

        // Another way may have told it while this one waited.
        if (UntoldSeasonEnd.Tell(UntoldEnd) is not ({ } earned, [int finalTokens, ..]))
        {
            end.Deactive();
            return;
        }
        end.SetUp(finalTokens);
        await end.WaitForClose();
        var shown = await PanelManager.CreateAsync<RewardPanel>(Key.RewardPanel);
        shown.SetUp(RewardHandler.GetRewardsInTotal(earned) ?? []);
        await shown.WaitForClose();
    }

    /// <summary>Ends when the start panel is on screen, which may be at a later home load; at once when it is waiting already.</summary>
    public static async Job ShowSeasonStart(bool atHome = true) =>
        (await Queue<SeasonMissionStartPanel>(Key.SeasonMissionStartPanel, atHome))?.SetUp();

    private static async Job<T?> Queue<T>(string key, bool atHome, bool first = false) where T : Panel =>
        atHome ? await HomePopUp.Queue<T>(key, PanelOrder, first) : await PanelManager.CreateAsync<T>(key, queue: true, PanelOrder);

    // A level's screws fill the season's tiers: until the season has opened they are of no use.
    bool ILevelMoments.RefusesReward(Reward reward) => reward.item.resourceType == EResource.ScrewToken && !SeasonMissionUnlocked();

    protected override void OnEnable()
    {
        LevelMoments.Join(this, this);
        this.Listen<LevelSession>(EventKey.OnEndGameShow, _ => VerifyAndCheckSeason());
        this.Listen<int>(EventKey.OnHomeLoaded, _ =>
        {
            VerifyAndCheckSeason();
            ShowSeasonEndReward().Forget();
        });
    }
}
