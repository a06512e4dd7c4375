namespace UI;

/// <summary>The home screen's way into the gallery.</summary>
public sealed class GalleryFunctionButton : GameFunctionButton
{
    protected override bool IsAvailable() => true;

    protected override void OnSelected() => GalleryPanel.Open(localtion);
}
