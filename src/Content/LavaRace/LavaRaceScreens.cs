/*
 * Builds the lava race's screens and the pieces they share. Register maps each catalogue key to a
 * builder, which creates a panel, gives it the labels, pools and avatars it works on, and places
 * those same objects in a dialog or overlay. Racer, Player and Splash supply the figures, while
 * StonePlace and Crowd supply the geometry that LavaRaceBoard also uses, so a change to either
 * moves things on the board. The constants for stones and representatives set how many places the
 * board and the crowds have.
 */
using Game.Pooling;
using UIHandler;

namespace Content;

/// <summary>The lava race's screens: the invitation, the avatar picker, the intro, the board, its lessons and the prize.</summary>
public static class LavaRaceScreens
{
    public const string Music = "music_lava";

    /// <summary>
    /// StonePlace has one column for each of these stones. With a larger number the columns would
    /// repeat from the first.
    /// </summary>
    private const int Stones = 11;
    /// <summary>
    /// Sets the number of spots in a crowd and in the intro. IntroSpots splits it into 8 and 12 by
    /// hand, so changing it means changing that split too.
    /// </summary>
    private const int Representatives = 20;
    private const float StoneWidth = 230;
    private const float RacerSize = 62;
    private const float PlayerSize = 104;
    /// <summary>
    /// The stones' heights run between these two values, with zero at the middle of the screen. The
    /// trophy stands another 150 above the top one.
    /// </summary>
    private const float BottomStoneY = -560;
    private const float TopStoneY = 330;

