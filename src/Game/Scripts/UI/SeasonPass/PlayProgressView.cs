using Game.Pooling;

namespace Game.SeasonPass;

/// <summary>The season pass's token column: a marker for each tier from the bottom up, a bar filled to the balance and its tip.</summary>
public sealed class PlayProgressView : Component
{
    public required PoolHandler markerPool;
    public required Image progressBar;
    public required Node tip;

    /// <summary>The height of one tier's row, which the template sets.</summary>
    public required float rowHeight;

    /// <summary>How far up the column a balance reaches: a row for each tier reached, and a share of the next.</summary>
    public static float Filled(int[] requirements, int balance, float rowHeight) => TierColumn.Reach(requirements, balance, rowHeight);

    public void SetUpMarker()
    {
        int balance = SavePackage.Current.resourceData.Get(EResource.ScrewToken);
        markerPool.Clear();
        foreach ((int tier, int requirement) in BattlePassTable.Default().Requirements().Index())
        {
            var marker = markerPool.Show<ItemView>();
            marker.SetUp(tier, null);
            marker.Node.FindBelow<StateHandler>()?.SetState(balance >= requirement ? 1 : 0);
            marker.Node.AnchorMin = marker.Node.AnchorMax = Anchor.Bottom;
            marker.Node.LocalPosition = new Vector2(0, (tier + 1) * rowHeight);
        }
    }

    public void SetProgress()
    {
        int[] requirements = BattlePassTable.Default().Requirements();
        float filled = Filled(requirements, SavePackage.Current.resourceData.Get(EResource.ScrewToken), rowHeight);
        float whole = rowHeight * Math.Max(1, requirements.Length);
        progressBar.Fill = filled / whole;
        tip.AnchorMin = tip.AnchorMax = Anchor.Bottom;
        tip.LocalPosition = new Vector2(0, filled * Node.Size.Y / whole);
    }

    protected override void OnEnable()
    {
        SetUpMarker();
        SetProgress();
    }
}
