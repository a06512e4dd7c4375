namespace Game.ScrewColor;

/// <summary>The screw-colour mode's levels: the shared flow, with the mode's own display and its colour counters.</summary>
public sealed class ScrewColorGameController : ChallengeGameController
{
    /// <summary>How long the display may stay after the win for the last tokens; a token hidden on the way never lands.</summary>
    private const float MostSecondsForTokens = 3;

    /// <summary>How long the full counts stay in sight after the last token lands, once its sparkle has faded.</summary>
    private const float SecondsFullCountsShow = 0.8f;

    public override Job StartBattle() => base.StartBattle();

    protected override Job ShowGamePanel() => OpenGamePanel(Key.ScrewColor_GamePanel);

    /// <summary>
    /// Keeps the display until the last bolts have gone and their tokens have landed, and a moment after, so the full counts are
    /// seen.
    /// </summary>
    protected override async Job BeforeDisplayCloses(CancellationToken token)
    {
        var verifier = Scene.Find<MatchedObjectVerifier>();
        double until = Time.RealNow + MostSecondsForTokens;
        await Wait.Until(() => Time.RealNow >= until || ((verifier?.BoltsGoing ?? 0) == 0 && UI.ScrewStackView.TokensFlying == 0), token);
        await Wait.RealSeconds(SecondsFullCountsShow, token);
    }
}
