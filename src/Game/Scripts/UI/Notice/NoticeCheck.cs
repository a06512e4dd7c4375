namespace UI;

/// <summary>What a badge that holds this flag checks.</summary>
public sealed record NoticeCheck(NoticeIcon.NoticeType Type, Func<INoticeHandler> Check);
