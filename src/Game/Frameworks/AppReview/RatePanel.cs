using UIHandler;

namespace UI;

/// <summary>Lets the player give one to five stars.</summary>
public sealed class RatePanel : Panel
{
    /// <summary>Called as the panel closes, with the stars chosen or 0.</summary>
    public Action<int>? onRated;

    public required List<RateStar> starBtns;
    public required UIButton rateBtn;

    private int index;

    /// <summary>Opens the panel at the player's own wish. Full marks lead on to the store's review.</summary>
    public static async Job Open()
    {
        var panel = await PanelManager.CreateAsync<RatePanel>(Key.RatePanel);
        panel.SetUp();
        panel.onRated = stars =>
        {
            if (stars == panel.starBtns.Count)
            {
                ReviewHandler.Request().Forget();
            }
        };
    }

    public override void PostInit()
    {
    }

    public void SetUp()
    {
        foreach (var (position, star) in starBtns.Index())
        {
            star.onSelected = OnSelected;
            star.id = position + 1;
        }
        OnSelected(0);
        Show();
    }

    public void OnSelected(int stars)
    {
        index = stars;
        starBtns.ForEach(star => star.SetState(star.id <= stars));
        rateBtn.SetInteract(stars > 0);
    }

    public void Rate() => Close();

    public override void Close()
    {
        // A second tap during the closing animation must not rate again.
        var report = onRated;
        onRated = null;
        report?.Invoke(index);
        base.Close();
    }
}
