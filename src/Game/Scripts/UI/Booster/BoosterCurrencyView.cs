namespace Game;

/// <summary>The count on a booster's button, which turns into a plus when there is none left.</summary>
public sealed class BoosterCurrencyView : CurrencyView
{
    public override void OnUpdated(EResource type, int value, int previousValue)
    {
        base.OnUpdated(type, value, previousValue);
        if (type == Type)
        {
            addObj?.Active = value <= 0;
        }
    }
}
