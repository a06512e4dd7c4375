namespace Content;

/// <summary>
/// Draws a block as a thick glossy plate: a shadow and a lip that stay below it however it turns, a face, and a streak of light.
/// Its holes go through all three layers, so a hole shows its own wall and whatever lies behind.
/// </summary>
internal sealed class PlateLook : Component, IPainted
{
    private const float OutlineWidth = 0.02f;

    private static readonly Vector2 LipDrop = new(0, -0.04f);
    private static readonly Vector2 ShadowDrop = new(0.015f, -0.07f);
    private static readonly Vector2 TowardsLight = Vector2.Normalize(new Vector2(-0.4f, 1));

    private readonly Block block;

    // Orders below 0 leave whatever the block carries on top.
    private readonly Shape shadow = new() { Order = -4, Fill = null, Shadow = new(Color.Black.WithAlpha(0.3f), Vector2.Zero, 0.035f) };
    private readonly Shape lip = new() { Order = -3, StrokeWidth = OutlineWidth };
    private readonly Shape face = new() { Order = -2, StrokeWidth = OutlineWidth };
    private readonly Shape gloss = new() { Order = -1, Color = Color.White.WithAlpha(0.45f) };
    private (Geometry Figure, int Holes, BlockMaterial Material)? drawn;

    private PlateLook(Block block) => this.block = block;

    public BlockMaterial Material { get; set; } = PlateLayers.MaterialOf(PlateColor.Orange);

    public static PlateLook Of(Block block)
    {
        var look = new PlateLook(block);
        return look.Named("Look").Holding(look.shadow, look.lip, look.face, look.gloss);
    }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var wanted = (block.collider.ScaledGeometry, block.holes.Count, Material);
        if (drawn != wanted)
        {
            drawn = wanted;
            Redraw(wanted.ScaledGeometry);
        }

        lip.Node.LocalPosition = LipDrop.Rotated(-Node.Rotation);
        shadow.Node.LocalPosition = ShadowDrop.Rotated(-Node.Rotation);
    }

    // The figure comes scaled, so that outlines and holes keep their size on a stretched block.
    private void Redraw(Geometry figure)
    {
        Node.WorldScale = Vector2.One;
        Vector2[] holes = [.. block.holes.Select(hole => Node.ToLocal(hole.GetPosition()))];
        var cuts = holes.Length == 0 ? null : Geometry.Union([.. holes.Select(CutAt)]);
        foreach (var layer in new[] { shadow, lip, face })
        {
            (layer.Geometry, layer.Without) = (figure, cuts);
        }

        var light = LightOn(figure);
        var reach = light / 2 / MathF.Max(MathF.Abs(light.X), MathF.Abs(light.Y));
        face.Fill = Brush.Linear(Anchor.Center + reach, Anchor.Center - reach, (0, Material.Light), (0.55f, Material.Body));
        (face.Stroke, lip.Fill, lip.Stroke) = (Material.Edge, Material.Edge, Material.Edge);
        gloss.Geometry = PlateGloss.Trace(figure, light, holes);
        gloss.Enabled = gloss.Geometry is not null;
    }

    private static Geometry CutAt(Vector2 centre) => Geometry.Line(WorldScale.HoleRadius + OutlineWidth / 2, centre);

    /// <summary>The direction of the light in the plate's own coordinates. A bar is always lit from one of its long sides.</summary>
    private Vector2 LightOn(Geometry figure)
    {
        var light = TowardsLight.Rotated(-Node.Rotation);
        return figure.Parts is [{ Points.Length: 2 }] ? new Vector2(0, light.Y < 0 ? -1 : 1) : light;
    }
}
