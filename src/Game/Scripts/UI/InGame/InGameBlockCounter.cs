/*
 * Counts blocks on a badge that comes and goes by itself. AddBlock shows the badge if it is away,
 * restarts the timer that will call Hide, and raises the total; hiding leaves the total as it is.
 * Show and Hide share one cancellation source through NewFade, so starting either animation
 * cancels the token of the one before.
 */
namespace UI;

/// <summary>A badge that counts the fallen blocks, and leaves again a few seconds after the last.</summary>
public sealed class InGameBlockCounter : Component
{
    public const string TEMPLATE = "+{0}";

    public required Label countText;

    /// <summary>What the flying blocks aim at.</summary>
    public required Node holder;

    public required AudioClip[] collectSFXs;

    private const float SecondsAfterLastBlock = 3;

    private readonly Jolt jolt = new(seconds: 0.08f, delay: 0.02f, amplitude: 10, interval: 0.1f);
    private CancellationTokenSource fade = new();
    private int total;

    /// <summary>Shown, and not on its way out.</summary>
    private bool isBusy;

    private UIPanelAnimationHandler anim => Node.Get<UIPanelAnimationHandler>();

    public void AddBlock(Block block)
    {
        if (!isBusy)
        {
            isBusy = true;
            anim.Show(null, NewFade());
        }
        HideAfter(SecondsAfterLastBlock);
        jolt.Play(holder);
        // The clip is chosen before the total goes up: the first block plays clip 0 and shows +1.
        Sfx.Play(collectSFXs[total % collectSFXs.Length], 0.1f);
        countText.Text = string.Format(TEMPLATE, ++total);
    }

    public void Hide()
    {
        if (isBusy)
        {
            isBusy = false;
            anim.Hide(null, NewFade());
        }
    }

    /// <summary>Glides to the height of the board's pins.</summary>
    public async Job SetPosition()
    {
        await Wait.Seconds(0.5f, WhileAlive);
        if (Game.Controller.Playing?.CurrentLevelMap?.Node.Child("Pins") is not { } pins)
        {
            return;
        }
        Vector2 target = Node.Position with { Y = pins.Position.Y };
        // Each frame covers a fifth of the way left, so 100 units become 80, then 64, and the
        // glide ends after 31 frames. It would never quite arrive, hence the margin of 0.1.
        while (Vector2.Distance(Node.Position, target) > 0.1f)
        {
            Node.Position = Vector2.Lerp(Node.Position, target, 0.2f);
            await Wait.NextFrame(WhileAlive);
        }
    }

    protected override void OnEnable() => HideAfter(1);

    private void HideAfter(float seconds)
    {
        // Dropping the pending call makes the wait count from the latest block; otherwise an
        // earlier block's timer would hide the badge too soon.
        CancelCalls();
        CallAfter(seconds, Hide);
    }

    private CancellationToken NewFade()
    {
        fade.Cancel();
        return (fade = new CancellationTokenSource()).Token;
    }
}
