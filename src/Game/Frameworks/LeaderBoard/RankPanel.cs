/*
 * Opens the ranking in a fixed order: SetUp makes sure of a name, publishes the player's standing
 * if it differs from the last one accepted, fetches the list and shows the panel. The player's own
 * row is filled separately. The panel can be destroyed during a wait, so the steps that fill it
 * check IsDestroyed first.
 */
using Game.Pooling;

namespace UI;

/// <summary>The ranking and the player's place in it. A player without a name chooses one first.</summary>
public sealed class RankPanel : Panel
{
    /// <summary>
    /// Used when the service gives no line; the row then shows place 1001.
    /// </summary>
    private const int PositionOfUnranked = 1000;
    private const int FieldsInLine = 6;
    private const string PublishedKey = "LeaderBoardPublished";

    public required PoolHandler pool;
    public required LeaderBoardPlayerRow playerRow;

    /// <summary>Stands in for the list until a ranking has arrived.</summary>
    public required Node emptyNotice;

    private static LeaderBoardService Board => ServiceHandler.GetService<LeaderBoardService>();

    private static string PlayerName => SavePackage.Current.userData.UserName ?? "";

    private static int LevelsCompleted => GlobalProperty.CurrentMainLevel - 1;

    /// <summary>
    /// Holds the name as well, so a rename is published even when the level count is unchanged.
    /// </summary>
    private static string Standing => $"{LevelsCompleted} {PlayerName}";

    public static async Job Open() => await (await PanelManager.CreateAsync<RankPanel>(Key.RankPanel)).SetUp();

    public override void PostInit()
    {
    }

    public async Job SetUp()
    {
        if (PlayerName == "" && !await AskForName())
        {
            Destroy();
            return;
        }

        if (SavePackage.Current.propertyData.GetString(PublishedKey) != Standing)
        {
            await Publish();
        }

        await FetchList();
        if (!IsDestroyed)
        {
            // Not awaited, so the panel shows without waiting for the player's place.
            UpdateOwnRow().Forget();
            Show();
        }
    }

    public override void Deactive()
    {
        pool.Clear();
        base.Deactive();
    }

    private static async Job<bool> AskForName()
    {
        var isNamed = false;
        var editor = await PanelManager.CreateAsync<PlayerNameEditPanel>(Key.PlayerNameEditPanel);
        editor.SetUp(_ => isNamed = true);
        // Closing the editor without a name also ends the wait; the result is then false and SetUp
        // destroys the panel.
        await Wait.Until(() => isNamed || editor.IsDestroyed);
        return isNamed;
    }

    private static async Job Publish()
    {
        await WaitingPanel.ShowAsync();
        // Taken before sending, so a change made meanwhile is not recorded as published.
        var standing = Standing;
        if (await Board.PublishScore(LevelsCompleted, Device.LocalNow.Ticks))
        {
            SavePackage.Current.propertyData.SetString(PublishedKey, standing);

            // The server needs a moment before the new score shows in its ranking.
            await Wait.Seconds(1);
        }
    }

    private async Job FetchList()
    {
        await WaitingPanel.ShowAsync();
        var ranking = await Board.GetLeaderBoard();
        WaitingPanel.Hide();
        // Without entries the notice and the list stay as they are.
        if (IsDestroyed || ranking is not { Entries.Length: > 0 })
        {
            return;
        }

        emptyNotice.Active = false;
        pool.Clear();
        foreach (var entry in ranking.Entries)
        {
            pool.Show<LeaderBoardPlayerRow>().SetUp(entry);
        }
    }

    private async Job UpdateOwnRow()
    {
        // Position 0 becomes place 1. A line that cannot be read leaves the row untouched.
        if (PositionIn(await Board.GetRank()) is { } position && !IsDestroyed)
        {
            playerRow.SetUp(position + 1, PlayerName, LevelsCompleted);
        }
    }

    // The position is taken from the end of the line, because the name before it may itself hold a '|'.
    private static int? PositionIn(string? line) => line?.Split('|') switch
    {
        null => PositionOfUnranked,
        { Length: >= FieldsInLine } fields when int.TryParse(fields[^1], out var position) => position,
        _ => null,
    };
}
