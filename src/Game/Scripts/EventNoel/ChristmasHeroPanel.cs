namespace UI;

/// <summary>The chapter map of the Christmas event.</summary>
public sealed class ChristmasHeroPanel : Panel
{
    private const string JoinedPreference = "join_noel";

    private Action? onBack;

    public override void PostInit()
    {
    }

    public void SetUp(Action? onBack)
    {
        this.onBack = onBack;
        Show();
        if (Prefs.GetInt(JoinedPreference) != 1)
        {
            Prefs.SetInt(JoinedPreference, 1);
            EventBuilder.Create(TrackingEventKey.JOIN_CHRISTMAS).Push();
        }
    }

    public override void Close()
    {
        onBack?.Invoke();
        base.Close();
    }
}
