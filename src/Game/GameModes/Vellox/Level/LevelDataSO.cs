/*
 * Sorts the direct children of an authoring node into hole and block records by their names alone.
 * Convert replaces both lists on each call, and everything it stores is a plain copy of a child's
 * placement, name and layer.
 */
using System.Text.RegularExpressions;

namespace LevelData;

public sealed record HoleData(Vector3 position, bool isLocked = false, bool isEmpty = false);

public sealed record BlockData(Vector3 position, Vector3 rotation, Vector3 scale, string name, int layer);

/// <summary>An older authoring form of a board, taken from nodes laid out by hand. Nothing reads it in play.</summary>
public sealed partial class LevelDataSO
{
    public List<HoleData> holes = [];
    public List<BlockData> blocks = [];

    public void Convert(Node mapData)
    {
        holes = [.. mapData.Children.Where(child => child.Name.Contains("Hole")).Select(child => new HoleData(PlaceOf(child)))];
        // Matching is case-sensitive. "Square" and "Range" children land in neither list.
        blocks = [.. mapData.Children.Where(child => !NoBlock().IsMatch(child.Name)).Select(ToBlock)];
    }

    private static Vector3 PlaceOf(Node node) => new(node.Position, node.Z);

    private static BlockData ToBlock(Node node) => new(
        PlaceOf(node),
        new Vector3(0, 0, node.Rotation),
        new Vector3(node.LocalScale, 1),
        Bracketed().Replace(node.Name, "").Trim(),
        node.Get<SortingGroup>().Order);

    [GeneratedRegex("Hole|Square|Range")]
    private static partial Regex NoBlock();

    /// <summary>
    /// The closing bracket is optional, so both "Plate (3)" and "Plate (3" become "Plate" once
    /// trimmed.
    /// </summary>
    [GeneratedRegex(@"\([^)]*\)?")]
    private static partial Regex Bracketed();
}
