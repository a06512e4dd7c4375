/*
 * Builds the board sheet on which the race is played. Build first makes the stones, the starting
 * crowd's spots, the racer pool, the player's avatar and the buttons, hands them to a
 * LavaRacePanel, and then lays the same objects out in an overlay, so what the panel changes at
 * run time is what the player sees. Stone assembles a single stone at its place on the full-length
 * path. StonePath spaces the active stones again whenever it is enabled, which lets a shorter race
 * still climb the whole screen. Stone positions come from LavaRaceScreens.StonePlace.
 */
using Game.Pooling;
using UIHandler;

namespace Content;

/// <summary>The board of the lava race: stones winding up over the lava, the racers on them, and the lesson that explains it.</summary>
public static class LavaRaceBoard
{
    private const float StoneWidth = 230;

    public static Sheet Build()
    {
        // Index order is climbing order: stone 0 is the lowest, and StonePath and the panel both
        // receive this array, so keep it sorted from the bottom up.
        LavaStone[] stones = [.. Enumerable.Range(0, LavaRaceScreens.StoneCount).Select(Stone)];
        Node start = new Node("Start").Holding(LavaRaceScreens.Crowd(LavaRaceScreens.StonePlace(0)).Select((place, i) => new Node($"Spot{i}").At(place)));
        PoolHandler racers = new Node("Racers").Add(new PoolHandler(() => LavaRaceScreens.Racer()));
        UserAvatarView player = LavaRaceScreens.Player();
        var left = new LavaRaceTimeLeft { timeLeftTxt = Kit.Text(size: 40) };
        // The buttons are made without a click handler because the panel's initializer needs them
        // and they need the panel. OnClick binds them in the layout below.
        UIButton play = Kit.Button("Play", Tone.Green, icon: "play").Named("PlayRace").Pulsing();
        UIButton next = Kit.Button("Continue", Tone.Green).Named("Continue");
        UIButton close = Kit.CloseButton();
        Label failed = Kit.Text("You fell into the lava!", 56).Colored(Palette.Bad);
        var panel = new LavaRacePanel
        {
            stones = stones,
            inRaceInfo = new Node("InRace"),
            failedTxt = failed,
            levelProgressTxt = Kit.Text(size: 48),
            playersTxt = Kit.Text(size: 48),
            playBtn = play,
            continueBtn = next,
            closeBtn = close,
            userAvatar = player,
            aiPool = racers,
            aiHolder = start,
            swooshSfx = AudioClip.Named("whoosh"),
            boilSfx = AudioClip.Named("fuse"),
        };
        Node goal = Goal();
        // Entry i of the focus nodes, lesson buttons, messages and highlights belongs to the same
        // lesson, so a new lesson needs an entry in each of the four arrays.
        Node[] focus = [panel.levelProgressTxt.Node, stones[0].Node];
        // Each lesson is a full-screen dimming image that takes taps. It starts inactive so that
        // it neither darkens the board nor catches taps, and it is Still because squashing an area
        // this large would look wrong.
        panel.tutButtons = [.. focus.Select((_, i) => Kit.Tappable(new Image { Color = Palette.Dim }.Stretched(), null).Named($"Lesson{i}").Still().Inactive())];
        panel.tutTransforms = focus;
        panel.tutMessages =
        [
            "Win levels on your first try to climb the stones. Reach the top to share the grand prize!",
            "Everybody starts here. Lose a level and you drop into the lava!",
        ];
        panel.tutHighlights = [null, null];
        panel.inRaceInfo.Holding(
            Kit.Pill(Kit.Icon("lava_race", 64), panel.levelProgressTxt, width: 250).Named("Steps").At(-300, 0),
            Kit.Pill(Kit.Icon("avatars/fox", 64), panel.playersTxt, width: 270).Named("Players").At(0, 0),
            Kit.Pill(Kit.Icon("clock", 56), left.timeLeftTxt, width: 270).Named("TimeLeft").With(left).At(300, 0));

        // Later children are drawn over earlier ones. The stones are therefore added in reverse,
        // which puts the lower, nearer ones in front, and the lessons come last to cover the rest.
        // The race information and the failure text share one position, so only one of them should
        // be visible at a time.
        return Kit.Overlay(panel,
                Kit.Ribbon("Lava Race", Tone.Red, 760).At(0, 800),
                close.OnClick(panel.Close).At(440, 800),
                Kit.IconButton("info", Tone.Blue, panel.OpenTutorialPanel, 112).Named("Info").At(-440, 800),
                panel.inRaceInfo.At(0, 650),
                failed.At(0, 650),
                new Node("Stones").Holding(stones.Reverse()).With(new StonePath { stones = stones, goal = goal }),
                goal,
                start,
                racers,
                player.At(LavaRaceScreens.StonePlace(0) + new Vector2(0, 70)),
                Kit.Column(play.OnClick(panel.Play), next.OnClick(panel.Continue)).At(0, -690),
                new Node("Lessons").Stretched().Holding(panel.tutButtons))
            .Behind(new Image("backgrounds/lava_sea").Stretched());
    }

