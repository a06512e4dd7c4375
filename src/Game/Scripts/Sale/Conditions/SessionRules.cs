namespace Condition;

/// <summary>A rule about the level being played. At home it never holds.</summary>
public abstract class SessionRule : Condition
{
    public sealed override bool IsValid(SalePackBanner? handler, ESaleID saleID) =>
        Game.Controller.Playing?.Session is { } session && Holds(session);

    protected abstract bool Holds(LevelSession session);
}

/// <summary>Levels count from 1, and both ends are included.</summary>
public sealed class IsLevelInRange : SessionRule
{
    public int fromLevel, toLevel;

    protected override bool Holds(LevelSession session) => session.Level + 1 >= fromLevel && session.Level + 1 <= toLevel;
}

public sealed class IsLevelStarted : SessionRule
{
    public int level;

    protected override bool Holds(LevelSession session) => session.Level + 1 == level;
}

public sealed class CheckLostCountPerSession : SessionRule
{
    public int count;

    protected override bool Holds(LevelSession session) => session.retryCount == count;
}
