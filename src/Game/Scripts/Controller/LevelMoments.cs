namespace Game;

/// <summary>
/// What an event does at the level flow's moments: a level starts, is won, is lost, or is started over. An event joins them from its own folder
/// with <see cref="LevelMoments.Join"/>, so that the flow need not know of it. Each answer defaults to "not mine".
/// </summary>
public interface ILevelMoments
{
    /// <summary>
    /// The player has come home and the home screen is about to load: a panel of this event's own that comes first, made through
    /// the panel queue, or null. The home screen loads once that panel has closed.
    /// </summary>
    Job<Panel?> BeforeHome() => Job.FromResult<Panel?>(null);

    /// <summary>A level of the main mode is about to start, from the home screen or from the end screen.</summary>
    void LevelStarting()
    {
    }

    /// <summary>The row of a one-shot board that this event plays in place of the main mode's next level, or null.</summary>
    int? LevelInPlace() => null;

    /// <summary>How many levels this event has played in place of the main mode's, which count as main levels played.</summary>
    int LevelsPlayedInPlace() => 0;

    /// <summary>What the home screen's play button calls the main mode's next level, or null for its ordinary name.</summary>
    string? NextLevelCaption() => null;

    /// <summary>The name that this event gives the level being built, or null for the ordinary one.</summary>
    string? LevelName(LevelSession session) => null;

    /// <summary>The asset key of the background that this event puts behind a level of the mode, or null.</summary>
    string? Background(EGameMode mode) => null;

    /// <summary>The player asks to start the level over; true when this event takes the request with a panel of its own.</summary>
    bool TakesReplay(EGameMode mode) => false;

    /// <summary>A reward of the won level that is of no use to the player while this event says so, and is not granted.</summary>
    bool RefusesReward(Reward reward) => false;

    /// <summary>A level has been won, in the frame in which its progress is saved; the end screen comes later.</summary>
    void LevelWon(LevelSession session)
    {
    }

    /// <summary>The end that this event gives a lost level in place of the lose panel, or null when the loss is not its own.</summary>
    Job? LevelLost(LevelSession session) => null;

    /// <summary>The key of this event's own offer of more time for a level that ran out of it, or null.</summary>
    string? TimeOfferPanel(LevelSession session) => null;

    /// <summary>A won level's end screen is about to open; what this event shows first.</summary>
    Job BeforeEndScreen(LevelSession session) => Job.Completed;

    /// <summary>
    /// The player goes on from a won level's end screen: this event's invitation, when one is due, which may take the player
    /// home in place of the next level; null when none is. It may wait for the end screen to leave with
    /// <paramref name="endScreenGone"/>, and ends true when it has taken the player elsewhere, false when the next level is to start.
    /// </summary>
    Func<Job<bool>>? InvitationAfterWin(Func<Job> endScreenGone) => null;
}

/// <summary>The moments that the shared level flow offers the events, and the events that have joined them.</summary>
public static class LevelMoments
{
    private static readonly PerHost<List<ILevelMoments>> joined = new(() => []);

    /// <summary>Joins the moments while the owner is enabled; belongs in its <c>OnEnable</c>.</summary>
    public static void Join(Component owner, ILevelMoments part)
    {
        var parts = joined.Value;
        if (!parts.Contains(part))
        {
            parts.Add(part);
        }

        owner.WhenDisabled(() => parts.Remove(part));
    }

    /// <summary>The panel that the first event to have one puts before the home screen; every event is asked, in order, until one has.</summary>
    public static async Job<Panel?> BeforeHome()
    {
        foreach (var part in Joined())
        {
            if (await part.BeforeHome() is { } first)
            {
                return first;
            }
        }

        return null;
    }

    public static void LevelStarting()
    {
        foreach (var part in Joined())
        {
            part.LevelStarting();
        }
    }

    public static int? LevelInPlace() => Joined().Select(part => part.LevelInPlace()).FirstOrDefault(row => row is not null);

    /// <summary>The levels that every event has played in place of the main mode's.</summary>
    public static int LevelsPlayedInPlace() => Joined().Sum(part => part.LevelsPlayedInPlace());

    public static string? NextLevelCaption() => Joined().Select(part => part.NextLevelCaption()).FirstOrDefault(caption => caption is not null);

    public static string? LevelName(LevelSession session) =>
        Joined().Select(part => part.LevelName(session)).FirstOrDefault(name => name is not null);

    public static string? Background(EGameMode mode) =>
        Joined().Select(part => part.Background(mode)).FirstOrDefault(key => key is not null);

    public static bool TakesReplay(EGameMode mode) => Joined().Any(part => part.TakesReplay(mode));

    public static bool IsOfUse(Reward reward) => !Joined().Any(part => part.RefusesReward(reward));

    public static void LevelWon(LevelSession session)
    {
        foreach (var part in Joined())
        {
            part.LevelWon(session);
        }
    }

    /// <summary>The end of a lost level that an event claims, or null for the ordinary one.</summary>
    public static Job? LevelLost(LevelSession session) => Joined().Select(part => part.LevelLost(session)).FirstOrDefault(end => end is not null);

    public static string? TimeOfferPanel(LevelSession session) =>
        Joined().Select(part => part.TimeOfferPanel(session)).FirstOrDefault(key => key is not null);

    public static async Job BeforeEndScreen(LevelSession session)
    {
        foreach (var part in Joined())
        {
            await part.BeforeEndScreen(session);
        }
    }

    /// <summary>The invitation of the first event that has one due, in the order in which they joined.</summary>
    public static Func<Job<bool>>? InvitationAfterWin(Func<Job> endScreenGone) =>
        Joined().Select(part => part.InvitationAfterWin(endScreenGone)).FirstOrDefault(invitation => invitation is not null);

    /// <summary>Whether the part is asked now; one that answers the moments but never joined them is asked nothing.</summary>
    public static bool HasJoined(ILevelMoments part) => joined.Value.Contains(part);

    // A copy: a part may leave while it is being told.
    private static ILevelMoments[] Joined() => [.. joined.Value];
}
