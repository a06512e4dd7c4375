/*
 * SetUp pauses the level, shows either the replay or the home button, and keeps the callbacks.
 * Whatever the player chooses, the panel closes first and the callback runs after. Deactive then
 * gives up the pause.
 */
using UIHandler;

namespace UI;

/// <summary>Warns that leaving or restarting the level costs a life.</summary>
public sealed class QuitGamePanel : Panel
{
    public required UIButton replayBtn;
    public required UIButton homeBtn;

    private bool _continueCountDownWhenClose;
    private Action? _onReplayClick;
    private Action? _onHomeClick;

    public event Action? OnContinuePlay;

    public override void PostInit() { }

    public void SetUp(bool fromReplay, bool countDownWhenClose, Action? onReplay = null, Action? onHome = null)
    {
        LevelPause.Hold(this);
        _continueCountDownWhenClose = countDownWhenClose;
        (replayBtn.Node.Active, homeBtn.Node.Active) = (fromReplay, !fromReplay);
        // Null keeps the callback of an earlier SetUp instead of clearing it.
        _onReplayClick = onReplay ?? _onReplayClick;
        _onHomeClick = onHome ?? _onHomeClick;
        Show();
    }

    public void OnReplayClick() => CloseAnd(_onReplayClick);

    public void OnHomeClick() => CloseAnd(_onHomeClick);

    public void ContinuePlay() => CloseAnd(OnContinuePlay);

    public override void Deactive()
    {
        base.Deactive();
        // False gives up the hold without asking for play to resume, but does not cancel a resume
        // that is already due.
        LevelPause.Release(this, _continueCountDownWhenClose);
    }

    protected override void OnCreate()
    {
        replayBtn.AddListenner(OnReplayClick);
        homeBtn.AddListenner(OnHomeClick);
    }

    private void CloseAnd(Action? choice)
    {
        Close();
        choice?.Invoke();
    }
}
