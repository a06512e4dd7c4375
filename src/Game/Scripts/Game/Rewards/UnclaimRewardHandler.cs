namespace Game;

/// <summary>Pays the level rewards that no end screen did, as when the game was closed on one.</summary>
public sealed class UnclaimRewardHandler : Component
{
    protected override void OnEnable()
    {
        var save = SavePackage.Current;
        foreach (var pending in save.playData.data.Values.Select(mode => mode.unclaimedRewards).ToList())
        {
            // An entry that can't be read is reported and dropped, so that it doesn't hold up the others for ever.
            pending.ForEach(entry => Log.Guard(() => RewardHandler.GrantRewards(entry)));
            pending.Clear();
        }

        save.playData.Save();
        save.resourceData.Save();
        save.inventoryData.Save();
    }
}
