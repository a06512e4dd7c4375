namespace UI;

/// <summary>Some finished painting still holds its reward.</summary>
public sealed class NoticeGallery : INoticeHandler
{
    public Job<bool> CheckState() =>
        Job.FromResult(SavePackage.Current.galleryData.items.Exists(painting => painting is { IsFinished: true, isRewarded: false }));
}
