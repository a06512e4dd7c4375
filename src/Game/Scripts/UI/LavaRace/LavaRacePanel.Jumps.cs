/*
 * Moves the avatars from the step last shown, Race.previousLevel, to the step reached, Race.level.
 * Jump first puts everybody on the old stone, then lets JumpTo play a won step and records it, and
 * at the last step hands over to FinishRace; a lost race ends with the player's fall. JumpTo plays
 * one step in timed stages and calls CollectGift and AnimatePlayerTxt on the way. The waits share
 * the token of jumps, which OnDestroy cancels.
 */
using System.Globalization;
using UIHandler;

namespace UI;

// The motion of the board: the player, the rivals and the stones replaying the steps since it last showed.
public sealed partial class LavaRacePanel
{
    private const float GiftPause = 0.2f;
    private const float SettleSeconds = 2;

    public AudioClip? swooshSfx;
    public AudioClip? boilSfx;
    public float delayJumpAI = 0.5f;
    public float delayJumpPerAi = 0.05f;

    private CancellationTokenSource? jumps;

    /// <summary>Replays the steps since the board last showed. Ends early, doing nothing more, when the board goes.</summary>
    public async Job Jump(bool lose)
    {
        jumps = new CancellationTokenSource();
        var token = jumps.Token;
        if (Race.previousLevel > 0)
        {
            await Wait.NextFrame();
            if (IsDestroyed)
            {
                return;
            }
            JumpTo(Race.previousLevel, token, instant: true).Forget();
        }

        if (Race.previousLevel < Race.level)
        {
            await Wait.Seconds(0.5f);
            if (IsDestroyed)
            {
                return;
            }
            // LastStep keeps the index on the board when Race.level is beyond the last stone.
            await JumpTo(Math.Min(Race.level, LastStep), token, isLose: lose);
            // Recorded only once the jump has run. This also ends IsJumpPending, on which the
            // lesson waits before it brings the play button back.
            Race.previousLevel = Race.level;
            Race.Save();
            if (!IsLose && Race.level >= LavaRaceHandler.LevelNumber)
            {
                await FinishRace();
                return;
            }

            playBtn.Node.Active = CanShowPlay;
        }

        if (lose)
        {
            await Wait.Seconds(0.5f);
            if (!IsDestroyed)
            {
                // Aims one step past the one reached, because the player falls beside the stone
                // before the target. With Race.level 3 the rivals jump to stone 4, while the
                // player drops at stone 3, which then sinks.
                JumpTo(Math.Min(Race.level + 1, LastStep), token, isLose: true).Forget();
            }
        }
    }

    public async Job JumpTo(int level, CancellationToken token, float jumpPower = 1, float jumpDuration = 0.5f, bool instant = false, bool isLose = false)
    {
        // Step 0 has no stone before it, so stones[level - 1] below needs a level of at least 1.
        if (level < 1)
        {
            return;
        }

        LavaStone target = stones[level];
        if (instant)
        {
            userAvatar.SetPosition(target.GetAvatarPos());
            for (int i = 0; i < aiAvatars.Count; i++)
            {
                aiAvatars[i].SetPosition(target.GetAIAvatarPos(i));
            }
            return;
        }

        bool special = LavaRaceHandler.IsNowSpecialLevel();
        // Two rivals fall, or three on a special step, but no more than there are avatars.
        int fallers = Math.Min(special ? 3 : 2, aiAvatars.Count);
        LavaStone behind = stones[level - 1];
        if (!isLose)
        {
            SetActiveCloseButtons(false);
            userAvatar.JumpTo(target.GetAvatarPos(), jumpPower, jumpDuration);
            Sfx.Play(swooshSfx);
            await Wait.Seconds(delayJumpAI, token);
            if (special)
            {
                // The rivals wait until the gift panel has closed and the gift is recorded.
                await CollectGift(target, token);
            }
        }

        // The fallers are the last in the list and stay behind. With eight rivals and two fallers,
        // 0 to 5 jump here, then 7 and 6 drop below.
        for (int i = 0; i < aiAvatars.Count - fallers; i++)
        {
            aiAvatars[i].JumpTo(target.GetAIAvatarPos(i), jumpPower, jumpDuration);
            Sfx.Play(swooshSfx);
            await Wait.Seconds(delayJumpPerAi, token);
        }

        await Wait.Seconds(jumpDuration, token);
        AnimatePlayerTxt(2);
        for (int f = 1; f <= fallers; f++)
        {
            aiAvatars[^f].Drop(behind.GetAvatarDropPoint(f - 1), jumpPower, jumpDuration);
            await Wait.Seconds(delayJumpPerAi, token);
        }

        await Wait.Seconds(jumpDuration, token);
        Sfx.Play(boilSfx);
        if (isLose)
        {
            await Wait.Seconds(delayJumpPerAi);
            // The wait above carries no token, so a board destroyed meanwhile has to be noticed
            // here.
            if (IsDestroyed)
            {
                return;
            }
            userAvatar.Drop(behind.GetAvatarDropPoint(0), jumpPower, jumpDuration);
        }

        // Stone 0, the start, never sinks here.
        if (level > 1)
        {
            behind.Sink();
        }

        // Covers the last faller's later start as well: with two fallers and the default timings,
        // 0.5 + 0.05 + 2 = 2.55 seconds before the board can be closed again.
        await Wait.Seconds(jumpDuration + (delayJumpPerAi * (fallers - 1)) + SettleSeconds, token);
        SetActiveCloseButtons(true);
    }

    /// <summary>Counts the field down to the racers still in.</summary>
    public void AnimatePlayerTxt(float duration)
    {
        // The tween works on these copies, so previousAiLeft can be overwritten and saved below
        // while the count still runs.
        int from = Race.previousAiLeft, to = Race.aiPlayerLeft, all = LavaRaceHandler.AiNumber;
        playersTxt.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", from, all);
        Tween.Run(playersTxt, duration, t => playersTxt.Text = $"{(int)MathF.Round(float.Lerp(from, to, t))}/{all}", Ease.Linear);
        Race.previousAiLeft = to;
        Race.Save();
    }

    private async Job CollectGift(LavaStone stone, CancellationToken token)
    {
        // A gift once granted is never granted again, however often the step replays.
        if (!Race.lastSpecialGiftClaimed && Race.GetSpecialReward(Race.level) is { } gift)
        {
            var panel = await PanelManager.CreateAsync<GalleryRewardPanel>(Key.GalleryRewardPanel);
            panel.onClaimed = () =>
            {
                Race.lastSpecialGiftClaimed = true;
                Race.Save();
            };
            panel.SetUp(useAdBtn: false, closeTime: 1, gift);
            await panel.WaitForClose();
        }

        // Set even when the step had no gift to give, so that the step counts as settled.
        Race.lastSpecialGiftClaimed = true;
        Race.Save();
        // The wait for the panel takes no token. Checking only after the save keeps the claim
        // recorded even if the board went meanwhile.
        token.ThrowIfCancellationRequested();
        stone.SetActiveGiftIcon(false);
        await Wait.Seconds(GiftPause, token);
    }

    private async Job FinishRace()
    {
        Race.FinishRace();
        var panel = await PanelManager.CreateAsync<LavaRaceCongratulationPanel>(Key.LavaRaceCongratulationPanel);
        // The board may be gone by the time the congratulation closes, hence OrNull.
        panel.onClosed += () => this.OrNull()?.Close();
        await panel.SetUp();
    }
}
