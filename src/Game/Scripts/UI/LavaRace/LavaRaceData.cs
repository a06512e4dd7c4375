namespace DataManagement;

/// <summary>The lava race: a run of wins against a simulated field that thins out at every step.</summary>
public sealed class LavaRaceData : SaveData
{
    private const int Representatives = 20;
    private const int FewestFinishers = 32;
    private const int MostFinishers = 45;
    private const int FewestDropOuts = 3;
    private const int MostDropOuts = 10;

    public bool isActive;
    public bool completed;

    /// <summary>Whether the last race was won.</summary>
    public bool lastRaceState;
    public bool userStarted;
    public int levelAfterWinPassed;
    public bool tutStepsShowed;
    public bool startPanelShowed;
    public int previousAiLeft;
    public int aiPlayerLeft;

    /// <summary>The racers that stand for the whole field on screen.</summary>
    public List<LavaRaceAIData>? representativeAiDatas;
    public int previousLevel;

    /// <summary>The player's step: wins in this race.</summary>
    public int level;
    public DateTime endTime;
    public int aiFinishNumber;

    /// <summary>The special level chosen for each step.</summary>
    public Dictionary<int, int> specialLevelDict = [];
    public List<int> specialLevelRandomized = [];
    public bool lastSpecialGiftClaimed;

    /// <summary>Which of its gift options each special step gives.</summary>
    public Dictionary<int, int> specialRewards = [];

    /// <summary>The rivals who share the prize of a race won but not yet claimed; null when none waits.</summary>
    public int? pendingPrizeRivals;

    public bool HasPendingPrize => pendingPrizeRivals is not null;

    public override string Key() => SaveKey.LavaRaceData;

    public bool IsCompleted() => !isActive && completed;

    public bool IsExpired() => isActive && endTime < TimeManager.Now;

    public void ActiveNewRace()
    {
        isActive = true;
        startPanelShowed = tutStepsShowed = userStarted = completed = false;
        endTime = TimeManager.Now.AddSeconds(LavaRaceHandler.LavaRaceDuration);
        specialRewards = LavaRaceSpecialSteps.Read().ToDictionary(step => step.Key, step => Rng.Range(0, step.Value.Length));
        Messenger.Broadcast(EventKey.OnLavaRaceActivated);
        Save();
    }

    public void StartNewRace()
    {
        userStarted = true;
        aiPlayerLeft = previousAiLeft = LavaRaceHandler.AiNumber;
        level = previousLevel = 0;
        specialLevelDict = [];
        representativeAiDatas = [];
        while (representativeAiDatas.Count < Representatives)
        {
            GenerateRandomRepresentativeAI();
        }

        aiFinishNumber = Rng.Range(FewestFinishers, MostFinishers + 1);
        Save();
    }

    public void IncreaseLevel()
    {
        level++;
        lastSpecialGiftClaimed = false;
        Save();
    }

    /// <summary>Wins the race. Its prize waits in the record until <see cref="ClaimPrize"/>, so that a quit can't lose it.</summary>
    public void FinishRace()
    {
        levelAfterWinPassed = 0;
        pendingPrizeRivals = aiPlayerLeft;
        End(won: true);
    }

    /// <summary>The survivors' shares of the prize, taken out of the record. Save in the frame in which they are granted.</summary>
    public int ClaimPrize()
    {
        var rivals = pendingPrizeRivals ?? aiPlayerLeft;
        pendingPrizeRivals = null;
        return rivals;
    }

    public void LoseRace() => End(won: false);

    /// <summary>Draws how many racers drop out at a step, so that the field reaches its finishing size on the last.</summary>
    public int CountAIFailNumber(int currentLevel)
    {
        var surplus = Math.Max(aiPlayerLeft - aiFinishNumber, 0);
        var stepsToCome = Math.Max(LavaRaceHandler.LevelNumber - currentLevel, 0);
        var low = Math.Max(FewestDropOuts, surplus - MostDropOuts * stepsToCome);
        var high = Math.Min(MostDropOuts, surplus - FewestDropOuts * stepsToCome);

        // With no room for a draw, an even share of the surplus still gets there.
        return low < high ? Rng.Range(low, high) : surplus / (stepsToCome + 1);
    }

    /// <summary>Null for an ordinary step, or when the settings no longer hold the gift that was drawn.</summary>
    public Reward? GetSpecialReward(int levelIndex) =>
        specialRewards.TryGetValue(levelIndex, out var drawn)
            ? LavaRaceSpecialSteps.Read().GetValueOrDefault(levelIndex)?.ElementAtOrDefault(drawn)
            : null;

    public LavaRaceAIData GenerateRandomRepresentativeAI()
    {
        var avatars = DatabaseService.Default.AvatarTable;
        var racer = new LavaRaceAIData(
            avatars.GetRandomByGroup(EItemGroupType.Avatar).productID,
            avatars.GetRandomByGroup(EItemGroupType.AvatarFrame).productID);
        (representativeAiDatas ??= []).Add(racer);
        return racer;
    }

    private void End(bool won)
    {
        isActive = false;
        completed = lastRaceState = won;
        Messenger.Broadcast(EventKey.OnLavaRaceFinished);
        Save();
    }
}
