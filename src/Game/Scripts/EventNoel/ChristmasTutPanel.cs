namespace UI;

/// <summary>The popup that introduces the Christmas event on a win screen. Its hint says when the event opens.</summary>
public sealed class ChristmasTutPanel : Panel
{
    public required Node tutObject;

    private static readonly ConfigValue unlockLevel = new("ChristmasUnlockLevel");

    public override void PostInit() => tutObject.Active = GlobalProperty.CurrentMainLevel < unlockLevel.GetInt();

    public void SetUp() => Show();
}
