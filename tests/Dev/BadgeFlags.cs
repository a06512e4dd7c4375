namespace Tests;

/// <summary>
/// The flags that the badges of some home buttons hold, one by one. A new event's flag is the next free bit, written as a cast
/// of <see cref="NoticeIcon.NoticeType"/> in its folder, so the flags are read bit by bit and not from the type's named members.
/// </summary>
internal static class BadgeFlags
{
    public static IEnumerable<NoticeIcon.NoticeType> Of(IEnumerable<IHasNode> built)
    {
        Node buttons = new("Buttons", [.. built]);
        NoticeIcon.NoticeType badges = buttons.FindAllBelow<NoticeIcon>(includeInactive: true)
            .Aggregate(NoticeIcon.NoticeType.None, (all, badge) => all | badge.noticeType);
        buttons.Destroy();
        return Enumerable.Range(0, 32).Select(bit => (NoticeIcon.NoticeType)(1 << bit)).Where(flag => badges.HasFlag(flag)).ToList();
    }

    /// <summary>A button with a badge of the flag, as a new event's home button would carry one.</summary>
    public static IHasNode Button(NoticeIcon.NoticeType flag) =>
        new Node("Streak", new Node("Badge").Add(new NoticeIcon { noticeType = flag }).Node);
}
