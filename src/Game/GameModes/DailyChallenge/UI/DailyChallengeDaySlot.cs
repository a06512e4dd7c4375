using UIHandler;

namespace UI;

/// <summary>One day of the calendar: its number, today's ring and notice, or the finish mark.</summary>
public sealed class DailyChallengeDaySlot : Component
{
    public int day;
    public required Label dayText;
    public required Node currentObj;
    public required Node noticeObj;
    public required Node finishObj;
    public required StateHandler stateHandler;
    public Action<int>? onSelect;

    public void SetUp(int day, bool isToday, bool isFinished)
    {
        this.day = day;
        dayText.Text = isFinished ? "" : $"{day}";
        currentObj.Active = isToday;
        noticeObj.Active = isToday && !isFinished;
        finishObj.Active = isFinished;
        onSelect = null;
        Node.Active = true;
    }

    public void SetAction(Action<int> onSelect) => this.onSelect = onSelect;

    public void SetState(StateHandler.StatusState state) => stateHandler.SetState(state);

    public void Select() => onSelect?.Invoke(day);
}

/// <summary>The home screen's way to the calendar. It always shows; below its level it is locked.</summary>
public sealed class DailyChallengeFunctionButton : GameFunctionButton
{
    protected override void OnSelected() =>
        PanelManager.CreateAsync<DailyChallengePanel>(Key.DailyChallengePanel).Then(panel => panel.SetUp()).Forget();

    protected override bool IsAvailable() => true;
}
