namespace UI;

/// <summary>A place on the booster bar that stays empty in a mode whose levels don't offer its booster.</summary>
public sealed class ModeBoosterSlot : Component
{
    public EBooster booster;

    protected override void OnEnable()
    {
        if (Game.Controller.Playing?.gameModeData.Offers(booster) == false)
        {
            Node.Active = false;
        }
    }
}
