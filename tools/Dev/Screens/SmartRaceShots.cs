namespace Dev;

/// <summary>The smart race's panels that <c>screens</c> shoots.</summary>
public sealed class SmartRaceShots : EventShots
{
    /// <summary>A player who has won the day's levels that schedule a smart race, at home.</summary>
    private const string RaceHome = """
        config LavaRace_Enable false
        level Normal 25
        until HomePanel
        wait 2
        """;

    public override string Event => "SmartRace";

    public override IEnumerable<Shot> Pictures =>
    [
        // Both races on the home screen's rail, the smart race waiting for its start, with the buttons under it clear of its time.
        new("home-races", "HomePanel", """
            config SmartRace_WinRequire 1
            level Normal 24
            until HomePanel
            wait 1.5
            tap Play
            solve
            until Level Complete
            wait 3
            tap Home
            until LavaRaceStartPanel
            wait 1
            tap Close
            until HomePanel
            wait 2
            """),
        new("smart-invite-soon", "SmartRaceStartPanel", $"{RaceHome}\ntap SmartRace\nuntil SmartRaceStartPanel\nwait 3")
        {
            Arrange = game => game.Save.raceData.CreateRace(300, 86400),
        },
        new("smart-invite", "SmartRaceStartPanel", $"{RaceHome}\ntap SmartRace\nuntil SmartRaceStartPanel\nwait 1")
        {
            Arrange = game => game.Save.raceData.CreateRace(0, 86400),
        },
        new("smart-banner", "SmartRaceStartBanner", $"{RaceHome}\ntap SmartRace\nuntil SmartRaceStartPanel\nwait 1\ntap Join\nuntil SmartRaceStartBanner\nwait 0.5")
        {
            Arrange = game => game.Save.raceData.CreateRace(0, 86400),
        },
        new("smart-standings", "SmartRaceProgressPanel", $"{RaceHome}\ntap SmartRace\nuntil SmartRaceStartPanel\nwait 1\ntap Join\nuntil SmartRaceProgressPanel\nwait 700", Full: true)
        {
            Arrange = game => game.Save.raceData.CreateRace(0, 86400),
        },
        new("smart-result", "SmartRaceProgressPanel", $"{RaceHome}\nuntil SmartRaceProgressPanel\nwait 2") { Arrange = game => EndedRace(game, playerLevels: 6) },
    ];

    /// <summary>A smart race run to its end, with the player's result still to claim.</summary>
    public static void EndedRace(GameDriver game, int playerLevels)
    {
        var race = game.Save.raceData;
        race.CreateRace(0, 86400);
        race.availableTime = TimeManager.Now.AddSeconds(-1);
        race.JoinRace(1800);
        var player = race.racers.Values.Single(racer => racer.mainPlayer);
        for (int i = 0; i < playerLevels; i++)
        {
            player.FinishLevel(150);
        }

        string[] names = ["Lea", "Jonas", "Haruto", "Ana"];
        string[] countries = ["FR", "DE", "JP", "BR"];
        for (int i = 0; i < names.Length; i++)
        {
            var opponent = new RaceUser { ID = $"User{i + 1}", userName = names[i], country = countries[i] };
            for (int level = 0; level < 10; level++)
            {
                opponent.FinishLevel(120 + (40 * i));
            }

            opponent.totalTime = 1800;
            race.racers[opponent.ID] = opponent;
        }

        race.EndRace();
    }
}
