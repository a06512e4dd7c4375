/*
 * Shows the wheel's progress as a bar and a label, refreshed on enabling and, while enabled, at
 * each change of the wheel tickets.
 */
namespace UI;

/// <summary>The way from the last level mark to the next, as "played/next"; full once every mark is collected.</summary>
public sealed class LuckySpinProgressSmall : Component
{
    public required Image progressBar;
    public required Label levelProgressText;

    protected override void OnEnable()
    {
        // Removing first keeps a repeated enable from subscribing twice.
        SavePackage.Current.resourceData.onUpdated -= OnResource;
        SavePackage.Current.resourceData.onUpdated += OnResource;
        SetUp();
    }

    protected override void OnDisable() => SavePackage.Current.resourceData.onUpdated -= OnResource;

    public void SetUp()
    {
        int next = LuckySpinHandler.LevelBound().Next;
        // The cap matters while a ticket waits: at level 12 with the next mark at 10, this shows
        // 10/10.
        levelProgressText.Text = LuckySpinHandler.IsPastLastMark() ? "Max" : $"{Math.Min(LuckySpinHandler.CurrentLevel(), next)}/{next}";
        progressBar.Fill = LuckySpinHandler.Progress();
    }

    private void OnResource(EResource resource, int value, int previous)
    {
        if (resource == EResource.LuckyWheelTicket)
        {
            SetUp();
        }
    }
}
