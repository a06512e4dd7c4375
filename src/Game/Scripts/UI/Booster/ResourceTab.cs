namespace UI;

/// <summary>The part of a sale panel that belongs to one currency.</summary>
public sealed class ResourceTab : Component
{
    public required EResource resourceType;

    public bool IsType(EResource type) => type == resourceType;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
