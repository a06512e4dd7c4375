using Game.AssetLoader;

namespace UI;

/// <summary>Gives the image on its node the current theme's picture. The node's name is the key of the standard one.</summary>
public sealed class ThemeSwitcher : Component
{
    public PanelThemeMapper? themeMapper;
    public bool setNativeSize;

    protected override void OnEnable()
    {
        if (themeMapper is not null)
        {
            Switch(themeMapper.GetTheme(Node.Name, GlobalProperty.Theme)).Forget();
        }
    }

    private async Job Switch(string key)
    {
        if (await new AddressableAssetLoader().LoadAsync<Sprite>(key) is { } picture && !IsDestroyed)
        {
            Node.Get<Image>().Sprite = picture;
            if (setNativeSize)
            {
                Node.Size = picture.Size;
            }
        }
    }
}
