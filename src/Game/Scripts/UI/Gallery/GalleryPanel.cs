/*
 * Pages through the gallery's categories. PostInit makes one indicator for each category and picks
 * the first page, and it has to run before SetUp, because SetCategory indexes the lists it fills.
 * Next and Previous move categoryIndex, while lastCategoryIndex remembers whose indicator is lit
 * until SetCategory has switched it.
 */
using Game.Painting;
using Game.Pooling;

namespace UI;

/// <summary>The paintings, a page for each category. It opens on the page of the one being painted.</summary>
public sealed class GalleryPanel : Panel
{
    public required Label titleText;
    public required PoolHandler indicatorPool;
    public required GalleryLayoutManager layout;

    private readonly Jolt titleJolt = new(seconds: 0.15f, delay: 0.05f, amplitude: 9);
    private List<string> categoryTitles = [];
    private List<ImageStateHandler> indicators = [];
    private int categoryIndex;
    private int lastCategoryIndex;

    public static void Open(string location) => PanelManager.Open<GalleryPanel>(Key.GalleryPanel, panel =>
    {
        panel.previousPanel = location;
        panel.SetUp();
    });

    public override void PostInit()
    {
        GalleryTable table = DatabaseService.Default.GalleryTable;
        categoryTitles = [.. table.categories.Keys];
        indicators = [.. categoryTitles.Select(_ => indicatorPool.Show<ImageStateHandler>())];
        string? category = table.GetItem(SavePackage.Current.galleryData.GetCurrent().id)?.category;
        // FindIndex gives -1 when the current painting has no known category; Max turns that into
        // the first page.
        categoryIndex = lastCategoryIndex = Math.Max(0, categoryTitles.FindIndex(title => title == category));
    }

    public void SetUp()
    {
        Show();
        SetCategory();
    }

    public void SetCategory()
    {
        // Lock comes first because both indices are equal on opening; the other way round, the
        // open page's own indicator would end up locked.
        indicators[lastCategoryIndex].SetState(StateHandler.StatusState.Lock);
        indicators[categoryIndex].SetState(StateHandler.StatusState.Current);
        titleText.Text = categoryTitles[categoryIndex];
        titleJolt.Play(titleText);
        layout.SetCategory(categoryTitles[categoryIndex]);
        lastCategoryIndex = categoryIndex;
    }

    public void Next() => Turn(1);

    public void Previous() => Turn(-1);

    private void Turn(int pages)
    {
        // Adding the count keeps the remainder from going negative: of 4 pages, back from 0 is (0
        // - 1 + 4) % 4 = 3.
        categoryIndex = (categoryIndex + pages + categoryTitles.Count) % categoryTitles.Count;
        SetCategory();
    }
}
