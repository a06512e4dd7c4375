/*
 * Takes the Christmas event from its lesson and invitation through the story, the map and its
 * levels to the closing of the event. Most tests play by taps on a `TestGame`, with
 * `ChristmasTestGame` starting inside the event; the story and dialog layout tests create their
 * panels directly. Saved flags and records are read beside what the screen shows, and restarts
 * with a number of hours move the clock towards the event's end. A Christmas level has two rounds,
 * so tests that solve it by hand wait for `SubLevel` 1 and for play to resume before solving
 * again.
 */
using Game.Level;

namespace Tests;

public sealed class ChristmasEventTests
{
    [Fact]
    public void A_player_at_the_unlock_level_is_invited_chooses_a_theme_watches_the_story_and_reaches_the_map()
    {
        using var game = TestGame.InLevel(30, starting => starting.WithChristmas());
        game.Solve();
        game.Until("Play now!", seconds: 20);
        game.Tap("Next");

        game.Until<ChristmasUnlockPanel>(seconds: 10);
        game.Tap("Go now!");
        game.UntilOpen<ChooseThemePanel>(seconds: 10);
        // The theme is picked by screen position, so moving the choices on the panel can make this
        // tap miss; the check on `GlobalProperty.Theme` would show it.
        game.TapAt(new Vector2(360, 915));
        game.Tap("OK");
        Assert.Equal(ETheme.Christmas1, GlobalProperty.Theme);

        game.Until<ChristmasIntroPanel>(seconds: 20);
        game.Until<ChristmasHeroPanel>(seconds: 12);
        // The map comes up before the story is required to be gone, so the two may overlap for up
        // to two seconds.
        game.UntilGone<ChristmasIntroPanel>(seconds: 2);
        Assert.Equal(1, game.Save.propertyData.GetInt(ChristmasEvent.IntroFlag));
        Assert.Equal(EMapState.Current, game.Find<ChristmasHeroPanel>()!.chapters[0].mapStages[0].State);
    }

    [Fact]
    public void The_invitation_waits_for_the_win_panel_to_go_and_later_leads_on_to_the_next_level()
    {
        using var game = TestGame.InLevel(30, starting => starting.WithChristmas());
        game.Solve();
        game.Until("Play now!", seconds: 20);
        game.Tap("Next");

        game.Until<ChristmasUnlockPanel>(seconds: 10);
        // Checked as soon as the invitation is found and before the wait for it to be open, so an
        // overlap during its opening is caught too.
        Assert.False(game.Shows<EndGamePanel>(), "the invitation opened over the win panel");
        game.UntilOpen<ChristmasUnlockPanel>(seconds: 2);
        game.Tap("Later");
        game.UntilPlaying();
        Assert.Equal("Level 31", game.Level.Session.LevelName);
    }

    /// <summary>
    /// Untouched, the story takes about 8.5 seconds. Four taps, 0.4 seconds apart, use up 1.6
    /// seconds and bring the end to between 4.3 and 5.3.
    /// </summary>
    [Theory]
    [InlineData(0, 8.4, 8.7)]
    [InlineData(4, 4.3, 5.3)]
    public void The_story_plays_by_itself_or_as_fast_as_it_is_tapped_and_then_hands_over(int taps, double earliest, double latest)
    {
        using var game = TestGame.AtHome(5);
        var intro = game.Await(PanelManager.CreateAsync<ChristmasIntroPanel>(Key.ChristmasIntroPanel));
        bool done = false;
        intro.SetUp();
        // No game time passes between `SetUp` and this line, so the handler is in place before the
        // story can end.
        intro.onDone = () => done = true;
        double start = game.Seconds;
        for (int tap = 0; tap < taps; tap++)
        {
            game.Tap("Next");
            game.Wait(0.4);
        }

        game.Until(() => done, seconds: 12, "the story to end");
        Assert.InRange(game.Seconds - start, earliest, latest);
        Assert.True(intro.IsAlive(), "the opener closes the story");
    }

