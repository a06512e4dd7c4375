using Game.SDK;
using Platform;

namespace Content;

/// <summary>What the game shows and keeps for its dealings with outside services.</summary>
public static class OutsideContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddAsset(ConfigHandler.Path, IdConfiguration.Create);
        catalogue.AddAsset(IStandInViews.Key, () => new StandInViews());
        catalogue.Add(Key.InternetPanel, OutsidePanels.Offline);
        catalogue.Add(Key.RatePanel, OutsidePanels.Rate);
        catalogue.Add(Key.RedeemGiftCodePanel, OutsidePanels.GiftCode);
        catalogue.Add(Key.PreATTPanel, OutsidePanels.TrackingNotice);
        catalogue.Add(Key.RankPanel, RankLayout.Panel);
    }
}
