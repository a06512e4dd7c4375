namespace Game;

/// <summary>
/// The quarterly season pass in the scene: each calendar quarter is a season, replaced at the first home load after it ends,
/// paying what was reached and not claimed.
/// </summary>
public sealed class SeasonPassHandler : Component
{
    private const int PanelOrder = 10;

    /// <summary>The property under which a season's end waits to be told (<see cref="UntoldSeasonEnd"/>).</summary>
    private const string UntoldEnd = "SeasonPassUntoldEnd";

    private static readonly ConfigValue unlockLevel = new("SeasonPassUnlockLevel");

    public static ConfigValue UnlockLevel => unlockLevel;

    public static SavePackage PlayerSave => SavePackage.Current;

    private static SeasonPassData? Pass => PlayerSave.seasonPassData;

    /// <summary>0 for January to March, up to 3 for October to December.</summary>
    public static int QuarterOf(DateTime date) => (date.Month - 1) / 3;

    /// <summary>Whether <paramref name="date"/> lies in a calendar quarter after the one of <paramref name="than"/>.</summary>
    public static bool IsLaterQuarter(DateTime date, DateTime than) => QuarterCount(date) > QuarterCount(than);

    public static bool IsUnlocked() =>
        SeasonPassSettings.SeasonPassEnable && GlobalProperty.CurrentMainLevel >= UnlockLevel.GetInt() && Pass is not null;

    private static int QuarterCount(DateTime date) => date.Year * 4 + QuarterOf(date);

    /// <summary>When the season that was created then began: midnight at the start of its quarter.</summary>
    public static DateTime StartOf(DateTime creation) => new(creation.Year, QuarterOf(creation) * 3 + 1, 1);

    /// <summary>When the season that was created then ends: midnight at the start of the next quarter.</summary>
    public static DateTime EndOf(DateTime creation)
    {
        int month = QuarterOf(creation) * 3 + 4;
        return new DateTime(creation.Year + (month - 1) / 12, (month - 1) % 12 + 1, 1);
    }

    /// <summary>
    /// Starts the season of the current quarter when the record holds another. The rewards, the spent tokens and the new season
    /// are settled and saved in this one frame, before any panel shows, so that nothing is paid twice whatever becomes of them.
    /// </summary>
    public static async Job CreateSeason()
    {
        if (Pass is not { } pass)
        {
            return;
        }

        DateTime now = TimeManager.Now;
        (int season, DateTime creation) = string.IsNullOrEmpty(pass.createDate) ? (-1, now) : (QuarterOf(DateText.Read(pass.createDate)), DateText.Read(pass.createDate));
        if (season != -1 && !IsLaterQuarter(now, creation))
        {
            // A clock set back finds its season still running: rolling it over would pay its tiers again.
            return;
        }

        ResourceData resources = PlayerSave.resourceData;
        int balance = resources.Get(EResource.ScrewToken);
        string earned = ValidRewardsText();
        Reward[] rewards = Grantable(earned);
        RewardHandler.GrantRewards(rewards);
        PurchaseHandler.Purchase(EResource.SeasonPassToken, 1);
        if (season != -1)
        {
            resources.Set(EResource.ScrewToken, 0);
        }
        BattlePassTable tiers = BattlePassTable.Default();
        pass.CreateNewSeason(tiers.freePass, tiers.vipPass);
        if (rewards.Length > 0)
        {
            UntoldSeasonEnd.Keep(UntoldEnd, earned, balance, season, creation.Year);
        }
        PlayerSave.Save();

        await ShowSeasonEndReward();
        await ShowSeasonStart();
    }

    /// <summary>Each reached reward that neither track has paid, one entry for each in the lists.</summary>
    public static Reward[] GetValidRewards() => Grantable(ValidRewardsText());

    private static Reward[] Grantable(string rewards) => RewardHandler.GetRewards(rewards)?.Where(RewardHandler.IsGrantable).ToArray() ?? [];

    private static string ValidRewardsText()
    {
        if (Pass is not { } pass)
        {
            return "";
        }

        BattlePassTable tiers = BattlePassTable.Default();
        int reached = tiers.ReachedCount(PlayerSave.resourceData.Get(EResource.ScrewToken));
        var text = new System.Text.StringBuilder();
        foreach (DataManagement.SeasonPass track in pass.seasons.OfType<DataManagement.SeasonPass>().OrderBy(track => track.type))
        {
            foreach (SeasonPassRewardData reward in track.rewards.Where(reward => reward.index < reached && track.IsValid(reward.index)))
            {
                text.Append(tiers.RewardsOf((int)track.type, reward.index)).Append(';');
            }
        }

        return text.ToString();
    }

    /// <summary>
    /// The panels of a season that has been paid already, while it waits to be told. They wait for the home screen to be
    /// uncovered; when the player goes into a level first, or the game ends, the next home load shows them instead, so that
    /// the player always learns what the season paid. Once the end panel is on screen the end has been told.
    /// </summary>
    public static async Job ShowSeasonEndReward()
    {
        if (!UntoldSeasonEnd.IsWaiting(UntoldEnd) || await HomePopUp.Queue<SeasonPassEndPanel>(Key.SeasonPassEndPanel, PanelOrder, first: true) is not { } end)
        {
            return;
        }

        if (UntoldSeasonEnd.Tell(UntoldEnd) is not ({ } earned, [int progress, int season, int year, ..]))
        {
            end.Deactive();
            return;
        }
        end.SetUp(progress, season, year);
        await end.WaitForClose();
        var shown = await PanelManager.CreateAsync<RewardPanel>(Key.RewardPanel);
        shown.SetUp(Grantable(earned));
        await shown.WaitForClose();
    }

    /// <summary>Ends when the start panel is on screen, which may be at a later home load; at once when it is waiting already.</summary>
    public static async Job ShowSeasonStart() =>
        (await HomePopUp.Queue<SeasonPassStartPanel>(Key.SeasonPassStartPanel, PanelOrder))?.SetUp();

    protected override void OnEnable() => this.Listen<int>(EventKey.OnHomeLoaded, _ =>
    {
        if (IsUnlocked())
        {
            CreateSeason().Forget();
        }
        ShowSeasonEndReward().Forget();
    });
}
