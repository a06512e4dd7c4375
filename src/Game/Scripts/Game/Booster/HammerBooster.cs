using Game.Effect;

namespace Game;

/// <summary>Smashes the block that the player picks. It counts as collected, whatever held it.</summary>
public sealed class HammerBooster(GameController gameController) : Booster(gameController)
{
    public const string SwingEffect = "HammerSwingEffect";
    public const string SmashEffect = "BlockDisableEffect";

    /// <summary>Real seconds from the pick to the blow.</summary>
    public const float SwingSeconds = 0.28f;

    private static readonly Vector2 OutOfSight = new(0, -30);

    public override async Job Trigger()
    {
        using var pick = new BoosterPick(gameController, PaidWith);
        await pick.ShowPrompt(Key.HammerPanel);
        await Wait.RealSeconds(BoosterPick.SecondsBeforePick, pick.Token);
        var block = await pick.Selection.WaitForBlock(pick.Token);
        pick.Spend();

        pick.ClosePrompt();
        TimeHandler.Pause();
        NormalEffect.Play(SwingEffect, Input.WorldPoint);
        await Wait.RealSeconds(SwingSeconds, pick.Token);
        Smash(block);

        // Not the pick's token: the last block ends the round, and its smash is still to be seen.
        await Wait.RealSeconds(BoosterPick.ResultSeconds, gameController.cancellationToken);
    }

    private static void Smash(Block block)
    {
        NormalEffect.Play(SmashEffect, block.Node.Position);
        block.Node.Position = OutOfSight;
        block.rb.IsKinematic = true;
        block.rb.Stop();
        VibrationService.Vibrate();
        Messenger.Broadcast(EventKey.OnBlockCollected, block);
    }
}
