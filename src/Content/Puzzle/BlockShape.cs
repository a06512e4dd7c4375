namespace Content;

/// <summary>The figure of a plate in its own coordinates, and the points where a pin sits well in it.</summary>
public sealed record BlockShape(string Name, Geometry Geometry, IReadOnlyList<Vector2> PinPoints);
