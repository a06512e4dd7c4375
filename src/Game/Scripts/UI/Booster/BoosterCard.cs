namespace UI;

/// <summary>A booster's picture, name and description, as its panels show them.</summary>
public sealed class BoosterCard
{
    public required Image boosterIconImg;
    public required Label boosterTitleText;
    public required Label descriptionTxt;

    /// <summary>By <see cref="EBooster"/>.</summary>
    public required IReadOnlyList<Sprite> boosterSprites;

    /// <summary>Returns the row that it showed.</summary>
    public BoosterEntity Show(EBooster booster)
    {
        var row = DatabaseService.Default.BoosterTable.GetBooster(booster)
            ?? throw new InvalidOperationException($"The Booster table has no row for {booster}.");
        boosterIconImg.Sprite = boosterSprites[(int)booster];
        (boosterTitleText.Text, descriptionTxt.Text) = (row.BoosterName, row.BoosterDescription);
        return row;
    }
}
