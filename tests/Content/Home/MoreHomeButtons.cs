using Content;
using UIHandler;

namespace Tests;

/// <summary>
/// Side buttons beyond those that ship, as a new event brings them: at free places of both rails, the first on the right, each
/// with a lit badge and a caption of its own.
/// </summary>
public static class MoreHomeButtons
{
    /// <summary>Has the catalogue's home screen show <paramref name="count"/> more side buttons.</summary>
    public static void Add(Catalogue catalogue, int count)
    {
        HomeButton[] more =
        [
            .. Enumerable.Range(1, count).Select(n => new HomeButton(n % 2 == 1 ? HomeRail.Right : HomeRail.Left, 10 * n + 5,
                _ => Widgets.Feature(new MoregameFunctionButton(), "gift", $"New {n}").Named($"New{n}")
                    .Holding(HomeScreen.Badge(NoticeIcon.NoticeType.DailyReward)))),
        ];
        catalogue.Remove(Key.HomePanel);
        catalogue.Add(Key.HomePanel, () => HomeScreen.Home(more));
    }
}
