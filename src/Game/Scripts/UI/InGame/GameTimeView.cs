/*
 * Turns the time updates of a round into a clock text, a bar and warnings. OnLevelStart works out
 * the full time, against which OnTimeUpdated draws the bar; that method also picks the warning
 * stage, and Warn sets the state from which OnUpdate pulses the text and the flash each frame.
 * CalmDown ends that state when more time is left than any stage covers, and on enabling. The view
 * hides itself while an unlimited-time token is held, so what it must hear meanwhile is set up in
 * OnCreate.
 */
namespace UI;

/// <summary>The round's countdown, which ticks, shakes and pulses ever faster through its last seconds.</summary>
public sealed class GameTimeView : Component
{
    public required Label timeText;
    public required AudioClip[] countDownSFXs;
    public required Node bonusTimeObj;

    /// <summary>The colour of the bar for the share of the time that is left.</summary>
    public required Func<float, Color> color;

    public required Color calmColor;
    public required Color urgentColor;
    public Image? timeProgress;

    /// <summary>Flashes over the bar.</summary>
    public Image? fadeImg;

    private static readonly ConfigValue bonusTimeMultiplier = new("BonusTimeMultiplier");

    /// <summary>
    /// Keep these in ascending order of FromSeconds: the search takes the first stage that fits, so
    /// with 14 in front the faster stages would never be reached.
    /// </summary>
    private static readonly Warning[] Warnings =
    [
        new(FromSeconds: 5, EveryTicks: 1, Frequency: 9, ShakeSeconds: 0.15f, ShakeDelay: 0.03f, Amplitude: 6),
        new(FromSeconds: 9, EveryTicks: 2, Frequency: 7, ShakeSeconds: 0.2f, ShakeDelay: 0.04f, Amplitude: 5),
        new(FromSeconds: 14, EveryTicks: 4, Frequency: 3, ShakeSeconds: 0.3f, ShakeDelay: 0.05f, Amplitude: 4),
    ];

    private Vector2 rest;
    private int defaultTime;
    private int index;
    private int sfxIndex;
    private bool isRunningOutOfTime;
    private float frequency = 1;
    private float phase;

    private static bool HasBonusTime => PurchaseHandler.IsValid(EResource.BonusTimeToken, 1);

    protected override void OnCreate()
    {
        // Taken before any shake, so that every shake is given the true resting place and not one
        // in mid-shake.
        rest = Node.LocalPosition;
        this.ListenWhileAlive<LevelSession>(EventKey.OnLevelStart, OnLevelStart);
        this.WatchBalance(EResource.BonusTimeToken, tokens => bonusTimeObj.Active = tokens > 0);
        this.WatchBalance(EResource.UnlimitToken, tokens => Node.Active = tokens == 0);
    }

    protected override void OnEnable()
    {
        CalmDown();
        timeProgress?.Color = color(1);
        this.Listen<float, float>(EventKey.OnTimeUpdated, OnTimeUpdated);
        bonusTimeObj.Active = HasBonusTime;
        Node.Active = !PurchaseHandler.IsValid(EResource.UnlimitToken, 1);
    }

    protected override void OnUpdate()
    {
        if (isRunningOutOfTime)
        {
            // The scale swings between 1 and 1.2. Phase is in radians here, so at frequency 9 a
            // pulse takes about 0.35 seconds.
            timeText.Node.LocalScale = new Vector2(1 + MathF.Abs(MathF.Sin(phase)) / 5);
            phase += Time.Delta * frequency;
            // SinPi multiplies the phase by pi, so the flash beats about three times as fast as
            // the text, with an alpha between 0 and 0.5.
            fadeImg?.Alpha = MathF.Abs(float.SinPi(phase)) / 2;
        }
    }

    private void OnLevelStart(LevelSession session)
    {
        int limit = session.LevelEntity?.GetMap(session.SubLevel, GlobalProperty.LevelPack).Seconds ?? 0;
        // The bonus is a percentage, in whole numbers: 45 seconds with a bonus of 10 give 45 * 110
        // / 100 = 49, the fraction dropped.
        defaultTime = limit * (100 + (HasBonusTime ? bonusTimeMultiplier.GetInt() : 0)) / 100;
        timeText.Text = Utility.GetTime(defaultTime);
    }

    private void OnTimeUpdated(float timeLeft, float elapsedTime)
    {
        index++;
        timeText.Text = Utility.GetTime((int)timeLeft);
        // The divisor is at least 1, as defaultTime is 0 before a level starts or when the session
        // has no LevelEntity.
        DrawBar(Maths.Clamp01(timeLeft / Math.Max(1, defaultTime)));
        if (timeLeft <= 0)
        {
            (index, timeText.Color) = (0, Color.White);
        }
        else if (Array.Find(Warnings, stage => timeLeft <= stage.FromSeconds) is not { } warning)
        {
            CalmDown();
        }
        else if (index % warning.EveryTicks == 0)
        {
            Warn(warning);
        }
    }

    private void DrawBar(float share)
    {
        timeProgress?.Fill = share;
        timeProgress?.Color = color(share);
        fadeImg?.Fill = share;
    }

    private void Warn(Warning warning)
    {
        (isRunningOutOfTime, frequency, timeText.Color) = (true, warning.Frequency, urgentColor);
        // The clips take turns, so the array needs at least one.
        Sfx.Play(countDownSFXs[sfxIndex++ % countDownSFXs.Length]);
        this.Shake(warning.ShakeSeconds, warning.ShakeDelay, warning.Amplitude, rest).Forget();
    }

    private void CalmDown()
    {
        (isRunningOutOfTime, timeText.Color, timeText.Node.LocalScale) = (false, calmColor, Vector2.One);
        // OnUpdate no longer writes this alpha once the state is off, so a flash would freeze
        // where it stood.
        fadeImg?.Alpha = 0;
    }

    private sealed record Warning(
        float FromSeconds, int EveryTicks, float Frequency, float ShakeSeconds, float ShakeDelay, float Amplitude);
}
