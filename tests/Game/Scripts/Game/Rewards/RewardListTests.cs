/*
 * Checks how RewardHandler reads a reward string, in which semicolons part the entries and commas
 * part the fields of an entry. Each test passes a literal string to a static method and compares
 * the result, so no running game is involved. GetRewards keeps a slot per entry, while
 * GetRewardsInTotal merges them by item.
 */
namespace Tests;

public sealed class RewardListTests : TableFixture
{
    /// <summary>
    /// Empty text gives null, not an empty array. One closing semicolon adds no slot, but an empty
    /// entry does: "Coin,50;;Ticket,1;;" has four, the second and fourth blank. A space before the
    /// amount is accepted, whereas one before the id leaves the item unresolved, so only ",5" is
    /// printed.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("Coin, 50;Ticket,-1;", "Coin,50|Ticket,-1")]
    [InlineData("Coin,50;;Ticket,1;;", "Coin,50||Ticket,1|")]
    [InlineData(" Coin,5", ",5")]
    public void A_list_has_one_slot_for_each_entry(string text, string? slots) =>
        Assert.Equal(slots, RewardHandler.GetRewards(text) is { } rewards ? string.Join<Reward>('|', rewards) : null);

    [Fact]
    public void The_optional_fields_are_stat_description_and_alternate_value() => Assert.Equal(
        [("Minimize", "", ""), ("", "Bonus", "x2")],
        RewardHandler.GetRewards("Coin,1,Minimize;Coin,1,,Bonus,x2,more")!.Select(r => (r.stat, r.description, r.alternateValue)));

    /// <summary>
    /// One bad entry fails the whole list, even after a good one. 3000000000 is beyond the int
    /// range, yet must surface as FormatException, not OverflowException.
    /// </summary>
    [Theory]
    [InlineData("Coin")]
    [InlineData("Coin,5;Ticket,many")]
    [InlineData("Coin,3000000000")]
    public void An_entry_without_a_whole_amount_fails_the_list(string text) =>
        Assert.Throws<FormatException>(() => RewardHandler.GetRewards(text));

    /// <summary>
    /// Sums per item in order of first appearance: 3600 + 1800 = 5400 seconds, written as 1.5h, and
    /// 10 + 5 = 15 coins. Max8Life, the unknown id and the empty entry drop out.
    /// </summary>
    [Fact]
    public void Totals_merge_items_and_leave_out_what_cannot_be_granted()
    {
        Reward[] totals = RewardHandler.GetRewardsInTotal(
            "UnlimitedLifeToken,3600;Coin,10;Max8Life,1;;Unknown,2;Coin,5;UnlimitedLifeToken,1800")!;

        Assert.Equal(
            [("UnlimitedLifeToken", 5400, "1.5h"), ("Coin", 15, "")],
            totals.Select(r => (r.item.id, r.value, r.alternateValue)));
    }

    /// <summary>
    /// Minutes are cut, not rounded: 3599 / 60 is 59.98 and reads 59m. Hours keep up to two
    /// decimals, so 4000 / 3600 reads 1.11h.
    /// </summary>
    [Theory]
    [InlineData(3599, "59m")]
    [InlineData(3600, "1h")]
    [InlineData(4000, "1.11h")]
    public void A_duration_is_written_in_hours_from_one_hour_on(int seconds, string text) =>
        Assert.Equal(text, RewardHandler.GetRewards($"UnlimitedLifeToken,{seconds}")![0].ValueToTimeUnit());
}
