/*
 * Runs the leaderboard service inside a started game against a loopback HTTP server, checking the
 * request lines it sends and what it makes of good, bad and missing replies. TestGame.Started is
 * given server.UseIn, which writes the settings that lead the game to the server. The test then
 * sets the canned reply, asks the service for a job and hands it to Finish, which steps frames
 * until the job ends and returns its result.
 */
namespace Tests;

public sealed class HostedLeaderBoardTests : IDisposable
{
    private readonly LoopbackBoard server = new();

    private static LeaderBoardService Board => ServiceHandler.GetService<LeaderBoardService>();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Dots need no escaping in a URL by the usual rules, but a bare ".." segment would be
    /// normalised away as a step up, so ".../12/345/.." would lose the score. Hence %2E%2E.
    /// </summary>
    [Theory]
    [InlineData("a/b?c#d%e f", "a%2Fb%3Fc%23d%25e%20f")]
    [InlineData("..", "%2E%2E")]
    public void A_name_travels_as_one_path_segment(string name, string segment)
    {
        using var game = TestGame.Started(server.UseIn);
        game.Save.userData.UserName = name;

        Assert.True(Finish(game, Board.PublishScore(12, 345)));
        Assert.Equal([$"POST /lb/{LoopbackBoard.PrivateCode}/add/{game.Save.userData.id}/12/345/{segment}"], server.Requests);
    }

    [Fact]
    public void A_player_called_TERROR_is_ranked_like_any_other()
    {
        using var game = TestGame.Started(server.UseIn);
        // "TERROR" contains "ERROR", so a search of the body for that word would wrongly discard
        // this ranking. The reply carries no ranks: 1 and 2 follow from the order of the entries.
        // The extra member "more" must be passed over.
        server.Reply = """{"host":{"leaderboard":{"entry":[{"score":"9","text":"TERROR"},{"score":"4","text":"Zoë","more":1}]}}}""";

        var entries = Finish(game, Board.GetLeaderBoard())!.Entries;

        Assert.Equal([(1, "TERROR"), (2, "Zoë")], entries.Select(entry => (entry.rank, entry.text)));
        Assert.Equal(["GET /lb/public/json/"], server.Requests);
    }

    [Fact]
    public void Of_a_ranking_of_fifty_thousand_only_the_head_that_the_panel_lists_is_kept()
    {
        using var game = TestGame.Started(server.UseIn);
        var entries = Enumerable.Range(0, 50_000).Select(i => $$"""{"name":"p{{i}}","score":"{{50_000 - i}}","text":"Player {{i}}","date":"1"}""");
        server.Reply = """{"host":{"leaderboard":{"entry":[""" + string.Join(",", entries) + "]}}}";

        var kept = Finish(game, Board.GetLeaderBoard())!.Entries;

        Assert.Equal(LeaderBoard.Controller.EntriesKept, kept.Length);
        Assert.Equal((1, "Player 0", "50000"), (kept[0].rank, kept[0].text, kept[0].score));
        // Ranks count from 1, so the entry at index 99, "Player 99", has rank 100.
        Assert.Equal((100, "Player 99"), (kept[^1].rank, kept[^1].text));
    }

    /// <summary>
    /// A single bad entry spoils the whole ranking: the result is null, not a shortened list. In
    /// the last case the body is well formed, so the status alone must cause the refusal.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>ERROR")]
    [InlineData(200, """{"host":"gone"}""")]
    [InlineData(200, """{"host":{"leaderboard":null}}""")]
    [InlineData(200, """{"host":{"leaderboard":{"entry":[null]}}}""")]
    [InlineData(200, """{"host":{"leaderboard":{"entry":[{"text":"Ann"},7]}}}""")]
    [InlineData(500, """{"host":{"leaderboard":{"entry":[{"text":"Ann"}]}}}""")]
    public void A_bad_reply_is_no_ranking(int status, string body)
    {
        using var game = TestGame.Started(server.UseIn);
        (server.Status, server.Reply) = (status, body);

        Assert.Null(Finish(game, Board.GetLeaderBoard()));
    }

    [Fact]
    public void A_silent_server_is_given_up_after_five_seconds_while_frames_go_on_and_the_code_stays_out_of_the_log()
    {
        using var game = TestGame.Started(server.UseIn);
        server.Reply = null;
        var log = new List<string>();
        Log.Enabled = true;
        Log.Written += entry => log.Add(entry.ToString());
        var (secondsBefore, framesBefore) = (game.Seconds, game.Frames);

        // At 17 ms a frame the game keeps about the pace of the wall clock, so this time-out takes
        // some five real seconds instead of fifteen.
        Assert.False(Finish(game, Board.PublishScore(1, 1), frameMilliseconds: 17));

        Assert.InRange(game.Seconds - secondsBefore, 5, 5.1);
        Assert.True(game.Frames - framesBefore > 50);
        Assert.Contains(log, line => line.Contains("time-out"));
        // The code is part of the address written to, so a log entry that quoted the address would
        // give it away.
        Assert.DoesNotContain(log, line => line.Contains(LoopbackBoard.PrivateCode));
    }

    // The server lives on the wall clock, so frames are paced by the wall clock: the game's five-second time-out then never
    // runs out before five real seconds, however busy the machine is. An answer is waited for at a frame every 50 ms, fifteen
    // real seconds in all: with every core busy with the other tests, a loopback answer has failed to come within five.
    private static T Finish<T>(TestGame game, Job<T> request, int frameMilliseconds = 50)
    {
        // The limit lies well above the service's own time-out, so a request without an answer
        // still ends by itself and its result can be checked.
        game.Until(() =>
        {
            Thread.Sleep(frameMilliseconds);
            return request.IsCompleted;
        }, seconds: 30);
        return request.Result;
    }
}
