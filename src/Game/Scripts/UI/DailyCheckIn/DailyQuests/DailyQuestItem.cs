/*
 * Shows one quest and hands its rewards and claim state to the chest. The bar is animated from the
 * previous progress to the current one, which is then recorded as seen.
 */
namespace UI;

/// <summary>A quest row: its icon, title and bar, which grows from what the player saw last to where the quest is now.</summary>
public sealed class DailyQuestItem : Component
{
    public required Image questIcon;
    public required Label progressTxt;
    public required Image progressSlider;
    public float smoothTime = 1;
    public required Node fillArea;
    public required Node tip;
    public required Label titleTxt;
    public required DailyQuestChest chest;
    public Feedback? burnFx;
    public Feedback? tipGlowFx;

    private Tween? _tween;

    public void Show() => Node.Active = true;

    public void SetData(Quest quest, DailyCheckInEntity dailyCheckInEntity, Sprite? chestIcon)
    {
        LoadIcon(dailyCheckInEntity).Forget();
        chest.SetUp(dailyCheckInEntity.rewards, quest, chestIcon);
        titleTxt.Text = quest.Title;
        progressTxt.Text = quest.FormatProgress();
        UpdateProgressSmoothly(quest);
    }

    public void UpdateProgressSmoothly(Quest quest)
    {
        // A tween left from an earlier call would go on moving the same bar.
        _tween?.Kill();
        float width = fillArea.Size.X;
        float end = quest.ProgressValue();
        float start = quest.PreviousProgressValue();
        // The tip glows only on a partly filled bar, not on an empty or full one.
        if (end is > 0 and < 1)
        {
            tipGlowFx?.Play();
        }
        else
        {
            tipGlowFx?.Stop();
        }

        SetBar(start, width);
        if (start == end)
        {
            burnFx?.Stop();
        }
        else
        {
            burnFx?.Play();
            // From 0.2 to 0.5, the bar stands at 0.35 halfway through smoothTime.
            _tween = Tween.Run(this, smoothTime, t => SetBar(start + ((end - start) * t), width), Ease.Linear);
        }

        // Must follow the reading of start above, or the bar would have no distance left to grow.
        quest.UpdatePreviousProgress();
    }

    private void SetBar(float value, float width)
    {
        progressSlider.Fill = value;
        // Measured from the centre of the fill area: at width 200, a value of 0.25 puts the tip at
        // -50.
        tip.Position = new Vector2((value * width) - (width / 2), tip.Position.Y);
    }

    private async Job LoadIcon(DailyCheckInEntity mission)
    {
        if (await mission.GetQuestIcon() is { } sprite)
        {
            // The row may be destroyed while the icon loads; a missing sprite leaves the present
            // icon.
            questIcon.OrNull()?.Sprite = sprite;
        }
    }
}
