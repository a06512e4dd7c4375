namespace Game;

/// <summary>Asks which holiday theme to use. Its opener carries on from <see cref="Panel.onClosed"/>.</summary>
public sealed class ChooseThemePanel : Panel
{
    public override void PostInit() { }

    public void SetUp() => Show();
}
