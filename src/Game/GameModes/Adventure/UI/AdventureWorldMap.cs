using Game.Adventure;
using Game.Pooling;

namespace UI;

/// <summary>The islands on the adventure panel: the current one at the bottom and up to three ahead above it.</summary>
public sealed class AdventureWorldMap : Component
{
    public const string IslandViewAddress = "UI/Adventure/IslandView World {0}.prefab";

    public required Node holder;
    public float offset = 565.6251f;
    public float spacing = 1000;
    public float offsetTop = 500;
    public float scaleRatio = 1;

    /// <summary>Shown when no island is left to show.</summary>
    public required Node comingSoonObj;

    /// <summary>One island template for each island, in island order.</summary>
    public required PoolHandler pool;

    private const int IslandsAhead = 4;

    private bool isOpening;

    protected override void OnEnable() => SetUp().Forget();

    // The current island is at the bottom, and that is where the map opens, once the list has laid its content out.
    protected override void OnLateUpdate()
    {
        if (isOpening && holder.FindAbove<ScrollView>() is { Range: > 0 } list)
        {
            (list.Progress, isOpening) = (1, false);
        }
    }

    private async Job SetUp()
    {
        await WorldDataHandler.GetConfig();
        var progress = await ChallengeModeProgressHandler.GetProgress(EGameMode.Adventure);
        int world = progress.progress / GlobalProperty.AdventureLevelPerWorld;
        int islands = DatabaseService.Default.AdventureLevelTable.Total / GlobalProperty.AdventureLevelPerWorld;
        int last = Math.Min(world + IslandsAhead, islands);
        pool.Clear();
        for (int k = 0; k < last - world; k++)
        {
            var island = pool.Get(world + k)?.Node ?? throw new InvalidOperationException($"The island map has no island {world + k}.");
            island.Get<IslandView>().SetUp(world + k, progress);
            island.Pivot = Anchor.Center;
            (island.AnchorMin, island.AnchorMax) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0));
            island.LocalPosition = new Vector2(0, offset + spacing * k);
            island.LocalScale = new Vector2(scaleRatio);
        }

        holder.SizeOffset = new Vector2(holder.SizeOffset.X, spacing * (Math.Max(last, 1) - world) + offset + offsetTop);
        comingSoonObj.Active = world == last;

        isOpening = true;
    }
}

/// <summary>One island of the map, with a marker for each of its five areas.</summary>
public sealed class IslandView : Component
{
    public List<IslandMarker> markers = [];
    public required Label titleText;

    /// <summary>Shown while the player has not come to the island yet.</summary>
    public required Node lockObj;

    public void SetUp(int world, ChallengeModeProgress progressData)
    {
        WorldDataHandler.GetConfig().Then(worlds => titleText.OrNull()?.Text = worlds.Get(world).title).Forget();
        markers = Node.FindAllBelow<IslandMarker>(includeInactive: true);
        int first = world * GlobalProperty.AdventureLevelPerWorld;
        var unlocks = progressData.levelUnlocks;
        foreach (var (i, marker) in markers.Index())
        {
            int level = first + i;
            marker.SetUp(level, level == progressData.progress, level >= progressData.maxTier, level < progressData.progress,
                unlocks[Math.Min(level, unlocks.Count - 1)]);
        }

        lockObj.Active = progressData.progress < first;
        Node.Active = true;
    }

    public void SelectLock() => QuickNoticePopUp.Say("Finish the previous island to unlock");
}

/// <summary>One area on an island: its number, and whether it is done, current, open or still locked.</summary>
public sealed class IslandMarker : Component
{
    public const string LevelText = "Level {0}";

    public required Label levelText;

    /// <summary>The main level that opens the area.</summary>
    public required Label lockLevelText;

    public required ObjectStateHandler finishObj;
    public required ObjectStateHandler lockLevelObj;

    /// <summary>The highlight of the current area.</summary>
    public Feedback? currentFb;

    public void SetUp(int level, bool isCurrent, bool isLocked, bool isFinished, int lockLevel)
    {
        lockLevelObj.SetState(isLocked ? StateHandler.StatusState.Lock : StateHandler.StatusState.Unlock);
        lockLevelText.Text = string.Format(LevelText, lockLevel);
        Node.Find<StateHandler>()?.SetState(
            !isLocked && isCurrent ? StateHandler.StatusState.Current
            : !isLocked && isFinished ? StateHandler.StatusState.Unlock
            : StateHandler.StatusState.Lock);
        levelText.Text = $"{level + 1}";
        finishObj.SetState(isFinished ? StateHandler.StatusState.Unlock : StateHandler.StatusState.Lock);
        if (isCurrent)
        {
            currentFb?.Play();
        }
    }
}
