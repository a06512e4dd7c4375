/*
 * Gives the prefab paths that the season pass's handler, buttons and screens pass to the panel
 * manager or the home pop-up queue.
 */
namespace UI;

// The quarterly season pass's panels.
public static partial class Key
{
    public const string SeasonPassPanel = "UI/SeasonPassPanel.prefab";
    public const string SeasonPassEndPanel = "UI/SeasonPassEndPanel.prefab";
    public const string SeasonPassOfferPanel = "UI/SeasonPassOfferPanel.prefab";
    public const string SeasonPassStartPanel = "UI/SeasonPassStartPanel.prefab";
}
