namespace Game;

/// <summary>Marks the part of a piece that takes the piece's colour.</summary>
public sealed class ColorHandler : Component
{
    /// <summary>Gives a piece the running mode's material of that number. Outside a level it keeps its template's.</summary>
    public static void Paint(Node piece, int materialIndex)
    {
        if (IRoundHost.Running is { } host)
        {
            piece.FindBelow<ColorHandler>(includeInactive: true)?.SetMaterial(host.GetBlockMaterial(materialIndex));
        }
    }

    public Color GetColor() => Node.Find<Graphic>()?.Color ?? Color.White;

    public void SetColor(Color color) => Node.Find<Graphic>()?.Color = color;

    public void SetMaterial(BlockMaterial material)
    {
        if (Node.Find<IPainted>() is { } look)
        {
            look.Material = material;
        }
        else
        {
            SetColor(material.Body);
        }
    }
}