    [Fact]
    public void Every_line_of_the_story_fits_inside_its_caption()
    {
        using var game = TestGame.AtHome(5);
        var intro = game.Await(PanelManager.CreateAsync<ChristmasIntroPanel>(Key.ChristmasIntroPanel));
        intro.SetUp();
        game.Wait(6);
        foreach (var part in intro.storyParts)
        {
            // Story parts may be hidden at this moment, so inactive labels are measured as well.
            foreach (var line in part.Node.FindAllBelow<Label>(includeInactive: true).Where(label => label.Wrap))
            {
                Node frame = line.Node.Parent!;
                // The height the text needs when wrapped at the label's own width; a caption 100
                // high may hold at most 80 of it.
                float needed = line.Measure(line.Node.Size.X).Y;

                // The card's rim takes about a fifth of its height: lettering there is cut off.
                Assert.True(needed <= frame.Size.Y * 0.8f, $"'{line.Text}' needs {needed} but its caption is {frame.Size.Y} high");
            }
        }
    }

    [Fact]
    public void The_lights_hang_on_the_ribbon_of_every_winter_dialog_however_tall_it_is()
    {
        using var game = ChristmasTestGame.AtHome(5);
        string[] keys = [Key.ChristmasUnlockPanel, Key.ChristmasTutPanel, Key.ChristmasBundlePanel, Key.EndGamePanel_Christmas];
        var drops = new Dictionary<string, float>();
        foreach (string key in keys)
        {
            var panel = game.Await(PanelManager.CreateAsync<Panel>(key));
            panel.Show();
            game.Wait(1);
            Rect ribbon = Named(panel, "Ribbon").WorldBox, lights = Named(panel, "Lights").WorldBox;
            // How far the lights' centre lies below the ribbon's top, as a share of the ribbon's
            // height. With a top at 100, a height of 40 and lights at 90, this is 0.25. Being a
            // share, it can be compared between dialogs of different sizes.
            drops[key] = (ribbon.Max.Y - lights.Center.Y) / ribbon.Height;
            // Each dialog is closed before the next one is created, so one is measured at a time.
            panel.Close();
            game.Wait(1);
        }

        // The first dialog is the measure for the others, which may differ from it by less than
        // 0.05.
        float first = drops[keys[0]];
        Assert.All(drops, drop => Assert.True(Math.Abs(drop.Value - first) < 0.05f, $"{drop.Key}: {drop.Value} of its ribbon, not {first}"));

        static Node Named(Panel panel, string name) => panel.Node.SelfAndDescendants().First(node => node.Name == name);
    }

    [Fact]
    public void The_tutorial_shows_on_one_win_only_even_across_a_restart()
    {
        using var game = TestGame.InLevel(3, starting => starting.WithChristmas());
        game.WinLevel();
        // Long enough for a lesson that wrongly opened over the win panel to be seen.
        game.Wait(4);
        Assert.False(game.Shows<ChristmasTutPanel>(), "The lesson waits for the home screen rather than cover the win.");
        game.Tap("Home");
        game.Until<ChristmasTutPanel>(seconds: 10);
        game.Expect("Opens at level 30");
        game.Tap("OK");
        game.UntilGone<ChristmasTutPanel>();

        game.Kill();
        game.UntilStarted();
        // Read after the kill, so the flag must have been saved by then and not just held in
        // memory.
        Assert.Equal(1, game.Save.propertyData.GetInt(ChristmasEvent.TutorialFlag));
        // The restarted game may already be in a level or may stand at the home screen; only the
        // second case needs a tap on Play.
        if (!Game.Controller.Instance.IsGameLoaded())
        {
            game.Tap("Play");
        }

        game.UntilPlaying();
        game.WinLevel();
        game.Tap("Home");
        game.Until<HomePanel>(seconds: 10);
        // An absence proves something only after the lesson has had time to appear.
        game.Wait(4);
        Assert.False(game.Shows<ChristmasTutPanel>());
    }

