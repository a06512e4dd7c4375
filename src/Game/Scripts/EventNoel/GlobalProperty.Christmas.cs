namespace Game;

public static partial class GlobalProperty
{
    /// <summary>The template of the token that flies to the event's counter.</summary>
    public const string CHRISTMAS_EVENT_TOKEN = "ChristmasEventToken";
}
