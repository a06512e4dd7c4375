namespace Service;

/// <summary>Loads the player's save when the services start, and stores it when the game closes.</summary>
public sealed class PlayerDataService : ServiceSO
{
    private static readonly EResource[] AdFreeTokens =
        [EResource.RemoveAdToken, EResource.RemoveAd72HToken, EResource.Vip1Token, EResource.Vip2Token, EResource.Vip3Token];

    private SavePackage? package;

    public static PlayerDataService Default => ServiceHandler.GetService<PlayerDataService>();

    /// <summary>Throws unless <see cref="IsReady"/>. <see cref="SavePackage.Current"/> is the short way here.</summary>
    public SavePackage PlayerSave => package ?? throw new InvalidOperationException("The save has not been loaded yet.");

    public override Job OnCreated()
    {
        // The game clock runs ahead of the device by the time that passed before its first read, so read it early.
        _ = TimeManager.Now;
        return Job.Completed;
    }

    public override Job OnStarted()
    {
        package = new SavePackage();
        Host.Current.Quitting += SaveOnQuit;
        return Job.Completed;
    }

    // The package stays: widgets that are destroyed after the services still unsubscribe from its records.
    public override Job OnDestroyed() => Job.Completed;

    public bool IsReady() => package != null;

    public void Save() => PlayerSave.Save();

    /// <summary>Wipes the stored save. Quit right after: the records in memory stay as they were.</summary>
    public void ClearSave()
    {
        Host.Current.Quitting -= SaveOnQuit;
        PlayerSave.ClearSave();
    }

    /// <summary>Whether this player is shown advertisements.</summary>
    public bool IsAd() => AdFreeTokens.All(token => PlayerSave.resourceData.Get(token) == 0);

    // The host flushes the preferences right after.
    private void SaveOnQuit() => PlayerSave.SaveWithEventsOutside();
}
