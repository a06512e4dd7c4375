namespace UI;

/// <summary>Explains a booster before it is first offered. It leaves the level paused for the offer that follows.</summary>
public sealed class BoosterIntroPanel : Panel
{
    public required BoosterCard card;

    public override void PostInit() { }

    public void SetUp(EBooster booster)
    {
        card.Show(booster);
        LevelPause.Hold(this);
        Show();
    }

    public override void Deactive()
    {
        base.Deactive();
        LevelPause.Release(this, resume: false);
    }

    protected override void OnEnable() => this.Listen<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, (_, _, _) => Close());
}
