namespace Platform;

/// <summary>A console for testers.</summary>
public interface IDebugConsole
{
    /// <summary>
    /// Offers the public settable properties and parameterless methods of <paramref name="options"/>,
    /// grouped by their <see cref="System.ComponentModel.CategoryAttribute"/>.
    /// </summary>
    void Start(object options);
}
