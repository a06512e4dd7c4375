namespace UI;

/// <summary>The day's quest board and the loyalty chests.</summary>
public sealed class DailyCheckInPanel : Panel
{
    public override void PostInit() { }

    public void SetUp() => Show();
}
