using Content;
using Dev;

namespace Tests;

/// <summary>The level flow offers its moments to whoever joins them, and names no event itself.</summary>
public sealed class LevelMomentsTests
{
    private static readonly string[] LevelFlow =
    [
        "src/Game/Scripts/Controller/ChallengeGameController.cs",
        "src/Game/Scripts/Controller/ChallengeGameController.Losing.cs",
        "src/Game/Scripts/Controller/ChallengeGameController.Winning.cs",
        "src/Game/Scripts/Controller/LossScreens.cs",
        "src/Game/Scripts/Controller/LevelMoments.cs",
        "src/Game/GameModes/Vellox/VelloxGameController.cs",
        "src/Game/Scripts/Game/Booster/ActionReceiver.Lives.cs",
        "src/Game/Scripts/Game/GameBackGround.cs",
        "src/Game/Scripts/UI/Home/HomePanel.cs",
        "src/Game/Scripts/UI/Home/HomePopUp.cs",
        "src/Game/Scripts/Controller/EventScreens.cs",
    ];

    /// <summary>The shared panels, which take the events' parts from their registrations.</summary>
    private static readonly string[] SharedPanels =
    [
        "src/Content/Home/HomeScreen.cs",
        "src/Content/Level/WinScreen.cs",
        "src/Content/Flow/ChallengeScreens.cs",
        "src/Content/Scenes/MainScene.cs",
        "src/Content/GameContent.cs",
        "src/Game/Scripts/UI/Home/LevelView.cs",
    ];

    /// <summary>Every registered event by its folders' name, and the other names its code goes by.</summary>
    private static readonly string[] Events = [.. SharedCode.EventNames];

    [Fact]
    public void The_level_flow_names_no_event()
    {
        var named = from file in LevelFlow.Concat(SharedPanels)
                    let text = File.ReadAllText(Path.Combine(Repository.Root, file))
                    from name in Events
                    where text.Contains(name, StringComparison.Ordinal)
                    select $"{file} names {name}";
        Assert.Empty(named);
    }

    /// <summary>Beyond the level flow: no shared file bears an event's name in its code.</summary>
    [Fact]
    public void No_shared_file_bears_the_name_of_an_event()
    {
        string[] named = [.. SharedCode.Scanned().SelectMany(file => SharedCode.Findings(file, SharedCode.Events))];

        Assert.True(named.Length == 0, string.Join('\n', named));
    }

    [Fact]
    public void An_event_is_asked_while_it_is_enabled_and_no_longer_once_disabled()
    {
        using var game = TestGame.AtHome(5);
        var joiner = new Node("Joiner").Add(new BoardInPlace()).Node;
        joiner.SetParent(game.Find<HomePanel>());
        Assert.Equal(BoardInPlace.Row, LevelMoments.LevelInPlace());

        joiner.Active = false;
        Assert.Null(LevelMoments.LevelInPlace());
    }

    /// <summary>
    /// A handler that answers the moments but has not joined them in its <c>OnEnable</c> is never asked, and the event's rule
    /// then does nothing without an error: every one that is enabled in the main scene has joined them.
    /// </summary>
    [Fact]
    public void Every_enabled_part_that_answers_the_moments_has_joined_them()
    {
        using var game = TestGame.AtHome(12);
        Assert.NotEmpty(Answering());
        Assert.Empty(Unjoined());

        new Node("Forgetful").Add(new Forgetful()).Node.SetParent(game.Find<HomePanel>());
        Assert.Equal([nameof(Forgetful)], Unjoined());
    }

    private static IEnumerable<ILevelMoments> Answering() => Scene.Roots
        .SelectMany(root => root.SelfAndDescendants()).Where(node => node.ActiveInHierarchy)
        .SelectMany(node => node.Components).OfType<ILevelMoments>();

    private static string[] Unjoined() => [.. Answering().Where(part => !LevelMoments.HasJoined(part)).Select(part => part.GetType().Name)];

    /// <summary>Answers a moment, but forgets to join.</summary>
    private sealed class Forgetful : Component, ILevelMoments
    {
        int? ILevelMoments.LevelInPlace() => 3;
    }

    private sealed class BoardInPlace : Component, ILevelMoments
    {
        public const int Row = 7;

        int? ILevelMoments.LevelInPlace() => Row;

        protected override void OnEnable() => LevelMoments.Join(this, this);
    }
}
