/*
 * Builds the profile dialog, the name dialog and the picture button that leads to the profile.
 * Register hands the catalogue the two dialog builders. Each one makes its panel component, gives
 * it the widgets it works on and ties the buttons to its methods, so a widget has to be both in
 * the panel's fields and in the layout. The avatar and the option tiles are shared pieces.
 */
using Game.Pooling;
using UIHandler;

namespace Content;

/// <summary>The player's picture and name, and the dialogs that change them.</summary>
public static class ProfileScreens
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.ProfilePanel, Profile);
        catalogue.Add(Key.PlayerNameEditPanel, NameEditor);
    }

    public static UserAvatarView Avatar(float size)
    {
        var view = new UserAvatarView { avatar = new Image().Stretched(), frame = new Image().Stretched() };
        return view.Named("Avatar").Sized(size).Holding(view.avatar, view.frame);
    }

    /// <summary>The player's picture, as a way to the profile.</summary>
    public static UIButton Button() => Kit.Tappable(
        Kit.Box(162, 162, Avatar(170), Kit.Text("Profile", 42).At(Anchor.Bottom, 0, 4).Named(HomeRails.CaptionName)).Named("Profile"), CreateAvatarPanel.OpenProfile);

    private static Sheet Profile()
    {
        // Four tiles of 156 with three gaps of 20 take 684 units; the frames' three of 210 with
        // two gaps take 670.
        PoolHandler avatars = Options(columns: 4, () => Option(156));
        PoolHandler frames = Options(columns: 3, () => Option(210, AvatarWithoutFrame()));
        Image pages = Kit.Well(Kit.ContentWidth, 580, avatars, frames);
        var panel = new CreateAvatarPanel
        {
            userAvatarView = Avatar(220),
            tabHandler = Widgets.Tabs(pages, 364, ("Avatar", null), ("Frame", null)),
            avatarPool = avatars,
            framePool = frames,
        };
        return Kit.Dialog(panel, "Profile", panel.Close,
            Kit.Row(panel.userAvatarView, Kit.Column(Kit.Heading("Your name", 42), NameField()).Gap(8).Gathered(Anchor.Left)).Gap(20),
            Kit.Column(panel.tabHandler, pages).Gap(12),
            Kit.Row(
                Kit.IconButton("dice", Tone.Purple, panel.RandomAvatar, 142).CoolDown(0.1f),
                Kit.Button("Done", Tone.Green, panel.Close)));
    }

    private static StackLayout NameField()
    {
        var view = new UserNameView { input = Kit.Field(width: 384, counted: true) };
        // Typing goes to the view at once, while the name is saved when editing ends, so this row
        // has no save button.
        view.input.Changed = view.OnInputValueChanged;
        view.input.EditEnded = _ => view.SaveName();
        return Kit.Row(view.input.With(view), Kit.IconButton("pencil", Tone.Blue, view.ChangeName, 106)).Gap(10);
    }

    internal static PoolHandler Options(int columns, Func<IHasNode> option) => Kit.Grid(columns).Gap(20).Node.Add(new PoolHandler(option));

    /// <summary>
    /// Sized 0 only until it is stretched over its parent. Its frame is switched off, so that the
    /// option's own image is the one frame around the picture.
    /// </summary>
    internal static UserAvatarView AvatarWithoutFrame()
    {
        UserAvatarView view = Avatar(0).Stretched();
        view.frame.Inactive();
        return view;
    }

    internal static AvatarComponentOption Option(float size, IHasNode? behind = null)
    {
        var option = new AvatarComponentOption
        {
            image = new Image().Stretched(),
            tick = new Node("Tick", Kit.Icon("check", 72).At(Anchor.BottomRight, -18, 22).PopsIn()).Stretched(),
        };
        // The button joins the option's own node, so its return value can be dropped and the
        // option itself returned. The cool-down of 0.1 replaces the 0.35 that Tappable sets.
        Kit.Tappable(option.Named("Option").Sized(size).Holding(behind, option.image, option.tick), option.Select).CoolDown(0.1f);
        return option;
    }

    private static Sheet NameEditor()
    {
        var panel = new PlayerNameEditPanel { input = Kit.Field("Type a name", counted: true).Named("NameField") };
        panel.input.Changed = panel.OnInputValueChanged;
        return Kit.Dialog(panel, "Your name", panel.Close,
            Avatar(220),
            Kit.Body("What should we call you?"),
            panel.input,
            Kit.Button("Save", Tone.Green, panel.Apply)).Toned(Tone.Teal);
    }
}
