using Game.SDK;
using Platform;

namespace UI;

/// <summary>Bars a build that is too old, and leads to the store. It cannot be closed.</summary>
public sealed class UpdateGamePanel : Panel
{
    private const string StorePage = "https://store.example/store/apps/details?id=";

    public required Label messageText;

    public override void PostInit() { }

    public void SetUp(string message)
    {
        messageText.Text = message;
        Show();
    }

    public void ToStore() => Outside.Browser.Open(StorePage + ConfigHandler.GetConfig()[EIDType.PACKAGE_NAME]);
}
