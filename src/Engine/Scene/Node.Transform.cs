namespace Engine;

// Where a node is. X runs right, y runs up, angles are degrees anticlockwise. Every node has a box, which is empty unless
// given a size: graphics fill it, and children are anchored to it.
public sealed partial class Node
{
    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    private Vector2 sizeOffset;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Matrix3x2 worldMatrix;
    private bool isTransformStale = true;

    /// <summary>Where the pivot is, measured from the node's anchor in its parent's box.</summary>
    public Vector2 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }

    public float LocalRotation { get => localRotation; set => Change(ref localRotation, value); }
    public Vector2 LocalScale { get => localScale; set => Change(ref localScale, value); }

    /// <summary>Depth among graphics of equal sorting order: smaller is nearer.</summary>
    public float LocalZ { get; set; }

    /// <summary>The point of its own box that the node sits, turns and scales on, as fractions of the box.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>Fractions of the parent's box. Where the two anchors differ, the node stretches with its parent.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Resize(ref anchorMin, value); }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get => anchorMax; set => Resize(ref anchorMax, value); }

    /// <summary>What the box measures beyond the span of its anchors.</summary>
    public Vector2 SizeOffset { get => sizeOffset; set => Resize(ref sizeOffset, value); }

    public Vector2 Size
    {
        get => AnchorSpan + sizeOffset;
        set => SizeOffset = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => SizeOffset = sizeOffset with { X = value - AnchorSpan.X }; }
    public float Height { get => Size.Y; set => SizeOffset = sizeOffset with { Y = value - AnchorSpan.Y }; }

    /// <summary>The box in the node's own coordinates.</summary>
    public Rect Box
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-size * pivot, size * (Vector2.One - pivot));
        }
    }

    public Rect WorldBox => Box.Transformed(WorldMatrix);

    /// <summary>The place in the world. Canvases follow the camera, so this compares across world and UI.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    public float Rotation
    {
        get => localRotation + (parent?.Rotation ?? 0);
        set => LocalRotation = value - (parent?.Rotation ?? 0);
    }

    /// <summary>The product of the local scales down to here; exact unless a stretched parent has a turned child.</summary>
    public Vector2 WorldScale
    {
        get => localScale * (parent?.WorldScale ?? Vector2.One);
        set
        {
            Vector2 above = parent?.WorldScale ?? Vector2.One;
            LocalScale = above.X == 0 || above.Y == 0 ? value : value / above;
        }
    }

    public float Z => LocalZ + (parent?.Z ?? 0);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (isTransformStale)
            {
                worldMatrix = LocalMatrix * (parent?.WorldMatrix ?? Matrix3x2.Identity);
                isTransformStale = false;
            }
            return worldMatrix;
        }
    }

    private Matrix3x2 LocalMatrix
    {
        get
        {
            (float sin, float cos) = localRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(localRotation));
            Vector2 origin = AnchorPoint + localPosition;
            return new Matrix3x2(cos * localScale.X, sin * localScale.X, -sin * localScale.Y, cos * localScale.Y, origin.X, origin.Y);
        }
    }

    private Vector2 AnchorSpan => anchorMin == anchorMax || parent is null ? Vector2.Zero : parent.Size * (anchorMax - anchorMin);
    private Vector2 AnchorPoint => parent?.Box.At(anchorMin + (anchorMax - anchorMin) * pivot) ?? Vector2.Zero;

    private Placement WorldPlacement
    {
        get => new(Position, Rotation, WorldScale);
        set => (Position, Rotation, WorldScale) = value;
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's coordinates; the origin if the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public bool BoxContains(Vector2 worldPoint) => WorldMatrix.GetDeterminant() != 0 && Box.Contains(ToLocal(worldPoint));

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            InvalidateTransform();
        }
    }

    private void Resize(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            Change(ref field, value);
            InvalidateLayout();
        }
    }

    // Everything below a stale node is stale too, which is what lets this stop early.
    private void InvalidateTransform()
    {
        if (isTransformStale)
        {
            return;
        }
        isTransformStale = true;
        foreach (Node child in children)
        {
            child.InvalidateTransform();
        }
    }

    private readonly record struct Placement(Vector2 Position, float Rotation, Vector2 Scale);
}
