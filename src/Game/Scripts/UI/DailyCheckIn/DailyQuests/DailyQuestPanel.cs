namespace UI;

/// <summary>The day's quest board, queued after a level while some quest waits to be claimed.</summary>
public sealed class DailyQuestPanel : Panel
{
    public override void PostInit() { }

    public void SetUp() => Show();
}
