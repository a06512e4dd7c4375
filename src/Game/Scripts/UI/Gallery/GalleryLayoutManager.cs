namespace Game.Painting;

/// <summary>Hangs the paintings of a category in the gallery's layout.</summary>
public sealed class GalleryLayoutManager : Component
{
    public required GalleryLayout currentLayout;

    public void SetCategory(string category) => currentLayout.SetUp(DatabaseService.Default.GalleryTable.GetByCategory(category));
}
