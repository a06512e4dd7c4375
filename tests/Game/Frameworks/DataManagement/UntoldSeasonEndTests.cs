/*
 * Checks the note that UntoldSeasonEnd keeps in propertyData, three figures and a reward list
 * parted by a bar, until it is told. Keep writes it and Tell hands it over once.
 */
using DataManagement;

namespace Tests;

public sealed class UntoldSeasonEndTests
{
    /// <summary>
    /// Covers bad rewards, a bad amount, bad figures and no rewards.
    /// </summary>
    [Theory]
    [InlineData("3,1,2027|zz")]
    [InlineData("3,1,2027|Coin,zz;")]
    [InlineData("zz|Coin,10;")]
    [InlineData("3,1,2027|")]
    public void A_damaged_untold_end_is_told_as_nothing_and_not_again(string stored)
    {
        using var rig = new SaveRig();
        rig.Save.propertyData.SetString("SeasonPassUntoldEnd", stored);

        Assert.False(UntoldSeasonEnd.IsWaiting("SeasonPassUntoldEnd"));
        Assert.Null(UntoldSeasonEnd.Tell("SeasonPassUntoldEnd"));
    }

    [Fact]
    public void A_kept_end_is_told_once_with_what_both_ends_paid()
    {
        using var rig = new SaveRig();
        UntoldSeasonEnd.Keep("SeasonPassUntoldEnd", "Coin,10;", 3, 1, 2027);
        UntoldSeasonEnd.Keep("SeasonPassUntoldEnd", "Coin,20;", 5, 2, 2027);

        (string rewards, int[] figures) = UntoldSeasonEnd.Tell("SeasonPassUntoldEnd")!.Value;
        Assert.Equal("Coin,10;Coin,20;", rewards);
        // Rewards of both ends are joined, but the later end's figures replace the earlier ones.
        Assert.Equal([5, 2, 2027], figures);
        Assert.Null(UntoldSeasonEnd.Tell("SeasonPassUntoldEnd"));
    }
}
