/*
 * Draws an assembled area as SVG text: a sea background, then each zone's wooden board with its
 * plates on it. Svg sizes the canvas and opens one scaled, flipped group, so that boards and
 * plates inside it are written in world units; AppendPlate adds one plate to that group. Numbers
 * are formatted with the invariant culture, since a decimal comma would be read as a separator
 * between coordinates.
 */
using System.Globalization;
using System.Text;
using Content;
using Game.Level;

namespace Dev;

/// <summary>The picture of an area on its preview: its zones' boards side by side, with their plates, over its island's sea.</summary>
public static class AreaPreview
{
    private const float PixelsPerUnit = 40;
    private const float Margin = 0.6f;
    private const string Ink = "#232347";

    private static readonly Vector2 Board = WorldScale.BoardSize;

    public static string Svg(AdventureLevelMapSO area, Island island)
    {
        int zones = area.zoneMaps.Count;
        // Zones stand GridUnit apart, so the row spans one step fewer than it has zones, plus a
        // whole board and two margins: three zones take 2 * GridUnit + Board.X + 1.2 units.
        var size = new Vector2(AdventureLevelMapSO.GridUnit * (zones - 1) + Board.X + 2 * Margin, Board.Y + 2 * Margin);
        (float width, float height) = (size.X * PixelsPerUnit, size.Y * PixelsPerUnit);
        var svg = new StringBuilder()
            .Append(CultureInfo.InvariantCulture, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width:0}\" height=\"{height:0}\" viewBox=\"0 0 {width:0} {height:0}\">\n")
            .Append(CultureInfo.InvariantCulture, $"  <defs><linearGradient id=\"sea\" x2=\"0\" y2=\"1\"><stop stop-color=\"{Hex(Lighter(island.Sea))}\"/><stop offset=\"1\" stop-color=\"{Hex(island.Sea)}\"/></linearGradient>")
            .Append("<linearGradient id=\"wood\" x2=\"0\" y2=\"1\"><stop stop-color=\"#f6d9a4\"/><stop offset=\"1\" stop-color=\"#e3b877\"/></linearGradient></defs>\n")
            .Append(CultureInfo.InvariantCulture, $"  <rect width=\"{width:0}\" height=\"{height:0}\" rx=\"30\" fill=\"url(#sea)\"/>\n")
            .Append(CultureInfo.InvariantCulture, $"  <g stroke-linejoin=\"round\" stroke-linecap=\"round\" transform=\"translate({Margin * PixelsPerUnit + Board.X * PixelsPerUnit / 2:0.#} {height / 2:0.#}) scale({PixelsPerUnit} {-PixelsPerUnit})\">\n");
        foreach (ZoneMap zone in area.zoneMaps)
        {
            var corner = zone.position.Flat() + WorldScale.BoardCentre - Board / 2;
            svg.Append(CultureInfo.InvariantCulture, $"    <rect x=\"{corner.X:0.###}\" y=\"{corner.Y:0.###}\" width=\"{Board.X}\" height=\"{Board.Y}\" rx=\"0.3\" fill=\"url(#wood)\" stroke=\"{Ink}\" stroke-width=\"0.08\"/>\n");
            // SVG paints later elements over earlier ones, so the lowest layer must come first.
            // Block positions already hold the zone's offset, which Areas.ZoneOf added.
            foreach (BlockData block in zone.blocks.OrderBy(block => block.order))
            {
                AppendPlate(svg, block);
            }
            // A white veil pales each zone but the first; it has to follow the plates to cover
            // them too.
            if (zone.id > 0)
            {
                svg.Append(CultureInfo.InvariantCulture, $"    <rect x=\"{corner.X:0.###}\" y=\"{corner.Y:0.###}\" width=\"{Board.X}\" height=\"{Board.Y}\" rx=\"0.3\" fill=\"#fff\" opacity=\"0.55\"/>\n");
            }
        }
        return svg.Append("  </g>\n</svg>\n").ToString();
    }

    private static void AppendPlate(StringBuilder svg, BlockData block)
    {
        BlockShape shape = BlockShapes.Get(block.blockName);
        string colour = Hex(PlateLayers.MaterialOf(PlateLayers.ColorOf(block.order)).Body);
        // SVG applies these from right to left: scale, turn, then move.
        svg.Append(CultureInfo.InvariantCulture,
            $"    <g transform=\"translate({block.position.X:0.###} {block.position.Y:0.###}) rotate({block.rotation.Z:0.#}) scale({block.scale.X:0.###} {block.scale.Y:0.###})\">");
        foreach (GeometryPart part in shape.Geometry.Parts)
        {
            string points = string.Join(' ', part.Points.Select(point => string.Create(CultureInfo.InvariantCulture, $"{point.X:0.###},{point.Y:0.###}")));
            // A stroke is centred on its path, so twice the radius widens the part by Radius on
            // each side: 0.1 gives a stroke of 0.2. The group's round joins and caps round the
            // corners.
            string stroke = string.Create(CultureInfo.InvariantCulture, $"stroke=\"{colour}\" stroke-width=\"{2 * part.Radius:0.###}\"");
            svg.Append(part.Points.Length == 1
                ? string.Create(CultureInfo.InvariantCulture, $"<circle cx=\"{part.Points[0].X:0.###}\" cy=\"{part.Points[0].Y:0.###}\" r=\"{part.Radius:0.###}\" fill=\"{colour}\"/>")
                : $"<{(part.IsFilled ? "polygon" : "polyline")} points=\"{points}\" fill=\"{(part.IsFilled ? colour : "none")}\" {stroke}/>");
        }
        svg.Append("</g>\n");
    }

    private static Color Lighter(Color color) => Color.Lerp(color, Color.White, 0.45f);

    /// <summary>
    /// Channels are expected in 0 to 1 and are cut, not rounded: 0.5 gives 127, "7f". Alpha is
    /// dropped.
    /// </summary>
    private static string Hex(Color color) =>
        $"#{(int)(color.R * 255):x2}{(int)(color.G * 255):x2}{(int)(color.B * 255):x2}";
}
