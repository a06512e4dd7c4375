using Game.Effect;

namespace Game;

/// <summary>Takes the bolt that the player picks out of the board for good. It counts as a move.</summary>
public sealed class UnscrewBooster(GameController gameController) : Booster(gameController)
{
    public const string TurnEffect = "ScrewdriverEffect";
    public const string VanishEffect = "BoltDisableEffect";

    public override async Job Trigger()
    {
        Bolt bolt;
        using (var pick = new BoosterPick(gameController, PaidWith))
        {
            await pick.ShowPrompt(Key.UnscrewPanel);
            bolt = await Choose(pick);
            pick.Spend();
            pick.ClosePrompt();
            await TakeOut(bolt, pick.Token);
        }

        // After play has been given back, because a bomb may end the round on this move.
        Messenger.Broadcast(EventKey.OnPostAction, bolt);
    }

    private static async Job<Bolt> Choose(BoosterPick pick)
    {
        var bolts = pick.Map.Bolts();
        bolts.ForEach(bolt => bolt.PlayHightLightAnim());
        pick.Selection.active = true;
        try
        {
            return await pick.Selection.WaitForBolt(pick.Token);
        }
        finally
        {
            pick.Selection.active = false;
            bolts.ForEach(bolt => bolt.PlayIdleAnim());
        }
    }

    private static async Job TakeOut(Bolt bolt, CancellationToken token)
    {
        TimeHandler.Pause();
        bolt.Detach();
        bolt.PlayDetachAnim();
        NormalEffect.Play(TurnEffect, bolt.Node.Position);
        await Wait.RealSeconds(BoosterPick.ResultSeconds, token);

        VibrationService.Vibrate();
        NormalEffect.Play(VanishEffect, bolt.Node.Position);
        bolt.Remove();
    }
}
