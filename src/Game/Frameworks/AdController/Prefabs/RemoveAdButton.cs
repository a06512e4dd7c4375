namespace UI;

/// <summary>Reports what becomes of the remove-ads button of a native ad slot.</summary>
public sealed class RemoveAdButton : Component
{
    public void OnShow() => EventBuilder.Create(TrackingEventKey.RemoveAdNative_Show).Push();

    public void OnClickRemoveAd() => EventBuilder.Create(TrackingEventKey.RemoveAdNative_Click).Push();

    public void OnBuyRemoveAd() => EventBuilder.Create(TrackingEventKey.RemoveAdNative_Success).Push();

    protected override void OnEnable() => OnShow();
}
