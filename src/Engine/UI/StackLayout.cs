/*
 * Adds up sizes and spacing along the axis, takes the largest size across it, and places the
 * children in turn inside the box from Enclose.
 */
namespace Engine;

/// <summary>
/// The numbers index a Vector2, 0 for X and 1 for Y, so the order matters.
/// </summary>
public enum Axis { Horizontal, Vertical }

/// <summary>A row from left to right, or a column from top to bottom. The children keep their own sizes.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public float Spacing { get; set; }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        int along = (int)axis;
        int across = 1 - along;
        Vector2 content = Vector2.Zero;
        for (int i = 0; i < children.Count; i++)
        {
            content[along] += children[i].Size[along] + (i > 0 ? Spacing : 0);
            content[across] = Math.Max(content[across], children[i].Size[across]);
        }

        Rect area = Enclose(content);
        float used = 0;
        for (int i = 0; i < children.Count; i++)
        {
            Vector2 size = children[i].Size;
            Vector2 corner = area.Min + (content - size) * Alignment;
            // A column counts down from the top to each bottom corner: heights 10 and 20 with
            // spacing 5 give 10 and 35 below it.
            corner[along] = axis == Axis.Horizontal ? area.Min.X + used : area.Max.Y - used - size.Y;
            Place(children[i], corner);
            used += size[along] + Spacing;
        }
    }
}
