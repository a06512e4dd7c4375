using Game.GameConfig;

namespace Game;

// The advertisement that end screens run before they move on, now and then with a word of warning.
public sealed partial class Controller
{
    /// <summary>Calls <paramref name="onFinish"/> exactly once, whether or not an advertisement was shown.</summary>
    public static void ShowAdWithNotice(Action? onFinish) => ShowAd(onFinish).Forget();

    private static async Job ShowAd(Action? onFinish)
    {
        await GameConfigDataHandler.GetConfig();
        // TODO(ads): the interstitial and its notice.
        onFinish?.Invoke();
    }
}