    [Fact]
    public void The_thirtieth_win_closes_the_event_a_day_later_and_takes_its_buttons_away()
    {
        using var game = ChristmasTestGame.InLevel(30);
        // Taken before the win, so the time spent winning shifts the close a little; the range
        // allows a minute either way around 86400 seconds.
        DateTime won = TimeManager.Now;
        game.WinLevel();
        var record = game.Save.specialEventData;
        Assert.True(record.isNoelLevelCompleted);
        Assert.InRange((record.noelCloseDate - won).TotalSeconds, 86400 - 60, 86400 + 60);
        game.Until<GalleryRewardPanel>(seconds: 10);
        game.Tap("Claim");
        game.UntilGone<GalleryRewardPanel>(seconds: 10);
        game.Tap("Next");
        game.Until<ChristmasHeroPanel>(seconds: 20);
        Assert.All(game.Find<ChristmasHeroPanel>()!.chapters.SelectMany(chapter => chapter.mapStages),
            stage => Assert.Equal(EMapState.Completed, stage.State));

        // At 23 hours the event is still open, and the next restart brings it to 25, past the
        // close.
        game.Restart(hours: 23);
        game.Until<HomePanel>(seconds: 20);
        game.Expect("Christmas");
        // The countdown runs to the close, an hour off, not to the event's end date.
        Assert.StartsWith("0d 0", Scene.FindAll<EventTimeLeftView>().Single().timeText.Text);
        game.Restart(hours: 2);
        game.Until<HomePanel>(seconds: 20);
        game.Wait(1);
        Assert.All(["Christmas", "Stocking", "Sleigh"], game.Absent);
    }

    [Fact]
    public void Every_Christmas_level_is_won_by_taps_from_the_map_and_the_win_panel_leads_back_to_it()
    {
        using var game = ChristmasTestGame.AtHome();
        int levels = DatabaseService.Default.GetLevelData(EGameMode.Christmas).Total;
        game.Tap("ChristmasHero");
        for (int level = 1; level <= levels; level++)
        {
            // Gift and win panels can stand between one level and the next, so the test keeps
            // going on until the map is there.
            game.GoOnUntil(() => game.Shows<ChristmasHeroPanel>(), "the chapter map");
            game.Wait(1);
            // The stage may not be tappable when the map appears, so this goes on until it is.
            game.GoOnUntil(() => Sight.Tappables().Any(node => node.Name == $"ChristmasStage{level}"), $"the stage of level {level}");
            game.Tap($"ChristmasStage{level}");
            game.UntilPlaying();
            game.Solve();
            game.Until(() => game.Level.Session.SubLevel == 1, seconds: 20, "the second round");
            game.UntilPlaying();
            game.Solve();
            game.Until<ChristmasEndGamePanel>(seconds: 20);
        }

        game.GoOnUntil(() => game.Shows<ChristmasHeroPanel>(), "the chapter map");
        Assert.Equal(30, levels);
        // The stored level counts the wins, so after the last one it equals the number of levels.
        Assert.Equal(levels, game.Save.playData.GetData(EGameMode.Christmas).level);
        Assert.True(game.Save.specialEventData.isNoelLevelCompleted);
        var table = DatabaseService.Default.GetLevelData(EGameMode.Christmas);
        var gifts = ChristmasGiftProgress.Parse(new ConfigValue("ChristmasRewardTiers").GetString()).datas.Select(gift => gift.rewards);
        // The expected gems are worked out from the same settings the game pays from: the rewards
        // of each level, whose index starts at 0, joined with the gifts of the reward tiers.
        // Rewards that parse to null count as none, and other resources are filtered out.
        int gems = Enumerable.Range(0, levels).Select(level => table.GetLevel(level)!.Rewards).Concat(gifts)
            .SelectMany(rewards => RewardHandler.GetRewards(rewards) ?? []).Where(reward => reward.item.resourceType == EResource.BlueGem)
            .Sum(reward => reward.value);
        Assert.Equal(gems, game.Balance(EResource.BlueGem));
    }

