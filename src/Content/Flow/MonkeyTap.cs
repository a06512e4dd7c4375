namespace Content;

/// <summary>Where a tap of the monkey's at home leads: into a side mode or an event, or to something on sale.</summary>
public enum MonkeyAim
{
    Way,
    Shop,
}

/// <summary>
/// A button on the home screen that the monkey taps now and then, by its name. The monkey draws from its own taps and the
/// registrations' together, in the order of their places (ties in the order given), so that a seed plays the same game.
/// </summary>
public sealed record MonkeyTap(MonkeyAim Aim, int Place, string Button);
