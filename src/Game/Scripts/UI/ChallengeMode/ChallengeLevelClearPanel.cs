namespace UI;

/// <summary>A short word that an area's last zone is clear.</summary>
public sealed class ChallengeLevelClearPanel : Panel
{
    public override void PostInit()
    {
    }

    public void SetUp() => Show();

    public void Next() => Close();
}
