namespace UI;

/// <summary>An event's remaining time, written into a text once a second.</summary>
public abstract class EventTimeLeft : Component
{
    public required Label timeLeftTxt;
    public float countInterval = 1;

    private Routine? counting;

    public virtual void CountDown() => timeLeftTxt.Text = TimeLeft();

    public abstract string TimeLeft();

    protected override void OnEnable()
    {
        CountDown();
        counting = CallEvery(countInterval, CountDown);
    }

    protected override void OnDisable() => counting?.Stop();
}
