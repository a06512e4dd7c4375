/*
 * Builds the two daily quest sheets, the home button and the quest token, and registers the sheets
 * and token by key. Both sheets call Board, which returns an empty column with a DailyQuestBoard
 * on it; the board gets Row as its factory and fills the column itself. Row wires one quest's
 * labels, bar and chest into a DailyQuestItem, and that item is what the board receives.
 */
using UIHandler;

namespace Content;

/// <summary>The daily check-in: its home button, the quest board with a chest on each row, and the quest panel after a level.</summary>
public static class DailyCheckInScreens
{
    private const float RowHeight = 170;
    private const float BarWidth = 380;
    /// <summary>
    /// These are sprite names, not colours. The three entries are the same, so each index gives the
    /// same chest picture.
    /// </summary>
    private static readonly string[] ChestTints = ["props/chest", "props/chest", "props/chest"];

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.DailyCheckInPanel, CheckIn);
        catalogue.Add(Key.DailyQuestPanel, QuestsAfterLevel);
        catalogue.Add(DailyCheckInService.DAILY_QUEST_TOKEN, () => Tokens.Token("icons/calendar"));
    }

    public static DailyCheckInService Service() => new();

    /// <summary>Open from "DailyCheckInLevelUnlock"; hidden while the check-in is switched off.</summary>
    public static DailyCheckInFunctionButton Button() =>
        Widgets.Feature(new DailyCheckInFunctionButton { localtion = "Home" }, "calendar", "Quests", Tone.Green).Named("DailyCheckIn");

    private static Sheet CheckIn()
    {
        var panel = new DailyCheckInPanel();
        var timeLeft = new DayTimeLeft { countDownTxt = Kit.Text(size: 40) };
        return Kit.Dialog(panel, "Daily Quests", panel.Close,
                Kit.Body("Finish today's quests to open their chests. New quests every day!", 36),
                Board(),
                Widgets.Countdown(timeLeft, 340))
            .Toned(Tone.Green, Tone.Teal)
            .Crowned(Kit.Icon("calendar", 150));
    }

    private static Sheet QuestsAfterLevel()
    {
        var panel = new DailyQuestPanel();
        return Kit.Dialog(panel, "Daily Quests", panel.Close,
                Board(),
                Kit.Button("OK", Tone.Green, panel.Close).Named("QuestsOK"))
            .Toned(Tone.Green, Tone.Teal);
    }

    private static Node Board()
    {
        Node rows = Kit.Column().Gap(14).Named("Quests").Node;
        // The counter is captured by the factory below and belongs to this board alone, so the
        // rows of each board are numbered from one: Quest1 with QuestChest1, then Quest2 with
        // QuestChest2.
        int made = 0;
        var board = new DailyQuestBoard
        {
            missionParent = rows,
            questItemPrefab = () => Row(++made),
            questChestIcons = [.. ChestTints.Select(Sprite.Named)],
        };
        // The board lives on the same node that it uses as the parent of its rows, so placing this
        // one node in a dialog brings both along.
        return rows.With(board);
    }

    /// <summary>
    /// Returns the item component rather than the card. The card is still reached through the
    /// item's node, and it starts inactive, so a row stays hidden until it is switched on.
    /// </summary>
    private static DailyQuestItem Row(int number)
    {
        Image fill = Kit.BarFill(Tone.Green);
        Label progress = Kit.Text(size: 34);
        Node tip = Skin.Round.Image().Colored(Palette.Gold).Sized(30).Node;
        Image bar = Kit.Bar(fill, progress, BarWidth, 52);
        Node glow = Kit.Glow(200, Palette.Gold.WithAlpha(0.8f)).Inactive().Node;
        Image chestIcon = Kit.Icon("props/chest", 120);
        Node tick = Kit.Icon("check", 70).At(Anchor.BottomRight, -6, 6).Inactive().Node;
        UIButton tap = Kit.Tappable(Kit.Box(140, 140, glow, chestIcon, tick)).Named($"QuestChest{number}");
        // The glow and the tick start inactive; the chest component holds both, along with the
        // button, so that it can change them as the quest's state changes.
        var chest = new DailyQuestChest { button = tap, chestIcon = chestIcon, tickIcon = tick, glow = glow };
        var item = new DailyQuestItem
        {
            questIcon = Kit.Icon("star", 96),
            progressTxt = progress,
            progressSlider = fill,
            fillArea = bar.Node,
            tip = tip,
            titleTxt = Kit.Heading(size: 34, width: 420).Aligned(Anchor.Left),
            chest = chest,
        };
        // The tip becomes a child of the bar, the same node that is passed as fillArea, so its
        // position is measured within the bar and moves with it.
        bar.Node.Holding(tip);
        // Title and bar are pivoted on their left edges, so both start at x 150: the title runs to
        // 570 and the bar, 380 wide, to 530.
        return Kit.Card(Tone.Cream, Kit.ContentWidth, RowHeight,
                item.questIcon.At(Anchor.Left, 80, 0),
                item.titleTxt.Pivoted(Anchor.Left).At(Anchor.Left, 150, 34),
                bar.Pivoted(Anchor.Left).At(Anchor.Left, 150, -30),
                tap.With(chest).At(Anchor.Right, -86, 0))
            .Named($"Quest{number}")
            .With(item)
            .Inactive()
            .Node.Get<DailyQuestItem>();
    }
}
