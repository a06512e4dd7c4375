namespace UI;

/// <summary>Makes any button open the gallery.</summary>
public sealed class GalleryButtonListenner : Component
{
    public string localtion = "";

    public void Select() => GalleryPanel.Open(localtion);
}
