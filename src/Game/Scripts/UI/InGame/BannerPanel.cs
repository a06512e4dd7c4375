namespace UI;

/// <summary>A fixed announcement. Its opener closes it after a moment, unless the player has tapped it away.</summary>
public abstract class BannerPanel : Panel
{
    public override void PostInit() { }

    public void SetUp() => Show();

    public void Next() => Close();
}
