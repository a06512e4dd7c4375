using Game.Pooling;

namespace UI;

/// <summary>The token column between the tracks: a bar that fills tier by tier, a marker for each tier and a tip at the balance.</summary>
public sealed class SeasonMissionPlayProgressView : Component
{
    private const string PreviousScrewToken = "PreviousScrewToken";

    public required PoolHandler markerPool;
    public required Image progressBar;
    public required Node tip;

    public int[] screws = [];
    public int totalRequireToken;

    private Tween? fill;
    private Tween? tipMove;

    private static float Size => SeasonMissionRewardSlot.Size;

    /// <summary>How far down the column a balance reaches, from the middle of the first tier's row.</summary>
    public static float GetProgress(int[] requirements, int tokens) => TierColumn.Reach(requirements, tokens, Size, start: -Size);

    public float GetProgress(int tokens) => GetProgress(screws, tokens);

    public float GetTipYPosition(float progress) =>
        -(Size / 2 + (Node.Size.Y - Size / 2) * progress / (Size * (screws.Length - 1)));

    public void SetUpMarker()
    {
        int balance = SavePackage.Current.resourceData.Get(EResource.ScrewToken);
        screws = DatabaseService.Default.SeasonMissionTable.Requirements();
        markerPool.Clear();
        foreach ((int tier, int requirement) in screws.Index())
        {
            var marker = markerPool.Show<ItemView>();
            marker.SetUp(tier, null);
            marker.Node.FindBelow<StateHandler>()?.SetState(balance >= requirement ? 1 : 0);
            marker.Node.AnchorMin = marker.Node.AnchorMax = Anchor.Top;
            marker.Node.LocalPosition = new Vector2(0, -(tier + 0.5f) * Size);
            totalRequireToken = requirement;
        }
    }

    public async Job SetProgress()
    {
        if (screws.Length < 2)
        {
            return;
        }

        PropertyData properties = SavePackage.Current.propertyData;
        int balance = SavePackage.Current.resourceData.Get(EResource.ScrewToken);
        float from = GetProgress(properties.GetInt(PreviousScrewToken));
        float to = GetProgress(balance);
        float whole = Size * (screws.Length - 1);
        fill?.Kill();
        fill = progressBar.UpdateFillAmountSmoothly(from / whole, to / whole, 1);
        tipMove?.Kill();
        var (fromY, toY) = (GetTipYPosition(from), GetTipYPosition(to));
        tip.AnchorMin = tip.AnchorMax = Anchor.Top;
        tip.LocalPosition = new Vector2(0, fromY);
        tipMove = Tween.Run(tip, 1, t => tip.LocalPosition = new Vector2(0, float.Lerp(fromY, toY, t)));
        await Wait.Seconds(0.5f, WhileRunning);
        properties.SetInt(PreviousScrewToken, balance);
    }

    protected override void OnEnable()
    {
        SetUpMarker();
        SetProgress().Forget();
    }
}
