namespace Game;

/// <summary>Runs the steps below it one after another when it shows: the page of cards, then the gift track.</summary>
public sealed class ChristmasCardRewardBoard : Component, ITaskRunner
{
    public Action? onFinished;

    public ITaskRunner[] tasks = [];

    /// <summary>The Christmas levels won, the one just won included.</summary>
    public static int WonLevels => SavePackage.Current.playData.GetData(EGameMode.Christmas).level;

    public async Job Run()
    {
        foreach (var task in tasks.Where(task => task != this))
        {
            await task.Run();
        }

        onFinished?.Invoke();
    }

    protected override void OnEnable()
    {
        tasks = [.. Node.FindAllBelow<Component>(includeInactive: false).OfType<ITaskRunner>()];
        StartRoutine(_ => Run());
    }
}
