using Game.Pooling;
using UIHandler;

namespace UI;

/// <summary>
/// The month's calendar of daily challenges: today's played for its price, an earlier day of the month that was missed for an
/// advertisement, finished days marked, later days shut. The day always comes from the game clock.
/// </summary>
public sealed class DailyChallengePanel : Panel
{
    public required PoolHandler pool;

    /// <summary>One template for each payment method, by its value.</summary>
    public required PoolHandler buttons;

    public Vector2 offset = new(30, 53);
    public Vector3 cellSize = new(40, 40, 0);
    public Vector3 spacing = new(100, 100, 0);
    public Vector2 rectSize;
    public required Label dateText;
    public required Label adText;
    public ConfigValue PayMethod;
    public ConfigValue PayPrice;

    public static readonly string[] MONTHS =
        ["January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December"];

    public int totalDayOfThisMonth;

    private const string FinishedNotice = "Challenge is already finished";

    private static DailyChallengeData Calendar => SavePackage.Current.dailyChallengeData;

    public override void PostInit() { }

    /// <summary>Sunday is 0. The grid has six rows when the month needs them.</summary>
    public static (int Column, int Row) CellOf(int day, DayOfWeek firstOfMonth) => (((int)firstOfMonth + day - 1) % 7, ((int)firstOfMonth + day - 1) / 7);

    public void SetUp()
    {
        Calendar.CheckForNewMonth();
        DateTime now = TimeManager.Now;
        int today = now.Day;
        totalDayOfThisMonth = DateTime.DaysInMonth(now.Year, now.Month);
        DayOfWeek first = new DateTime(now.Year, now.Month, 1).DayOfWeek;
        dateText.Text = $"{MONTHS[now.Month - 1]},{now.Year}";
        rectSize = pool.Node.Size;
        pool.Clear();
        for (int day = 1; day <= totalDayOfThisMonth; day++)
        {
            var slot = pool.Show<DailyChallengeDaySlot>();
            (int column, int row) = CellOf(day, first);
            slot.Node.LocalPosition = new Vector2(
                offset.X + cellSize.X / 2 - rectSize.X / 2 + column * (cellSize.X + spacing.X),
                offset.Y + rectSize.Y / 2 - cellSize.Y / 2 - row * (cellSize.Y + spacing.Y));
            bool isFinished = Calendar.IsChallengeFinished(day);
            slot.SetUp(day, day == today, isFinished);
            slot.SetState(isFinished ? StateHandler.StatusState.Special
                : day == today ? StateHandler.StatusState.Current
                : day < today ? StateHandler.StatusState.Unlock
                : StateHandler.StatusState.Lock);
            if (day < today)
            {
                slot.SetAction(isFinished ? _ => buttons.Clear() : OnSlotSelected);
            }
            else if (day == today)
            {
                slot.SetAction(OnTodaySelected);
            }
        }

        if (Calendar.IsChallengeFinished(today))
        {
            SayOnceInSight(FinishedNotice).Forget();
        }
        else
        {
            OnTodaySelected(today);
        }

        Show();
    }

    public void OnTodaySelected(int day)
    {
        if (CheckForFinished(day))
        {
            return;
        }

        Mark(day);
        buttons.Clear();
        adText.Text = "";
        // A method that names no way to pay falls back to the shipped one: it never makes the day free.
        var method = PayMethod.GetEnum(EPaymentMethod.Coin);
        buttons.Show<Game.PurchaseButton>((int)method).SetUp(PayPrice.GetInt(), _ => OnPurchased(day), _ => OnPurchaseFailed());
    }

    public void OnSlotSelected(int day)
    {
        if (CheckForFinished(day))
        {
            return;
        }

        Mark(day);
        buttons.Clear();
        adText.Text = $"Play day {day} now";
        buttons.Show<Game.PurchaseButton>((int)EPaymentMethod.Ad).SetUp(1, _ => OnPurchased(day), _ => OnPurchaseFailed());
    }

    /// <summary>Shows the day that the pay button below would play in today's colour; the other open days go back to theirs.</summary>
    private void Mark(int day)
    {
        int today = TimeManager.Now.Day;
        foreach (var slot in pool.Node.FindAllBelow<DailyChallengeDaySlot>())
        {
            if (slot.Node.Active && slot.day <= today && !Calendar.IsChallengeFinished(slot.day))
            {
                slot.SetState(slot.day == day ? StateHandler.StatusState.Current : StateHandler.StatusState.Unlock);
            }
        }
    }

    public bool CheckForFinished(int day)
    {
        if (!Calendar.IsChallengeFinished(day))
        {
            return false;
        }

        QuickNoticePopUp.Say(FinishedNotice);
        return true;
    }

    /// <summary>Opened on the way home from a win, the calendar is still behind the cover: its notice waits to be seen.</summary>
    private async Job SayOnceInSight(string notice)
    {
        await Wait.Until(() => !Game.Transitioner.Controller.Instance.IsCovering, WhileAlive);
        QuickNoticePopUp.Say(notice);
    }

    public void OnPurchased(int day)
    {
        HomePanel.Instance?.Close();
        Close();
        Sound.Controller.Instance?.StopMusic();
        Sound.SoundData.Default?.PlayStartSFX();
        var session = Game.Controller.Instance.GetCurrentSession(EGameMode.DailyChallenge);
        session.Level = day - 1;
        Game.Controller.Instance.StartLevel(EGameMode.DailyChallenge, session).Forget();
    }

    public void OnPurchaseFailed() { }

    public override void Deactive()
    {
        base.Deactive();
        PlayerDataService.Default.Save();
    }
}
