namespace DataManagement;

/// <summary>How a price is paid. Panels pick their pay button by the member's number.</summary>
public enum EPaymentMethod
{
    Free,
    Ad,
    BlueGem,
    Gem,
    Ticket,
    LuckyWheelTicket,
    Random,
    IAP,
    None,
    Coin,
}
