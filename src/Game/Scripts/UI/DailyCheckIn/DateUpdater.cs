namespace Game;

/// <summary>A marker without behaviour. <see cref="NewDayChecker"/> is what follows the date.</summary>
public sealed class DateUpdater : Component;
