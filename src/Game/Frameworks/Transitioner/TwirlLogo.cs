namespace Game.Transitioner;

/// <summary>An animated logo. Its animator sets the pace, so the colour and the durations are ignored.</summary>
public sealed class TwirlLogo : TransitionUI
{
    public const string DEACTIVE_EVENT = "Deactive";

    private const float CoverSeconds = 0.5f;

    private AnimatorHandler animator => Node.Get<AnimatorHandler>();

    public override void Init() => animator.onEvent = key =>
    {
        if (key == DEACTIVE_EVENT)
        {
            Node.Active = false;
        }
    };

    public override Job Trigger(Color color, float fadeInDuration)
    {
        // A logo that is still leaving would otherwise hide itself and bare the rebuild behind it.
        if (animator.Animator.State == Panel.CloseTrigger)
        {
            Node.Active = false;
        }
        Node.Active = true;
        return Wait.RealSeconds(CoverSeconds);
    }

    public override Job Release(float fadeOutDuration)
    {
        // A hidden animator would keep the trigger for the next cover.
        if (Node.ActiveInHierarchy)
        {
            animator.SetTrigger(Panel.CloseTrigger);
        }
        return Job.Completed;
    }
}
