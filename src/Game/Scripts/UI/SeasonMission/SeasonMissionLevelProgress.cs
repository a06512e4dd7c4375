/*
 * Shows the working tier's number, its token count and a bar that glides from the last recorded
 * balance to the current one. Enabling it subscribes to resource updates and draws once; each
 * later screw token change redraws through Span. It only reads PreviousScrewToken, which
 * SeasonMissionPlayProgressView writes.
 */
namespace UI;

/// <summary>The small view of the mission's progress: the tier being worked on and the tokens towards the next.</summary>
public sealed class SeasonMissionLevelProgress : Component
{
    public Label? levelText;
    public Label? progressText;
    public Image? progressBar;

    private Tween? fill;

    /// <summary>The tier that is being worked on, and the tokens within it that a balance has and needs.</summary>
    public static (int Level, int From, int To) Span(int[] requirements, int balance)
    {
        (int from, int to, int level) = (0, 0, 1);
        bool allReached = true;
        foreach (int requirement in requirements.Where(requirement => requirement != 0))
        {
            if (requirement > balance)
            {
                to = requirement;
                allReached = false;
                break;
            }
            (from, level) = (requirement, level + 1);
        }

        // Past the last tier no next requirement exists, so the final step stays on show: a
        // balance of 40 there reads 20/20.
        if (allReached && requirements.Length > 1)
        {
            (from, to) = (requirements[^2], requirements[^1]);
        }

        return (Math.Min(level, requirements.Length - 1), from, to);
    }

    public void UpdateProgressSmoothly()
    {
        int previous = SavePackage.Current.propertyData.GetInt("PreviousScrewToken");
        int balance = SavePackage.Current.resourceData.Get(EResource.ScrewToken);
        var (level, from, to) = Span(SeasonMissionTable.Default().Requirements(), balance);
        // At least 1, so that equal bounds don't divide by zero.
        float span = Math.Max(1, to - from);
        levelText?.Text = $"{level}";
        fill?.Kill();
        if (progressBar is not null)
        {
            // A previous balance below this tier's start belongs to an earlier tier, so the bar
            // starts empty.
            fill = progressBar.UpdateFillAmountSmoothly(previous < from ? 0 : (previous - from) / span, (balance - from) / span, 1);
        }
        progressText?.Text = $"{Math.Min(balance - from, to - from)}/{to - from}";
    }

    protected override void OnEnable()
    {
        ResourceData resources = SavePackage.Current.resourceData;
        resources.onUpdated += OnUpdated;
        WhenDisabled(() => resources.onUpdated -= OnUpdated);
        UpdateProgressSmoothly();
    }

    private void OnUpdated(EResource type, int value, int previousValue)
    {
        if (type == EResource.ScrewToken)
        {
            UpdateProgressSmoothly();
        }
    }
}
