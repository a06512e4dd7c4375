namespace Content;

/// <summary>The two rails of the home screen's side buttons.</summary>
public enum HomeRail
{
    Left,
    Right,
}

/// <summary>
/// A feature's buttons on a rail of the home screen. The rail holds its buttons by <paramref name="Place"/>, from the top,
/// whoever brings them: the home screen its own, each live event those of its registration.
/// </summary>
/// <param name="Build">Makes the buttons for the screen whose tracking name it is given.</param>
public sealed record HomeButton(HomeRail Rail, int Place, Func<string, IEnumerable<IHasNode>> Build)
{
    public HomeButton(HomeRail rail, int place, Func<string, IHasNode> build)
        : this(rail, place, location => [build(location)])
    {
    }
}
