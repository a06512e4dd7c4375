namespace UI;

/// <summary>One reason for a <see cref="NoticeIcon"/> to light up.</summary>
public interface INoticeHandler
{
    Job<bool> CheckState();
}