    /// <summary>
    /// A date needs a JSON object with the event's own name and a valid number of ticks. Another
    /// event's name, broken text, an array, a negative number and a nested object each give null
    /// instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"Christmas": 639352224000000000}""", 639352224000000000L)]
    [InlineData("""{"NewYear": 639352224000000000}""", null)]
    [InlineData("", null)]
    [InlineData("soon", null)]
    [InlineData("[1, 2]", null)]
    [InlineData("""{"Christmas": "soon"}""", null)]
    [InlineData("""{"Christmas": -5}""", null)]
    [InlineData("""{"Christmas": {"day": 1}}""", null)]
    public void An_event_end_date_is_read_from_its_ticks_and_anything_unreadable_is_no_date(string dates, long? ticks) =>
        Assert.Equal(ticks is { } some ? new DateTime(some) : null, EventTimeLeftView.EndDateOf("Christmas", dates));

    /// <summary>
    /// A null text means the label is not compared, as in the case where the countdown is hidden.
    /// </summary>
    [Theory]
    [InlineData("ahead", true, "1d 02:05")]
    [InlineData("past", false, null)]
    [InlineData("", true, "")]
    [InlineData("""{"Christmas": "soon"}""", true, "")]
    public void The_home_countdown_reads_days_hours_and_minutes_hides_once_past_and_keeps_its_text_for_unreadable_dates(
        string dates, bool isShown, string? text)
    {
        DateTime now = new(2026, 12, 20, 9, 0, 0);
        string Ticks(TimeSpan from) => $"{{\"Christmas\": {(now + from).Ticks}}}";
        string setting = dates switch
        {
            "ahead" => Ticks(new TimeSpan(1, 2, 5, 40)),
            "past" => Ticks(TimeSpan.FromHours(-1)),
            _ => dates,
        };
        using var game = TestGame.AtHome(45, starting =>
        {
            starting.WithChristmas();
            ChristmasTestGame.SkipTheIntroductions(starting);
            starting.Configure("EventEndDate", setting);
        }, now: now);
        game.Wait(1);
        // The view is inactive once the date is past, so a search of active nodes alone would not
        // find it.
        var view = Scene.FindAll<EventTimeLeftView>(includeInactive: true).Single();
        Assert.Equal(isShown, view.Node.Active);
        if (text is not null)
        {
            Assert.Equal(text, view.timeText.Text);
        }
    }

    [Fact]
    public void A_won_level_pays_its_blue_gems_and_the_event_tokens_of_both_rounds()
    {
        using var game = ChristmasTestGame.InLevel(1, arrange: starting => starting.Configure("EventPass_Enable", "true"));
        // One event token is due for each block, so the expected number is the block count of both
        // rounds' boards.
        int blocks = new[] { "mitten", "snow-friend" }.Sum(board => Assets.Load<LevelMapSO>($"Level/christmas/{board}.asset").blocks.Count);
        game.Solve();
        game.Until(() => game.Level.Session.SubLevel == 1, seconds: 20, "the second round");
        game.UntilPlaying();
        game.Solve();
        game.Until<ChristmasEndGamePanel>(seconds: 20);

        // Kept from before the payout: the last assertion needs this same collection to be emptied
        // once the rewards are paid.
        var pending = game.Save.playData.GetData(EGameMode.Christmas).unclaimedRewards;
        Assert.Equal(["BlueGem,10", "Coin,20", $"EventToken,{blocks}"], pending);
        // Input is blocked for a while after the win, and a tap made too early would be lost.
        game.Until(() => Input.Enabled, seconds: 20, "the buttons");
        game.Tap("Next");
        game.Until<ChristmasHeroPanel>(seconds: 20);
        Assert.Equal(10, game.Balance(EResource.BlueGem));
        Assert.Equal(blocks, game.Balance(EResource.EventToken));
        Assert.Empty(pending);
    }
}
