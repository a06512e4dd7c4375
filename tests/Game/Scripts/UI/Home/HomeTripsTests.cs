using Content;
using Game.Level;

namespace Tests;

/// <summary>Going from the home screen into a level of every mode and back, again and again, as a seasoned player does.</summary>
public sealed class HomeTripsTests
{
    private static readonly EGameMode[] Modes = [.. GameModes.All.Where(mode => mode.IsPlayable).Select(mode => mode.Mode)];

    [Fact]
    public void Trips_through_every_mode_leave_no_more_nodes_or_listeners_at_home_than_the_first_ones_did()
    {
        using var game = TestGame.AtHome(level: 80, arrange: OpenEveryMode);
        Trips(game, 2);
        (int Nodes, int Listeners) early = HomeAlone(game);

        Trips(game, 4);
        (int Nodes, int Listeners) late = HomeAlone(game);
        Assert.True(late.Nodes <= early.Nodes && late.Listeners <= early.Listeners,
            $"{early.Nodes} nodes and {early.Listeners} listeners after 2 trips, {late.Nodes} and {late.Listeners} after 6");
    }

    private static void OpenEveryMode(TestGame game)
    {
        // Lives would run out; they gate play and keep nothing.
        game.Configure("Life_Enable", "false");
        foreach (EGameMode mode in Modes)
        {
            PlayByModeData progress = game.Save.playData.GetData(mode);
            progress.maxTier = Math.Max(progress.maxTier, 99);
        }
        game.Save.playData.Save();
    }

    /// <summary>Into a level of each mode and straight home again, under whatever pop-up the home screen shows.</summary>
    private static void Trips(TestGame game, int trips)
    {
        for (int trip = 0; trip < trips; trip++)
        {
            foreach (EGameMode mode in Modes)
            {
                game.Host.MakeCurrent();
                Game.Controller.Instance.StartLevel(mode, new LevelSession { GameMode = mode, Level = 0 }).Forget();
                game.GoOnUntil(() => Situation.IsPlaying && Game.Controller.Playing?.Session.GameMode == mode, $"a level of {mode}");
                game.Wait(1);
                Game.Controller.Instance.LoadMenuScene();
                game.GoOnUntil(() => Situation.IsAtHome, "the home screen");
            }
        }
    }

    /// <summary>The nodes and listeners of the home screen once the pop-ups that it brings by itself have been closed.</summary>
    private static (int Nodes, int Listeners) HomeAlone(TestGame game)
    {
        for (int closed = 0; closed <= HomePopUp.PerHomeLoad; closed++)
        {
            game.Wait(3);
            if (PanelManager.Instance.Shown.All(panel => panel is HomePanel))
            {
                return (Scene.Roots.Sum(root => root.SelfAndDescendants(includeInactive: true).Count()), Messenger.ListenerCount);
            }
            game.Escape();
        }
        throw new InvalidOperationException($"The home screen stays covered.\n{game.Look()}");
    }
}
