/*
 * Shows the one node that matches the stage's state, and on a tap starts the Christmas level if
 * that state is Current. Until SetState is called the state is Locked, but the nodes keep their
 * laid-out visibility.
 */
namespace Game;

/// <summary>One stage of a chapter, standing for one Christmas level. Only the current one starts its level.</summary>
public sealed class ChristmasMapStage : Component
{
    public required Label stageIndexTxt;
    public required Node completedGo;
    public required Node currentGo;
    public required Node lockedGo;
    public required UIHandler.UIButton button;

    private EMapState _state = EMapState.Locked;

    public int StageIndex { get; private set; }

    public EMapState State => _state;

    /// <summary>
    /// Counts from 0 while the label counts from 1: index 0 reads "Stage 1".
    /// </summary>
    public void SetStageIndex(int index)
    {
        stageIndexTxt.Text = $"Stage {index + 1}";
        StageIndex = index;
    }

    public void SetState(EMapState state)
    {
        _state = state;
        completedGo.Active = state == EMapState.Completed;
        currentGo.Active = state == EMapState.Current;
        lockedGo.Active = state == EMapState.Locked;
    }

    public void OnClick()
    {
        if (_state == EMapState.Current)
        {
            var controller = Controller.Instance;
            // The level comes from the mode's current session; StageIndex plays no part in it.
            controller.StartLevel(EGameMode.Christmas, controller.GetCurrentSession(EGameMode.Christmas)).Forget();
        }
    }

    protected override void OnStart() => button.AddListenner(OnClick);
}
