namespace UI;

/// <summary>Has every badge check again every few seconds while the home screen is up; a loaded level stops it.</summary>
public sealed class NoticeIconChecker : Component
{
    private const float SecondsBetweenChecks = 3;

    private Routine? repeat;

    protected override void OnEnable()
    {
        this.Listen<GameController>(EventKey.OnGameLoaded, _ => Node.Active = false);
        repeat = CallEvery(SecondsBetweenChecks, NoticeIcon.RecheckState, SecondsBetweenChecks);
    }

    protected override void OnDisable()
    {
        repeat?.Stop();
        repeat = null;
    }
}