    /// <summary>The trophy above the last stone.</summary>
    private static Node Goal() => Kit.Box(200, 200, Kit.Glow(260, Palette.Gold), Kit.Icon("props/trophy", 170).Floating(6)).Named("Goal");

    /// <summary>Spreads the stones that a race uses over the whole way up, with the trophy above the last.</summary>
    private sealed class StonePath : Component
    {
        public required LavaStone[] stones;
        public required Node goal;

        /// <summary>
        /// Relies on the active stones being the first ones in the array, because it counts them
        /// and then walks from index 0. With seven active, last is 6, and stone 3 lands halfway up
        /// at y = -115.
        /// </summary>
        protected override void OnEnable()
        {
            // The floor of 0 keeps the index valid when no stone is active: stone 0 is still
            // placed, at (0, -560), and the trophy goes 150 above it.
            int last = Math.Max(stones.Count(stone => stone.Node.Active) - 1, 0);
            for (int i = 0; i <= last; i++)
            {
                stones[i].Node.LocalPosition = LavaRaceScreens.StonePlace(i, last);
            }

            goal.LocalPosition = LavaRaceScreens.StonePlace(last, last) + new Vector2(0, 150);
        }
    }

    private static LavaStone Stone(int index)
    {
        // This place assumes that the full number of stones is in use. StonePath overwrites it on
        // enable.
        Vector2 place = LavaRaceScreens.StonePlace(index);
        UIButton gift = Kit.Tappable(Kit.Icon("gift", 90).Beating().Named("Gift"), null).At(StoneWidth / 2 - 20, 50);
        Node aiSpots = new Node("Crowd").Holding(LavaRaceScreens.Crowd(Vector2.Zero).Select((spot, i) => new Node($"Spot{i}").At(spot)));
        Node drops = new Node("Drops").Holding(new Node("Drop0").At(-60, -70), new Node("Drop1").At(60, -80), new Node("Drop2").At(0, -110));
        Image rock = Kit.Icon("props/lava_stone", StoneWidth);
        var stone = new LavaStone
        {
            indexTxt = Kit.Text(size: 46),
            specialGift = gift,
            noticeTransform = new Node("Notice").At(0, 60),
            avatarHolder = new Node("Player").At(0, 70),
            aiHolder = aiSpots,
            dropHolder = drops,
            stone = rock.Node,
            bubbleFx = LavaRaceScreens.Splash(),
        };
        // The tap area is a separate box, 230 by 120, so the stone's reaction to taps does not
        // depend on the outline of the rock picture.
        stone.button = Kit.Tappable(Kit.Box(StoneWidth, 120).Named($"Stone{index}"), null).Still();
        rock.Holding(stone.indexTxt.At(0, 6));
        return stone.Named($"Stone{index}").At(place).Holding(rock, stone.button, drops, aiSpots, stone.avatarHolder, stone.noticeTransform, gift, stone.bubbleFx);
    }
}
