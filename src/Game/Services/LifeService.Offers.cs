namespace Service;

// What a player without lives is offered, and the few that they are quietly given each day.
public sealed partial class LifeService
{
    private static readonly ConfigValue HiddenLifeCountGrant = new("HiddenLifeCountGrant");
    private static readonly ConfigValue HiddenLifeAllGrant = new("HiddenLifeAllGrant");
    private static readonly ConfigValue GrantLifeAppTime = new("GrantLifeAppTime");
    private static readonly ConfigValue GrantLifeCountTimesPerDay = new("GrantLifeCountTimesPerDay");
    private static readonly ConfigValue GrantLifeAllTimesPerDay = new("GrantLifeAllTimesPerDay");

    private bool showOfferOnNextHomeLoad;

    /// <summary>The check with an offer. During a level the offer waits until the player is home again.</summary>
    /// <param name="onAction">Told the answer; after a gift, only once its panel has closed.</param>
    /// <param name="showOffer">Whether a player without lives is offered some.</param>
    /// <param name="grantHiddenLife">Gives <paramref name="rewardData"/> in place of the offer.</param>
    /// <param name="rewardData">A reward list.</param>
    public bool HasLife(Action<bool>? onAction, bool showOffer = true, bool grantHiddenLife = false, string rewardData = "")
    {
        var hasLife = HasLife();
        if (!hasLife && showOffer)
        {
            if (Game.Controller.Playing is not null)
            {
                showOfferOnNextHomeLoad = true;
            }
            else if (grantHiddenLife && rewardData != "")
            {
                Engine.Log.Info($"[Game] Reward: {rewardData}");
                ShowGift(rewardData, queue: true, () => onAction?.Invoke(true)).Forget();
                return true;
            }
            else
            {
                ShowOffer().Forget();
            }
        }

        onAction?.Invoke(hasLife);
        return hasLife;
    }

    /// <summary>After a loss that left no lives: a refill for someone who has hardly played today, or else a small gift.</summary>
    public void CheckTriggerGrantLife()
    {
        if (HasLife())
        {
            return;
        }

        var today = SavePackage.Current.progressData;
        if (today.totalTimeOfDay <= GrantLifeAppTime.GetInt() && today.grantLifeAllTriggerTimes < GrantLifeAllTimesPerDay.GetInt())
        {
            Engine.Log.Info("[Game] Grant life trigger 2");
            GrantHiddenLife(HiddenLifeAllGrant.GetString());
            today.grantLifeAllTriggerTimes++;
            today.Save();
        }
        else if (today.grantLifeCountTriggerTimes < GrantLifeCountTimesPerDay.GetInt())
        {
            Engine.Log.Info("[Game] Grant life trigger 1");
            GrantHiddenLife(HiddenLifeCountGrant.GetString());
            today.grantLifeCountTriggerTimes++;
            today.Save();
        }
    }

    /// <summary>Shows a reward list for the player to claim.</summary>
    public void GrantHiddenLife(string rewardData) => ShowGift(rewardData, queue: false).Forget();

    private static async Job ShowGift(string rewardData, bool queue, Action? onClosed = null)
    {
        var panel = await PanelManager.CreateAsync<GalleryRewardPanel>(Key.GalleryRewardPanel, queue, order: 0);
        panel.onClosed += onClosed;
        panel.SetUp(useAdBtn: false, closeTime: 1, RewardHandler.GetRewards(rewardData) ?? []);
    }

    private static async Job ShowOffer()
    {
        (await PanelManager.CreateAsync<MoreLifePanel>(Key.MoreLifePanel, queue: true, order: 0)).SetUp();
    }

    /// <summary>
    /// The offer that a level without lives left for the home screen waits until the home screen is uncovered. Should the
    /// player go into a level first, it is dropped: a level that finds no lives offers them again.
    /// </summary>
    private void OnHomeLoaded(int loadCount)
    {
        if (showOfferOnNextHomeLoad)
        {
            showOfferOnNextHomeLoad = false;
            OfferAtHome().Forget();
        }

        static async Job OfferAtHome() => (await Game.HomePopUp.Queue<MoreLifePanel>(Key.MoreLifePanel, order: 0, thisVisit: true))?.SetUp();
    }
}
