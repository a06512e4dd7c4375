namespace Dev;

/// <summary>One of the places where a statement is drawn. Mirrors and repeats multiply them.</summary>
/// <param name="Transform">From the statement's points to the grid.</param>
/// <param name="Number">Which repetition this is; a mirror image keeps its original's.</param>
internal readonly record struct Copy(Matrix3x2 Transform, int Number)
{
    public static readonly Copy Plain = new(Matrix3x2.Identity, 0);

    public bool IsMirrored => Transform.GetDeterminant() < 0;

    /// <summary>World units to one unit of the statement.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(Transform.GetDeterminant())) * BoardGrid.Step;

    public Vector2 ToWorld(Vector2 point) => BoardGrid.ToWorld(Vector2.Transform(point, Transform));

    public Copy Within(Copy outer) => new(Transform * outer.Transform, Number + outer.Number);

    /// <summary>The copies that a verb asks for, or null if it is no such verb. Takes only the words that it needs.</summary>
    public static Copy[]? Read(string verb, Statement words) => verb switch
    {
        "mirror" => [Plain, new(Matrix3x2.CreateScale(-1, 1), 0)],
        "mirrory" => [Plain, new(Matrix3x2.CreateScale(1, -1), 0)],
        "shift" => [new(Matrix3x2.CreateTranslation(words.Point(words.Next("an offset"))), 0)],
        "rotate" => [new(Matrix3x2.CreateRotation(float.DegreesToRadians(words.Number(words.Next("degrees")))), 0)],
        "scale" => [new(Matrix3x2.CreateScale(words.Number(words.Next("a factor"))), 0)],
        "repeat" => Repeat(words.Count("a count"), words.Point(words.Next("an offset"))),
        "around" => Around(words.Count("a count"), words.Point(words.Next("a centre"))),
        _ => null,
    };

    private static Copy[] Repeat(int count, Vector2 offset) =>
        [.. Enumerable.Range(0, count).Select(i => new Copy(Matrix3x2.CreateTranslation(offset * i), i))];

    private static Copy[] Around(int count, Vector2 centre) =>
        [.. Enumerable.Range(0, count).Select(i => new Copy(Matrix3x2.CreateRotation(MathF.Tau * i / count, centre), i))];
}
