/*
 * Drives raceData and the lava race of a save through their own calls and checks the state they
 * end in. A SaveRig supplies the save and a clock that moves only through Pass, so each deadline
 * can be met to the second. The lava tests first set remote configuration values, which the race
 * then reads for its length and its gifts.
 */
namespace Tests;

public class RaceRecordTests
{
    [Fact]
    public void A_smart_race_goes_from_waiting_to_its_result()
    {
        using var rig = new SaveRig();
        var race = rig.Save.raceData;
        race.CreateRace(waitTime: 60, disposeTime: 600);
        race.JoinRace(3600);
        Assert.Equal(ERaceState.Waiting, race.GetState());

        rig.Pass(60);
        Assert.Equal(ERaceState.Ready, race.GetState());

        race.JoinRace(3600);
        // Joining again one second before the end must not start the 3600 seconds afresh: a single
        // further second ends the race.
        rig.Pass(3599);
        race.JoinRace(3600);
        Assert.Equal(ERaceState.InProgress, race.GetState());

        rig.Pass(1);
        Assert.Equal(ERaceState.Ended, race.GetState());

        race.EndRace();
        Assert.Equal((ERaceState.Lock, true), (race.GetState(), race.IsLastRaceDone));
        Assert.True(Assert.Single(race.racers).Value.mainPlayer);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void A_new_day_drops_the_racers_only_once_the_race_is_over(bool isOver, int racers)
    {
        using var rig = new SaveRig("2027-03-12 23:50:00");
        var race = rig.Save.raceData;
        rig.Save.userData.CheckIn();
        race.CreateRace(0, 600);
        race.JoinRace(3600);
        race.MatchWithOpponents([new RaceUser { ID = "rival" }]);
        race.invitationShowCount = 3;
        if (isOver)
        {
            race.EndRace();
        }

        // From 23:50, 1200 seconds lead to 00:10, so the second CheckIn falls on a new day while
        // the 3600-second race would still be running.
        rig.Pass(1200);
        rig.Save.userData.CheckIn();

        Assert.Equal((racers, 0, false), (race.racers.Count, race.invitationShowCount, race.IsLastRaceDone));
    }

    [Fact]
    public void The_lava_field_never_grows_and_reaches_its_finishing_size_whatever_the_surplus()
    {
        using var rig = new SaveRig();
        SaveRig.Configure("LavaRaceLevelNumber", 5);
        foreach (var field in Enumerable.Range(30, 100))
        {
            var race = new LavaRaceData { aiPlayerLeft = field, aiFinishNumber = 40 };
            for (var step = 1; step <= 5; step++)
            {
                var dropOuts = race.CountAIFailNumber(step);
                // Five steps must shed the surplus over 40: a field of 55 loses 15, about 3 a
                // step, and one of 90 loses 50, about 10 a step.
                var (fewest, most) = field is >= 55 and <= 90 ? (3, 10) : (0, 20);
                Assert.InRange(dropOuts, fewest, most);
                race.aiPlayerLeft -= dropOuts;
            }

            Assert.Equal(Math.Min(field, 40), race.aiPlayerLeft);
        }
    }

    [Fact]
    public void A_special_step_gives_the_gift_drawn_when_the_race_opened()
    {
        using var rig = new SaveRig();
        SaveRig.Configure("LavaRaceSpecialLevelReward", """{"datas":[{"level":2,"rewards":"Coin,1;Coin,2"},{"level":3}]}""");
        var race = rig.Save.lavaRaceData;
        var drawn = new HashSet<int>();
        for (var opening = 0; opening < 20; opening++)
        {
            race.ActiveNewRace();
            // The stored draw is an index into the level's rewards: index 0 is "Coin,1" and index
            // 1 is "Coin,2", hence the plus one.
            Assert.Equal(race.specialRewards[2] + 1, race.GetSpecialReward(2)?.value);
            drawn.Add(race.specialRewards[2]);
        }

        Assert.Equal([0, 1], drawn.Order());
        Assert.Null(race.GetSpecialReward(1));
        Assert.Null(race.GetSpecialReward(3));
    }
}
