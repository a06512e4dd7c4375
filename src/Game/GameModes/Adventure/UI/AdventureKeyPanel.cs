using Game.Pooling;

namespace UI;

/// <summary>
/// Opens after each key but the last: the keys found so far, the time left, and more time for an advertisement. The area
/// goes on once the player leaves it.
/// </summary>
public sealed class AdventureKeyPanel : Panel
{
    public const string KeyText = "You've got {0}/{1} Key Items!";

    /// <summary>The pay buttons; template number 1 sells the time.</summary>
    public required PoolHandler buttons;

    public required Label timeText;
    public required Label keyText;
    public required Image keyImg;

    private const int TimeButton = 1;
    private const int Price = 1;

    private JobSource completionSource = new();

    /// <summary>"Only 01:15 left!", with the time in red.</summary>
    public static string TimeLeft(int seconds)
    {
        var (minutes, rest) = (seconds / 60, seconds % 60);
        return $"Only <color=#f83033>{(seconds < 600 ? "0" : "")}{minutes}:{(rest < 10 ? "0" : "")}{rest}</color> left!";
    }

    public override void PostInit() { }

    public Job SetUp()
    {
        Fill();
        Show();
        return completionSource.Job;
    }

    /// <summary>What <see cref="SetUp"/> shows, without showing it: for a panel made ready while hidden.</summary>
    public void Fill()
    {
        completionSource = new JobSource();
        var map = Controller.Playing?.CurrentLevelMap as Game.Adventure.AdventureLevelMap;
        keyText.Text = string.Format(KeyText, map?.totalCollectedKey ?? 0, map?.totalKey ?? 0);
        timeText.Text = TimeLeft((int)(Controller.Playing?.LevelTimer?.Time ?? 0));
        var world = WorldDataHandler.RunningWorld;
        WorldDataHandler.GetConfig().Then(worlds => keyImg.OrNull()?.Sprite = worlds.Get(world).itemSrite).Forget();
        buttons.Clear();
        if (buttons.Get(TimeButton) is { } item)
        {
            item.Node.Get<PurchaseButton>().SetUp(Price, _ => GetTime(), OnNoTime).Show();
        }
    }

    public void GetTime()
    {
        if (Controller.Playing is { } level)
        {
            Game.Booster.GetBooster(level, EBooster.AddTime)?.Trigger().Forget();
        }

        Close();
    }

    public override void Close()
    {
        base.Close();
        completionSource.Complete();
    }

    // An advertisement that was dropped gives no time; the panel stays, and the player can try again or go on.
    private static void OnNoTime(EResource resource)
    {
    }
}
