using System.Globalization;

namespace UI;

/// <summary>The list of the modes played in packs, a row each, in the order in which the main mode opens them.</summary>
public sealed class ChallengeModePanel : Panel
{
    public const string UnlockTierKey = "{0}_UnlockTier";

    public required List<ChallengeModeButton> buttons;

    public override void PostInit()
    {
    }

    /// <exception cref="FormatException">A mode's "{0}_UnlockTier" setting doesn't begin with a whole number.</exception>
    public void SetUp()
    {
        foreach (ChallengeModeButton row in buttons.OrderBy(UnlockTier).ToList())
        {
            row.Node.MoveToLast();
            row.SetUp(Play).Forget();
        }

        Show();
    }

    private static int UnlockTier(ChallengeModeButton row) => int.Parse(
        new ConfigValue(string.Format(UnlockTierKey, row.gameMode), "").GetString().Split(',')[0], CultureInfo.InvariantCulture);

    private void Play(ChallengeModeButton row)
    {
        if (row.ModeData?.enterFromList is { } enter)
        {
            Close();
            enter();
            return;
        }

        HomePanel.Instance?.Close();
        Close();
        var session = Game.Controller.Instance.GetCurrentSession(row.gameMode);
        Game.Controller.Instance.StartLevel(row.gameMode, session).Forget();
    }
}
