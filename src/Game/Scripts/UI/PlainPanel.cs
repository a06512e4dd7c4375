namespace UI;

/// <summary>A panel with nothing to do of its own: it shows what its template holds, and its buttons close it.</summary>
public sealed class PlainPanel : Panel
{
    public override void PostInit() { }
}