    /// <summary>
    /// Builders are passed as functions and run when the catalogue needs them. The level panels are
    /// registered from here as well, so the event needs just this one entry point.
    /// </summary>
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddAsset(GameBackGround.LavaBackgroundAddress, () => Sprite.Named("backgrounds/lava"));
        catalogue.Add(Key.LavaRaceStartPanel, Invitation);
        catalogue.Add(Key.CreateAvatarPanel, Picker);
        catalogue.Add(Key.LavaRaceIntroPanel, Intro);
        catalogue.Add(Key.LavaRacePanel, LavaRaceBoard.Build);
        catalogue.Add(Key.LavaRaceTutPanel, Lesson);
        catalogue.Add(Key.LavaRaceCongratulationPanel, Won);
        LavaRaceLevelScreens.Register(catalogue);
    }

    /// <summary>The handler in the main scene, with the race's music.</summary>
    public static LavaRaceHandler Handler() => new() { soundData = new Sound.SoundData { name = "Lava Race", menuTheme = SoundContent.Clips(Music) } };

    /// <summary>The home screen's button, with the time left in the open race.</summary>
    public static LavaRaceButton Button()
    {
        // The countdown label is drawn by the home rail's piece, while the LavaRaceTimeLeft
        // component attached to that piece holds the reference through which the text is updated.
        LavaRaceButton button = Widgets.Feature(new LavaRaceButton { localtion = "Home" }, "lava_race", "Lava", Tone.Orange).Named("LavaRace");
        var left = new LavaRaceTimeLeft { timeLeftTxt = Kit.Text(size: 34) };
        return button.Holding(HomeRails.Countdown(left.timeLeftTxt).Named("LavaRaceTime").With(left));
    }

    /// <summary>A simulated racer, in its frame.</summary>
    public static AIAvatar Racer(float size = RacerSize)
    {
        // Avatar and frame stretch to the node, so the size alone scales the racer. The frame is
        // listed after the avatar to be drawn over its edge.
        var view = new AIAvatar { avatar = new Image().Stretched(), frame = new Image().Stretched(), bubbleFx = Splash() };
        return view.Named("Racer").Sized(size).Holding(view.avatar, view.frame, view.bubbleFx);
    }

    /// <summary>The player, in the frame they have equipped.</summary>
    public static UserAvatarView Player(float size = PlayerSize)
    {
        UserAvatarView view = ProfileScreens.Avatar(size);
        view.bubbleFx = Splash();
        return view.Named("Player").Holding(view.bubbleFx);
    }

    /// <summary>
    /// Each call makes a new emitter, because every racer, player and stone holds one as its own
    /// child.
    /// </summary>
    public static Particles Splash() => new Particles
    {
        Sprite = Kit.Art("dot"),
        Burst = 14,
        Lifetime = (0.4f, 0.8f),
        Speed = (160, 360),
        Size = (14, 30),
        Angle = (30, 150),
        Gravity = new Vector2(0, -900),
        Colors = [Color.Hex(0xffe27a), Color.Hex(0xff8a2a), Color.Hex(0xe8402a)],
    }.Named("Splash");

    /// <summary>Where stone <paramref name="index"/> lies: a winding path from the bottom of the screen to the top.</summary>
    public static Vector2 StonePlace(int index, int last = Stones - 1)
    {
        // A path of a single stone has last = 0, and the check avoids dividing by it. The cast
        // prevents integer division, which would leave every stone but the last at the bottom. For
        // index 5 of last 10 the share is 0.5, so y = -115.
        float y = float.Lerp(BottomStoneY, TopStoneY, last > 0 ? index / (float)last : 0);
        float[] columns = [-250, -40, 200, 290, 60, -200, -300, -80, 150, 290, 40];
        // The last stone is centred whatever its column says, to end the path under the trophy.
        // With last = 6, stone 6 gets x = 0 instead of -300, while stone 5 keeps -200. The
        // remainder keeps the index inside the array on longer paths.
        return new Vector2(index == last ? 0 : columns[index % columns.Length], y);
    }

    /// <summary>Twenty places in a crowd around a point, the nearest first.</summary>
    public static Vector2[] Crowd(Vector2 around)
    {
        var places = new Vector2[Representatives];
        for (int i = 0; i < Representatives; i++)
        {
            // Each step turns by about 137.5 degrees, the golden angle, which spreads the places
            // evenly instead of lining them up in spokes.
            float angle = i * 2.39996f;
            // The square root keeps the density about even as the crowd grows: the reach is 18 for
            // the first place, 44 for the second and about 131 for the twentieth.
            float reach = 18 + (26 * MathF.Sqrt(i));
            // Stretching x and flattening y makes the crowd look as if it stands on the ground.
            // The lift of 50 puts it on top of the stone, so the first place lies at (21.6, 50)
            // from the given point.
            places[i] = around + new Vector2(MathF.Cos(angle) * reach * 1.2f, (MathF.Sin(angle) * reach * 0.4f) + 50);
        }

        return places;
    }

    /// <summary>
    /// The number of stones the board builds. A race may show fewer, and StonePath then spreads
    /// those out.
    /// </summary>
    public static int StoneCount => Stones;

    private static Sheet Invitation()
    {
        var panel = new LavaRaceStartPanel();
        // This component is attached to the very label it fills, so the text and its updater live
        // on one node.
        var prize = new LavaRaceGrandPrizeText { rewardText = Kit.Number(size: 76) };
        var left = new LavaRaceTimeLeft { timeLeftTxt = Kit.Text(size: 44) };
        return Kit.Dialog(panel, "Lava Race", panel.Close,
                Kit.Box(Kit.ContentWidth, 380,
                    Kit.Glow(520, Color.Hex(0xffb23a)),
                    Kit.Icon("props/lava_stone", 420).At(0, -70),
                    Kit.Icon("icons/lava_race", 230).At(0, 60).Floating(8)),
                Kit.Body("Win levels in a row on your first try. Every win is a jump to the next stone, and the others fall into the lava!"),
                Kit.Card(Tone.Yellow, Kit.ContentWidth, 170,
                    Kit.Heading("Grand prize", 44).At(0, 44),
                    prize.rewardText.With(prize).At(0, -28)),
                Kit.Pill(Kit.Icon("clock", 56), left.timeLeftTxt, width: 320).With(left),
                Kit.Button("Start", Tone.Green, panel.StartLavaRace).Pulsing())
            .Toned(Tone.Orange, Tone.Red);
    }

    private static Sheet Picker()
    {
        // Both option lists sit in the same well, and the tabs get that well as their pages, so
        // the order of avatars and frames there must match the order of the tab names.
        PoolHandler avatars = ProfileScreens.Options(columns: 4, () => ProfileScreens.Option(156));
        PoolHandler frames = ProfileScreens.Options(columns: 3, () => ProfileScreens.Option(210, ProfileScreens.AvatarWithoutFrame()));
        Image pages = Kit.Well(Kit.ContentWidth, 580, avatars, frames);
        var panel = new CreateAvatarPanel
        {
            userAvatarView = ProfileScreens.Avatar(240),
            tabHandler = Widgets.Tabs(pages, 364, ("Avatar", null), ("Frame", null)),
            avatarPool = avatars,
            framePool = frames,
        };
        // With no close handler, the picker is left through Let's Go. The short cooldown on the
        // dice limits how fast repeated taps can draw a new avatar.
        return Kit.Dialog(panel, "Your Racer", onClose: null,
                Kit.Row(panel.userAvatarView, Kit.Body("Pick the face that the others will chase across the lava!", width: 440)).Gap(24),
                Kit.Column(panel.tabHandler, pages).Gap(12),
                Kit.Row(
                    Kit.IconButton("dice", Tone.Purple, panel.RandomAvatar, 142).Named("Random").CoolDown(0.1f),
                    Kit.Button("Let's Go", Tone.Green, panel.StartLavaRace).Pulsing()))
            .Toned(Tone.Orange, Tone.Red);
    }

    private static Sheet Intro()
    {
        // The spots are bare nodes that only mark positions. The panel gets their parent as
        // aiHolder and the pool that makes the racers separately.
        Node spots = new Node("Spots").Holding(IntroSpots().Select((place, i) => new Node($"Spot{i}").At(place)));
        PoolHandler racers = new Node("Racers").Add(new PoolHandler(() => Racer(96)));
        var panel = new LavaRaceIntroPanel
        {
            playersTxt = Kit.Number(size: 120),
            aiPool = racers,
            aiHolder = spots,
            userAvatarView = Player(230),
            tapToContinue = Kit.Text("Tap to continue", 56).Node,
            avatarPopSound = AudioClip.Named("pop"),
            coinSound = AudioClip.Named("coin"),
        };
        // The tap area comes first so that it lies behind the rest. The glow and the player follow
        // the racers, which keeps the player in front of the crowd.
        return Kit.Overlay(panel,
                Kit.TapAnywhere(panel.Close).Named("TapToContinue"),
                Kit.Ribbon("Lava Race", Tone.Red, 860).At(0, 700),
                Kit.Text("Racers joining", 56).At(0, 560),
                panel.playersTxt.At(0, 460),
                spots,
                racers,
                Kit.Glow(420, Color.Hex(0xffb23a)).At(0, -60),
                panel.userAvatarView.At(0, -60),
                panel.tapToContinue.At(0, -760))
            .Behind(new Image("backgrounds/lava_sea").Stretched(), new Image { Color = Palette.Dim.WithAlpha(0.45f) }.Stretched());
    }

    /// <summary>Two rings round the player.</summary>
    private static IEnumerable<Vector2> IntroSpots()
    {
        for (int i = 0; i < Representatives; i++)
        {
            bool inner = i < 8;
            // Eight spots share the inner ring and twelve the outer one. The extra 0.2 radians
            // turns the inner ring so that its spots do not line up with the outer ones as seen
            // from the centre.
            float angle = (inner ? i / 8f : (i - 8) / 12f) * MathF.Tau + (inner ? 0.2f : 0);
            float radius = inner ? 250 : 400;
            // The shift of -60 centres the rings on the player, who stands at (0, -60) in the
            // intro. Spot 11 is a quarter turn round the outer ring, which gives (0, 320).
            yield return new Vector2(MathF.Cos(angle) * radius, (MathF.Sin(angle) * radius * 0.95f) - 60);
        }
    }

    private static Sheet Lesson() =>
        Widgets.Rules(new LavaRaceTutPanel(), "How to Race", 160,
                ("icons/lava_race", "Win a level on your first try to jump to the next stone."),
                ("icons/skull", "Lose once and you fall into the lava: the race is over."),
                ("icons/gift", "Some stones hold a gift. Their level is a special one!"),
                ("icons/trophy", "Reach the last stone and share the grand prize with everyone still standing."))
            .Toned(Tone.Orange, Tone.Red);

    private static Sheet Won()
    {
        // The pool is added to the row's own node, so the same node that carries the layout is the
        // one placed in the dialog.
        PoolHandler racers = Kit.Row().Gap(14).Node.Add(new PoolHandler(() => Racer(120)));
        // Made before the panel, which keeps a reference to it, and bound to ClaimReward in the
        // layout once the panel exists.
        UIButton claim = Kit.Button("Collect", Tone.Green).Named("ClaimPrize");
        var panel = new LavaRaceCongratulationPanel
        {
            aiPool = racers,
            shareTxt = Kit.Body(size: 44),
            tapToClaimBtn = claim,
            winSfx = AudioClip.Named("win"),
        };
        var prize = new LavaRaceGrandPrizeText { rewardText = Kit.Number(size: 80) };
        return Kit.Dialog(panel, "You Made It!", onClose: null,
                Kit.Box(Kit.ContentWidth, 300, Kit.Rays(520, Palette.Gold.WithAlpha(0.4f)), Kit.Icon("props/trophy", 280).Floating(6)),
                Kit.Card(Tone.Yellow, Kit.ContentWidth, 150, Kit.Heading("Grand prize", 40).At(0, 38), prize.rewardText.With(prize).At(0, -26)),
                racers,
                panel.shareTxt,
                claim.OnClick(panel.ClaimReward).Pulsing())
            .Toned(Tone.Orange, Tone.Red)
            .InFront(Kit.Confetti());
    }
}
