namespace Tests;

public sealed class WinScreenTests
{
    /// <summary>
    /// Before the Christmas event opens, its padlock on the win panel belongs to the tree and to no button beside it, and the
    /// tree stands off the panel's frame and its screws, and below the strip that the day's quests drop into; the words under its
    /// count name the event.
    /// </summary>
    [Fact]
    public void The_christmas_padlock_sits_on_its_tree_clear_of_the_home_and_next_buttons()
    {
        using var game = TestGame.InLevel(5, starting => starting.WithChristmas());
        game.Solve();
        game.Until("Level Complete");
        game.Wait(4);

        Node panel = game.Find<MainModeEndGamePanel>()!.Node;
        Node Called(string name) => panel.SelfAndDescendants().First(node => node.Name == name && node.ActiveInHierarchy);
        Node state = Called("ChristmasState");
        Node padlock = state.SelfAndDescendants().First(node => node.Name == "Padlock");
        Assert.True(padlock.ActiveInHierarchy, "the event opens later, so the padlock shows");

        Rect lockBox = ScreenBox(padlock), stateBox = ScreenBox(state);
        Assert.True(stateBox.Contains(lockBox.Min) && stateBox.Contains(lockBox.Max), $"{lockBox} leaves the tree's {stateBox}");
        foreach (string button in (string[])["Home", "Next", "Gallery"])
        {
            Assert.False(lockBox.Overlaps(ScreenBox(Called(button))), $"the padlock touches {button}");
        }
        Assert.False(stateBox.Overlaps(ScreenBox(Called("Frame"))), $"the tree's {stateBox} lies on the panel's frame");
        Assert.True(stateBox.Min.Y >= Content.WinScreen.StripRoom, $"the tree's {stateBox} is under the quests' strip");

        // Under the count, the words say what it counts to, and name the event it opens.
        Node caption = state.SelfAndDescendants().First(node => node.Name == "ToUnlock");
        Assert.Equal("to unlock Christmas", caption.Get<Label>()!.Text.Replace('\n', ' '));
        Rect captionBox = ScreenBox(caption);
        Assert.True(stateBox.Contains(captionBox.Min) && stateBox.Contains(captionBox.Max), $"{captionBox} leaves the tree's {stateBox}");
    }

    /// <summary>
    /// The win panel of the main mode and that of a mode played in packs end above the ad banner, their frame's lower edge and
    /// its screws in sight.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.Normal)]
    [InlineData(EGameMode.ScrewJam)]
    public void The_win_panel_ends_above_the_ad_banner(EGameMode mode)
    {
        using var game = mode == EGameMode.Normal ? TestGame.InLevel(5) : ScrewJamTestGame.InLevel(1);
        game.Solve();
        game.Until("Level Complete", seconds: 10);
        game.Wait(4);

        Node frame = game.Find<EndGamePanel>()!.Node.SelfAndDescendants().First(node => node.Name == "Frame" && node.ActiveInHierarchy);
        Rect box = ScreenBox(frame);
        float bannerTop = Canvas.Height - Platform.IBannerAd.Height;
        Assert.True(box.Max.Y <= bannerTop, $"the frame's {box} runs under the banner, which starts at {bannerTop}");
    }

    private static Rect ScreenBox(Node node)
    {
        Rect box = node.WorldBox;
        Vector2 a = Camera.WorldToScreen(box.Min), b = Camera.WorldToScreen(box.Max);
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
