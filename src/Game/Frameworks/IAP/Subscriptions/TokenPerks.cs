namespace IAP;

/// <summary>What the tokens of products turn into when they arrive, and what is taken back when their time is up.</summary>
public static partial class TokenPerks
{
    public static readonly IReadOnlyList<ESubscription> VipPasses = [ESubscription.Vip1, ESubscription.Vip2, ESubscription.Vip3];

    /// <summary>These tokens stay in the balance while their pass runs, and keep advertisements off.</summary>
    private static readonly Dictionary<EResource, ESubscription> Passes = new()
    {
        [EResource.Vip1Token] = ESubscription.Vip1,
        [EResource.Vip2Token] = ESubscription.Vip2,
        [EResource.Vip3Token] = ESubscription.Vip3,
        [EResource.RemoveAd72HToken] = ESubscription.RemoveAd72H,
    };

    /// <summary>The balance of one of these is a number of seconds, and is used up at once.</summary>
    private static readonly Dictionary<EResource, ESubscription> Durations = new()
    {
        [EResource.UnlimitedLifeToken] = ESubscription.UnlimitLife,
        [EResource.UnlimitedUnscrewToken] = ESubscription.UnlimitedUnscrewBooster,
        [EResource.UnlimitedUndoToken] = ESubscription.UnlimitedUndoBooster,
        [EResource.UnlimitedHammerToken] = ESubscription.UnlimitedHammerBooster,
        [EResource.UnlimitedDrillToken] = ESubscription.UnlimitedDrillBooster,
        [EResource.UnlimitedReplayToken] = ESubscription.UnlimitedReplayRoundBooster,
        [EResource.X2BlueGemToken] = ESubscription.X2BlueGem,
    };

    /// <summary>While a pass gets its token back, the token is not a purchase and must not add a term.</summary>
    private static readonly PerHost<bool> givingBack = new();

    private static SavePackage Save => SavePackage.Current;

    public static EResource TokenOf(ESubscription pass) => Passes.First(entry => entry.Value == pass).Key;

    public static void Redeem(EResource token, int balance)
    {
        if (Passes.TryGetValue(token, out ESubscription pass))
        {
            if (!givingBack.Value)
            {
                StartPass(pass);
            }
        }
        else if (Durations.TryGetValue(token, out ESubscription perk))
        {
            SpendOn(perk, token, seconds: balance);
        }
        else if (token == EResource.RemoveAdToken)
        {
            AdService.Default.RemoveAd();
        }
        else if (token == EResource.SeasonPassToken)
        {
            // Its rule is the season pass's own, in the event's folder.
            UnlockSeasonTracks();
        }
    }

    /// <summary>Takes back what an ended pass gave. A pass whose token is gone has given it back already.</summary>
    public static void Withdraw(ESubscription expired)
    {
        if (Passes.ContainsValue(expired) && Save.resourceData.Get(TokenOf(expired)) > 0)
        {
            Save.resourceData.Set(TokenOf(expired), 0);
            if (VipPasses.Contains(expired))
            {
                Save.resourceData.Add(EResource.BonusTimeToken, -1);
            }
        }
        if (PlayerDataService.Default.IsAd())
        {
            AdService.Default.IsAd = true;
        }
        Save.Save();
    }

    /// <summary>Gives a pass that runs again, after a clock set back, what its end took. Its term stays as it was.</summary>
    public static void GiveBack(ESubscription running)
    {
        if (!Passes.ContainsValue(running) || Save.resourceData.Get(TokenOf(running)) > 0)
        {
            return;
        }

        givingBack.Value = true;
        try
        {
            Save.resourceData.Set(TokenOf(running), 1);
        }
        finally
        {
            givingBack.Value = false;
        }
        if (VipPasses.Contains(running))
        {
            Save.resourceData.Add(EResource.BonusTimeToken, 1);
        }
        AdService.Default.RemoveAd();
        Save.Save();
    }

    private static void StartPass(ESubscription pass)
    {
        Save.subscriptionData.RegisterNewSubscription(pass, new ConfigValue($"Subscription_{pass}_Duration").GetInt());
        Save.subscriptionData.Save();
        AdService.Default.RemoveAd();
    }

    private static void SpendOn(ESubscription perk, EResource token, int seconds)
    {
        if (perk == ESubscription.UnlimitLife)
        {
            EventBuilder.Create(TrackingEventKey.HEART_TIME).Push();
        }
        else
        {
            Log.Info($"[Game] [Reward] Add {perk} (s): {seconds}");
        }
        Save.subscriptionData.RegisterNewSubscription(perk, seconds);
        Save.resourceData.Set(token, 0);
        Save.Save();
    }
}
