namespace Tests;

public sealed class HomeRailsTests
{
    /// <summary>
    /// From few features to all of them at once: the Christmas event's buttons, both races with their countdowns, both
    /// seasons and the sales, as a player past level 30 meets them when every event is on. However many there are, every
    /// caption is drawn at the size it has with few, and a countdown that hangs under one, such as the smart race's wait for its
    /// start, lies on no button below. So it stays with one, two, three and nine buttons more than are registered, as new events bring
    /// them: where a rail runs out of room it scrolls, and each button comes whole into its view somewhere along the scroll.
    /// </summary>
    [Theory]
    [InlineData(12, false, false)]
    [InlineData(40, false, false)]
    [InlineData(45, true, false)]
    [InlineData(120, true, false)]
    [InlineData(45, true, true)]
    [InlineData(45, true, true, 300)]
    [InlineData(45, true, true, 0, 1)]
    [InlineData(45, true, true, 0, 2)]
    [InlineData(45, true, true, 300, 2)]
    [InlineData(45, true, true, 0, 3)]
    [InlineData(45, true, true, 300, 3)]
    [InlineData(45, true, true, 300, 9)]
    public void Every_side_button_stays_whole_on_its_rail_and_clear_of_the_play_button_and_the_others(
        int level, bool christmas, bool everyEvent, int raceStartsIn = 0, int more = 0)
    {
        using var game = TestGame.AtHome(level, register: catalogue => MoreHomeButtons.Add(catalogue, more), arrange: starting =>
        {
            starting.Configure("LavaRace_Enable", "true");
            if (christmas)
            {
                starting.WithChristmas();
                MetTheEvent(starting);
            }

            if (everyEvent)
            {
                starting.WithSeasonMission();
                starting.Configure("SeasonPass_Enable", "true");
                starting.Save.lavaRaceData.ActiveNewRace();
                starting.Save.lavaRaceData.StartNewRace();
                starting.Save.lavaRaceData.Save();
                starting.Save.raceData.CreateRace(raceStartsIn, 86400);
                starting.Save.raceData.Save();
            }
        });
        game.Wait(3);

        Rect play = ScreenBox(game.Find<HomePanel>()!.Node.SelfAndDescendants().First(node => node.Name == "Play"));
        List<(string Name, Rect Box)> shown = [];
        foreach (Node rail in game.Find<HomePanel>()!.Node.SelfAndDescendants().Where(node => node.Name is "LeftRail" or "RightRail" or "TopRail"))
        {
            Rect view = ScreenBox(rail);
            float scroll = rail.Find<ScrollView>() is { } scrolled ? scrolled.Range * view.Height / rail.Height : 0;
            foreach (Node button in rail.SelfAndDescendants().Where(node => node.Parent?.Name == "Slot" && node.ActiveInHierarchy))
            {
                Rect box = Drawn(button);
                Assert.True(IsWholeAlong(box, view, scroll), $"{button.Name} is cut by its rail at {level}: {box} in {view}, which scrolls {scroll}");
                Assert.False(box.Overlaps(play), $"{button.Name} covers the play button at {level}");
                Rect core = Core(button);
                string? touched = shown.FirstOrDefault(other => other.Box.Overlaps(core)).Name;
                Assert.True(touched is null, $"{button.Name} touches {touched} at {level} {core} {string.Join(";", button.SelfAndDescendants().Where(node => node.Find<Graphic>() is { Enabled: true, Alpha: > 0 }).Select(n => n.Name + ScreenBox(n)))}");
                shown.Add((button.Name, core));
                foreach (Node caption in button.SelfAndDescendants().Where(node => node.Name == Content.HomeRails.CaptionName))
                {
                    Assert.True(ScreenBox(caption).Height >= caption.Height - 0.5f, $"{button.Name}'s caption is drawn small at {level}: {ScreenBox(caption)}");
                }
            }
        }

        Assert.True(shown.Count >= (everyEvent ? 18 : 8) + more, string.Join(", ", shown.Select(each => each.Name)));
        Assert.Empty(Legibility.Faults());
        string[] captions = [.. Captions(game.Find<HomePanel>()!.Node)];
        Assert.True(captions.Distinct().Count() == captions.Length, $"two side buttons read alike at {level}: {string.Join(", ", captions)}");
    }

    /// <summary>Whether the box lies whole in the view at some offset of a scroll that moves the content up to that far up.</summary>
    private static bool IsWholeAlong(Rect box, Rect view, float scroll) =>
        box.Min.X >= view.Min.X && box.Max.X <= view.Max.X && Math.Max(0, box.Max.Y - view.Max.Y) <= Math.Min(scroll, box.Min.Y - view.Min.Y);

    /// <summary>What each shown side button says: the caption of the uppermost feature in its place.</summary>
    private static IEnumerable<string> Captions(Node home) =>
        from button in home.SelfAndDescendants()
        where button.Parent?.Name == "Slot" && button.ActiveInHierarchy
        let feature = button.SelfAndDescendants().Select(node => node.Find<GameFunctionButton>()).LastOrDefault(found => found is { Node.ActiveInHierarchy: true })
        let caption = feature?.titleTextObj ?? button.Children.FirstOrDefault(child => child.Find<Label>() is not null)
        select caption?.Find<Label>()?.PlainText ?? button.Name;

    // As a player who has read the story and kept the standard look, with the mode's packs open.
    private static void MetTheEvent(TestGame game)
    {
        game.Save.propertyData.SetInt(ChristmasEvent.IntroFlag, 1);
        game.Save.propertyData.SetInt(ChristmasEvent.TutorialFlag, 1);
        game.Save.propertyData.SetInt(ChristmasEvent.UnlockedFlag, 1);
        game.Save.playData.GetData(EGameMode.Christmas).maxTier = 3;
        GlobalProperty.Theme = ETheme.Default;
    }

    /// <summary>The button with its caption and anything that hangs below it.</summary>
    private static Rect Drawn(Node button) => button.SelfAndDescendants()
        .Where(node => node.Find<Graphic>() is { Enabled: true, Alpha: > 0 } && !IsBadge(node, button) && node.Find<Label>() is not { PlainText: "" })
        .Select(ScreenBox).Aggregate(ScreenBox(button), Union);

    /// <summary>A badge stands out past its button's corner, into the room that a rail keeps for it.</summary>
    private static bool IsBadge(Node node, Node button) => node != button && (node.Name == "Notice" || IsBadge(node.Parent!, button));

    /// <summary>The tappable face of the button and its caption, which no other button may touch.</summary>
    private static Rect Core(Node button) => Drawn(button) is var box ? new Rect(box.Min + new Vector2(2), box.Max - new Vector2(2)) : default;

    private static Rect ScreenBox(Node node)
    {
        Rect box = node.WorldBox;
        Vector2 a = Camera.WorldToScreen(box.Min), b = Camera.WorldToScreen(box.Max);
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
