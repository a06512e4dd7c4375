using Game.Level;
using Sound;

namespace Game;

/// <summary>Puts the board back to how it was before the last move.</summary>
public sealed class UndoBooster(GameController gameController) : Booster(gameController)
{
    public static bool HasMoveToUndo(LevelMap? map) =>
        map is NormalLevelMap board && board.History().LastStepRecord().lastBolt is not null;

    public override async Job Trigger()
    {
        if (gameController.CurrentLevelMap is NormalLevelMap map)
        {
            Sfx.Play("undo");
            await map.Reroll(map.History().LastStepRecord());
        }
    }
}
