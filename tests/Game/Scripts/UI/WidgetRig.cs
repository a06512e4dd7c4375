/*
 * Helpers that put widgets and panels on a running test game, turn a reward string into rewards,
 * and read back the label text below a node.
 */
namespace Tests;

/// <summary>Puts widgets and pop-ups on a running game.</summary>
internal static class WidgetRig
{
    public static T Place<T>(this TestGame game, T widget) where T : IHasNode
    {
        widget.Node.SetParent(PanelManager.Instance);
        game.Step(2);
        return widget;
    }

    public static T Create<T>(this TestGame game, string key) where T : Panel => game.Await(PanelManager.CreateAsync<T>(key));

    public static Reward[] Rewards(string list) => RewardHandler.GetRewards(list) ?? [];

    /// <summary>
    /// Blank labels are dropped after trimming, so one space separates the texts.
    /// </summary>
    public static string Texts(this IHasNode thing) =>
        string.Join(' ', thing.Node.FindAllBelow<Label>().Select(label => label.PlainText.Trim()).Where(text => text != ""));
}
