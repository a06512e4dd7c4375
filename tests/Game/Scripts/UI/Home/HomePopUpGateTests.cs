/*
 * Checks how pop-ups that ask for the home screen by themselves are let through, a few per home
 * load. The first test queues probe dialogs through Ask, closes them as they come with
 * CloseAsTheyCome, and reads the order from the shared list of names. The second starts a game
 * with real events and sales due, and records the panels that show outside a level. Both go
 * through a level and back home to see what the next load brings.
 */
using Content;

namespace Tests;

/// <summary>The pop-ups that come by themselves on the home screen, and the one gate that they wait at.</summary>
public sealed class HomePopUpGateTests
{
    private static string KeyOf(string name) => $"UI/Test/{name}.prefab";

    private static void Register(Catalogue catalogue)
    {
        foreach (string name in new[] { "Sale", "Race", "Season", "Lesson", "Paid" })
        {
            // Each prefab key builds a fresh probe panel whose dialog is titled with the name, so
            // the gate loads it as it would a real pop-up.
            catalogue.Add(KeyOf(name), () => Kit.Dialog(new ProbePanel().As(out var panel), name, panel.Close));
        }
    }

    /// <summary>Asks for a pop-up as an event or a sale does, and notes it when it comes.</summary>
    private static void Ask(List<string> met, string name, bool first = false)
    {
        // The request is left running because its answer may come only at a later home load;
        // awaiting it here would hold up the asks that follow.
        Come().Forget();

        async Job Come()
        {
            // A null answer means that this request gets no panel, so nothing is noted or shown
            // for it.
            if (await HomePopUp.Queue<ProbePanel>(KeyOf(name), order: 0, first) is { } panel)
            {
                met.Add(name);
                panel.Show();
            }
        }
    }

    /// <summary>Closes each pop-up as it comes, until none has come for a while.</summary>
    private static void CloseAsTheyCome(TestGame game, List<string> met)
    {
        // The loop compares the list's length with the number closed so far, so it ends only when
        // 5 seconds pass without a new name. On a second call it starts from the names already met
        // and waits for new ones.
        for (int closed = met.Count; game.RunUntil(() => met.Count > closed, seconds: 5); closed++)
        {
            game.Tap("Close");
            game.UntilGone<ProbePanel>();
        }
    }

    [Fact]
    public void A_home_load_shows_three_pop_ups_what_pays_first_and_keeps_the_rest_in_order_for_the_next_never_over_a_level()
    {
        using var game = TestGame.AtHome(5, register: Register);
        List<string> met = [];
        Ask(met, "Sale");
        Ask(met, "Race");
        Ask(met, "Season");
        Ask(met, "Lesson");
        Ask(met, "Paid", first: true);
        // A second request for a key that is already waiting; "Sale" still turns up only once in
        // the final list.
        Ask(met, "Sale");

        CloseAsTheyCome(game, met);
        // "Paid" asked fifth but with first set, so it overtakes the others. Three places then go
        // to Paid, Sale and Race, leaving Season and Lesson in the order they asked.
        Assert.Equal(["Paid", "Sale", "Race"], met);
        Assert.Equal([KeyOf("Season"), KeyOf("Lesson")], HomePopUp.Waiting);

        Game.Controller.Instance.StartMainLevel().Forget();
        game.UntilPlaying();
        game.Wait(5);
        Assert.False(game.Shows<ProbePanel>());

        Game.Controller.Instance.LoadMenuScene();
        game.Until<HomePanel>(seconds: 10);
        CloseAsTheyCome(game, met);
        Assert.Equal(["Paid", "Sale", "Race", "Season", "Lesson"], met);
    }

    [Fact]
    public void A_player_far_into_the_game_meets_at_most_three_pop_ups_at_a_home_load_and_the_others_at_the_next()
    {
        List<List<string>> loads = [[]];
        using var game = TestGame.Started(starting =>
        {
            Platform.StandIns.Current.Consent.Answer(granted: true);
            starting.SetLevel(EGameMode.Normal, 61);
            starting.WithChristmas();
            starting.WithSeasonMission();
            starting.AllowSalePopUps();
            starting.AllowFlashSales();
            // Subscribing while the game is being arranged catches the panels of the very first
            // home load. Names go to the newest list in loads, so adding a list is what starts the
            // record of the next load.
            PanelManager.onPanelShow += shown =>
            {
                // The home screen itself and plain notices are no pop-ups of the gate, and panels
                // shown during a level do not count towards a home load.
                if (Game.Controller.Playing is null && shown is not (HomePanel or QuickNoticePopUp or NoticePopUp))
                {
                    loads[^1].Add(shown.GetType().Name);
                }
            };
        });
        for (int second = 0; second < 20; second++)
        {
            game.Wait(1);
            // Escape once a second closes whatever is on top, which gives the next pop-up its
            // turn.
            game.Escape();
        }
        Assert.Equal(3, loads[0].Count);
        Assert.Equal(nameof(ChooseThemePanel), loads[0][0]);

        Game.Controller.Instance.StartMainLevel().Forget();
        game.UntilPlaying();
        Game.Controller.Instance.LoadMenuScene();
        loads.Add([]);
        for (int second = 0; second < 20; second++)
        {
            game.Wait(1);
            game.Escape();
        }
        Assert.Contains(nameof(SeasonMissionStartPanel), loads[1]);
        Assert.Contains(nameof(HomeSalePanel), loads[1]);
        // The upper limit holds for the second load too; the message lists the names so that a
        // failure shows which panel was one too many.
        Assert.True(loads[1].Count <= 3, string.Join(", ", loads[1]));
    }
}
