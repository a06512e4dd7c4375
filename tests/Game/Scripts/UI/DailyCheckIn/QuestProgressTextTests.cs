/*
 * Checks that FormatMinutes cuts minutes to tenths without rounding up: 299 seconds are 4.98
 * minutes and read 4.9, not 5.
 */
namespace Tests;

public sealed class QuestProgressTextTests
{
    [Theory]
    [InlineData(0, 300, "0/5")]
    [InlineData(90, 300, "1.5/5")]
    [InlineData(299, 300, "4.9/5")]
    [InlineData(300, 300, "5/5")]
    [InlineData(59, 150, "0.9/2")]
    public void Minutes_played_never_read_as_the_target_before_it_is_reached(int seconds, int target, string shown) =>
        Assert.Equal(shown, InGameTimeQuest.FormatMinutes(seconds, target));
}
