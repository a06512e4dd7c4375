/*
 * Edits the player's name, avatar and frame through the profile screens and checks what is kept.
 * xUnit builds a new instance for each case, so each begins with its own game at home and a tap on
 * the profile, which leads to the name editor. Saving the name leads on to the avatar panel.
 * Several tests kill the game before reading the result, so that it has to come from the save.
 */
namespace Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    public ProfileTests() => game.Tap("Profile", framesAfter: 50);

    /// <summary>
    /// Read anew at each use, so an assertion after a kill sees the save the game holds by then.
    /// </summary>
    private string? SavedName => game.Save.userData.UserName;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The limit is 14 characters as a reader counts them: 13 digits and one fox make 14, though
    /// the fox takes two UTF-16 units. The name in three scripts is exactly 14 long and stays
    /// whole. Outer spaces are trimmed, and markup, quotes and braces are kept as plain text.
    /// </summary>
    [Theory]
    [InlineData("Wolfeschlegelsteinhausenbergerdorff", "Wolfeschlegels")]
    [InlineData("WWWWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWW")]
    [InlineData("  Ada ", "Ada")]
    [InlineData("Жанна 小明 مرحبا", "Жанна 小明 مرحبا")]
    [InlineData("1234567890123🦊🦊", "1234567890123🦊")]
    [InlineData("<icon=x>\"\\{0}", "<icon=x>\"\\{0}")]
    public void Any_name_is_cut_to_length_shown_as_typed_and_survives_a_kill(string typed, string kept)
    {
        Retype(typed);
        game.Tap("Save", framesAfter: 30);
        game.Expect(kept);
        Assert.DoesNotContain(Legibility.Faults(), fault => fault.EndsWith("runs off the screen"));
        game.Kill();
        Assert.Equal(kept, SavedName);
    }

    // U+0378 is a letter that no font has, as a script would be on a machine without a font for it.
    [Theory]
    [InlineData("Nell\u0378", "Nell")]
    [InlineData("\u0378Ада\u0378", "Ада")]
    public void A_letter_that_no_font_can_draw_is_left_out_of_the_name_and_the_player_is_told(string typed, string kept)
    {
        Retype(typed);
        game.Until(PlayerName.UndrawableNotice, seconds: 2);
        // The letter is gone from the input field before saving, so the player sees the name that
        // will be kept.
        Assert.Equal(kept, game.Find<PlayerNameEditPanel>()!.input.Text);
        game.Tap("Save", framesAfter: 30);
        Assert.Equal(kept, SavedName);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_blank_name_is_refused_and_the_given_one_stays(string typed)
    {
        Retype(typed);
        game.Tap("Save", framesAfter: 30);
        // Refusal leaves the editor open, and the saved name is still the given one, "Player" and
        // a number.
        Assert.True(game.Shows<PlayerNameEditPanel>());
        Assert.Matches(@"^Player\d+$", SavedName);
    }

    [Fact]
    public void Typing_shows_the_limit_and_a_letter_over_it_is_refused_with_a_sign()
    {
        List<string> sounds = [];
        // Listening starts before any typing, so the list can show that the fourteenth letter is
        // silent and the fifteenth brings the sound.
        Audio.Played += (clip, _) => sounds.Add(clip.Name);
        Retype("");
        game.Expect("0/14");

        game.Type("Wolfeschlegels");
        game.Expect("14/14");
        Assert.DoesNotContain("denied", sounds);

        game.Type("t");
        Assert.Contains("denied", sounds);
        Assert.Equal("Wolfeschlegels", game.Find<PlayerNameEditPanel>()!.input.Text);
    }

    [Fact]
    public void The_chosen_avatar_and_frame_are_worn_at_home_after_a_kill()
    {
        game.Tap("Save", framesAfter: 30);
        CreateAvatarPanel profile = game.Until<CreateAvatarPanel>();
        game.Tap(profile.avatarPool.Node.Children[4]);
        game.Tap("Frame");
        game.Tap(profile.framePool.Node.Children[5]);
        // One tick in all, on the frame just tapped.
        Assert.Equal([5], profile.Node.FindAllBelow<AvatarComponentOption>().Index().Where(o => o.Item.tick.Active).Select(o => o.Index));

        game.Kill();
        game.UntilStarted();
        UserAvatarView worn = game.Until<UserAvatarView>();
        // A few frames pass before the sprites are read, to let the view dress itself.
        game.Step(3);
        Assert.Equal((Sprite.Named("avatars/panda"), Sprite.Named("frames/gold")), (worn.avatar.Sprite, worn.frame.Sprite));
    }

    private void Retype(string name)
    {
        // The field is emptied directly because it opens with the present name in it, and typed
        // letters would otherwise be added to that. The tap then gives the field the focus for
        // typing.
        game.Until<PlayerNameEditPanel>().input.Text = "";
        game.Tap("NameField");
        game.Type(name);
    }
}
