namespace UI;

/// <summary>The sale pop-up of the home screen. Its sale slot fills it.</summary>
public sealed class HomeSalePanel : Panel
{
    public override void PostInit() { }

    public void SetUp() => Show();
}
