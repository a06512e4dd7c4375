namespace Game;

/// <summary>The bolt of the screw-jam mode. A bolt of a level above 0 is special: its own look, and trays of its level only.</summary>
public class ScrewJam_Bolt : Bolt
{
    /// <summary>The look of a bolt of level k is entry k - 1.</summary>
    public Sprite[] specialBoltSprites = [];

    /// <summary>A plain bolt keeps its template's look: the main mode's bolt skins are not worn here.</summary>
    public override void SetTexture()
    {
        if (BoltLevel > 0 && specialBoltSprites.ElementAtOrDefault(BoltLevel - 1) is { } sprite)
        {
            mainSR.Sprite = sprite;
        }
    }
}
