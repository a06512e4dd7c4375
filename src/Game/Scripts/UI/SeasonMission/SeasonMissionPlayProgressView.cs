/*
 * Draws the token column when enabled: SetUpMarker loads the requirements into screws and places
 * the markers, then SetProgress animates the bar and the tip from the recorded balance to the
 * current one. The order matters, since SetProgress does nothing while screws holds fewer than two
 * tiers. Both animations derive from the same distance along the column, so they move together.
 */
using Game.Pooling;

namespace UI;

/// <summary>The token column between the tracks: a bar that fills tier by tier, a marker for each tier and a tip at the balance.</summary>
public sealed class SeasonMissionPlayProgressView : Component
{
    private const string PreviousScrewToken = "PreviousScrewToken";

    public required PoolHandler markerPool;
    public required Image progressBar;
    public required Node tip;

    /// <summary>The height of one tier's row, which the template sets.</summary>
    public required float rowHeight;

    public int[] screws = [];
    public int totalRequireToken;

    private Tween? fill;
    private Tween? tipMove;

    /// <summary>How far down the column a balance reaches, from the middle of the first tier's row.</summary>
    public static float GetProgress(int[] requirements, int tokens, float rowHeight) =>
        TierColumn.Reach(requirements, tokens, rowHeight, start: -rowHeight);

    public float GetProgress(int tokens) => GetProgress(screws, tokens, rowHeight);

    /// <summary>
    /// Starts half a row down, at the first marker, and spreads the progress over the remaining
    /// height. With rows of 100, three tiers and a height of 250, a progress of 125 gives -(50 +
    /// 200 * 125 / 200) = -175.
    /// </summary>
    public float GetTipYPosition(float progress) =>
        -(rowHeight / 2 + (Node.Size.Y - rowHeight / 2) * progress / (rowHeight * (screws.Length - 1)));

    public void SetUpMarker()
    {
        int balance = SavePackage.Current.resourceData.Get(EResource.ScrewToken);
        screws = SeasonMissionTable.Default().Requirements();
        markerPool.Clear();
        foreach ((int tier, int requirement) in screws.Index())
        {
            var marker = markerPool.Show<ItemView>();
            marker.SetUp(tier, null);
            marker.Node.FindBelow<StateHandler>()?.SetState(balance >= requirement ? 1 : 0);
            marker.Node.AnchorMin = marker.Node.AnchorMax = Anchor.Top;
            marker.Node.LocalPosition = new Vector2(0, -(tier + 0.5f) * rowHeight);
            // Overwritten on each pass, so it ends as the last tier's requirement, not a sum.
            totalRequireToken = requirement;
        }
    }

    public async Job SetProgress()
    {
        // A single tier would make the whole length below zero, and the fill divides by it.
        if (screws.Length < 2)
        {
            return;
        }

        PropertyData properties = SavePackage.Current.propertyData;
        int balance = SavePackage.Current.resourceData.Get(EResource.ScrewToken);
        // With requirements 0, 10, 30 and rows of 100, 15 tokens reach 125 of 200, a fill of
        // 0.625.
        float from = GetProgress(properties.GetInt(PreviousScrewToken));
        float to = GetProgress(balance);
        float whole = rowHeight * (screws.Length - 1);
        fill?.Kill();
        fill = progressBar.UpdateFillAmountSmoothly(from / whole, to / whole, 1);
        tipMove?.Kill();
        var (fromY, toY) = (GetTipYPosition(from), GetTipYPosition(to));
        tip.AnchorMin = tip.AnchorMax = Anchor.Top;
        tip.LocalPosition = new Vector2(0, fromY);
        tipMove = Tween.Run(tip, 1, t => tip.LocalPosition = new Vector2(0, float.Lerp(fromY, toY, t)));
        await Wait.Seconds(0.5f, WhileRunning);
        // Recorded only after the wait, so views enabled meanwhile still animate from the old
        // balance. Tokens gained during the wait aren't in this value and count as new next time.
        properties.SetInt(PreviousScrewToken, balance);
    }

    protected override void OnEnable()
    {
        SetUpMarker();
        SetProgress().Forget();
    }
}
