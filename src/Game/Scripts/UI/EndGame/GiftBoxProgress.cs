namespace UI;

/// <summary>The win screen's gift bar, which each win's gift token fills by a step.</summary>
public sealed class GiftBoxProgress() : GiftProgressBar(EResource.GiftToken, secondsBeforeGrowing: 2.4f)
{
    public required ConfigValue progressConfig;
    public Feedback? increaseFB;
    public Feedback? finishFB;

    protected override ConfigValue Steps => progressConfig;

    protected override void OnPulse() => increaseFB?.Play();

    protected override void OnFull() => finishFB?.Play();
}
