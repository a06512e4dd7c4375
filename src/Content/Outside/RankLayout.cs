/*
 * Lays out the ranking dialog and a feature button for it. Panel gives the RankPanel a pool that
 * makes blue rows inside the scrolling list, one green row for the player, which starts inactive,
 * and a notice that the ranking is out of reach; both kinds of row come from Row.
 */
using Game.Pooling;

namespace Content;

/// <summary>The ranking: a scrolling list of players, with the player's own line pinned beneath it.</summary>
public static class RankLayout
{
    private const float Width = 860;
    private const float RowWidth = Width - 48;
    private const float RowHeight = 124;

    private static readonly string[] Medals = ["medal_gold", "medal_silver", "medal_bronze"];

    public static IHasNode Button()
    {
        var feature = new LeaderBoardFunctionButton();
        return Kit.FeatureButton("trophy", "Rank", onClick: feature.Select).With(feature);
    }

    public static Sheet Panel()
    {
        // The column is made first because it is used twice: the pool is added to its node, and
        // Kit.List takes it as the content to scroll.
        var rows = Kit.Column().Gap(12);
        var panel = new RankPanel
        {
            pool = rows.Node.Add(new PoolHandler(() => Row(Tone.Blue))),
            playerRow = Row(Tone.Green).Inactive(),
            emptyNotice = Kit.Column(Kit.Icon("wifi_off", 200), Kit.Body("The ranking can't be reached right now.", width: 600)).Node,
        };
        return Kit.Dialog(panel, "Ranking", panel.Close,
            Kit.Heading("Levels completed", 46),
            Kit.Well(Width, 900, Kit.List(rows), panel.emptyNotice),
            Kit.Box(Width, RowHeight, panel.playerRow)).Wide().Crowned(Kit.Icon("trophy", 200));
    }

    private static LeaderBoardPlayerRow Row(Tone tone)
    {
        var row = new LeaderBoardPlayerRow
        {
            text = Kit.Text(size: 48, width: 480).Verbatim().Pivoted(Anchor.Left).At(Anchor.Left, 128, 6),
            scoreText = Kit.Text(size: 52, width: 160).Verbatim().Colored(Palette.Gold)
                .Pivoted(Anchor.Right).At(Anchor.Right, -36, 6),
            medals = [.. Medals.Select(medal => Kit.Icon(medal, 104).At(Anchor.Left, 68, 6).Node)],
        };
        // The plain mark shares its place with the three medals but is not stored in the row, so
        // the row's fields reach only the medals.
        var plainPlace = Kit.Icon("ui/screw", 56).At(Anchor.Left, 68, 6);
        Kit.Card(tone, RowWidth, RowHeight, [plainPlace, .. row.medals, row.text, row.scoreText]).With(row);
        return row;
    }
}
