namespace Game;

/// <summary>What a lost round shows: the banner of its reason, the offer of more time, the lose panel.</summary>
public static class LossScreens
{
    private const float TimeOutBannerSeconds = 1.5f;
    private const float DefeatBannerSeconds = 1.8f;

    /// <summary>Shows "out of time", then offers more; true when the player bought it.</summary>
    /// <param name="offerKey">The offer's panel: an event may have one of its own.</param>
    public static async Job<bool> OfferMoreTime(string offerKey, CancellationToken token)
    {
        await ShowBanner(Key.TimeOutPanel, TimeOutBannerSeconds, token);
        var offer = await PanelManager.CreateAsync<TimeOfferPanel>(offerKey);
        var isAccepted = await offer.SetUp();
        token.ThrowIfCancellationRequested();
        return isAccepted;
    }

    /// <summary>The banner of a final loss: the bomb's, or that of a board with no move left.</summary>
    public static Job ShowDefeat(ELoseReason reason, CancellationToken token) =>
        ShowBanner(reason == ELoseReason.Bomb ? Key.BombLosePanel : Key.GameLosePanel, DefeatBannerSeconds, token);

    public static async Job OpenLosePanel(string key, LevelSession session)
    {
        (await PanelManager.CreateAsync<LosePanel>(key)).SetUp(session);
    }

    /// <summary>Shows a banner for some seconds, or until it closes itself.</summary>
    private static async Job ShowBanner(string key, float seconds, CancellationToken token)
    {
        var banner = await PanelManager.CreateAsync<Panel>(key);
        banner.Show();
        await Job.WhenAny(Wait.Seconds(seconds, token), banner.WaitForClose());
        token.ThrowIfCancellationRequested();
        banner.OrNull()?.Close();
    }
}
