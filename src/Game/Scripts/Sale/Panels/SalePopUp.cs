namespace UI;

/// <summary>
/// A small offer that comes up before a level. The game behind stops from the purchase's start to its result, and each
/// showing, purchase start and purchase is reported under the pop-up's name.
/// </summary>
public class SalePopUp : Component
{
    /// <summary>The third part of the node's name, as in "StartSalePopUp_Gem_Pack" → "Pack".</summary>
    public string Name => Node.Name.Split('_') is { Length: > 2 } parts ? parts[2] : throw new InvalidOperationException(
        $"The pop-up \"{Node.Name}\" has no name of three parts.");

    /// <summary>Called when the purchase has really begun: a click that the button drops never stops the game.</summary>
    public virtual void OnClick()
    {
        Time.Scale = 0;
        EventBuilder.Create($"StartSale_Click_{Name}").Push();
    }

    public virtual void OnPurchased()
    {
        Time.Scale = 1;
        EventBuilder.Create($"StartSale_Success_{Name}").Push();
    }

    public virtual void OnFailedToPurchase() => Time.Scale = 1;

    public virtual void Show()
    {
        EventBuilder.Create($"StartSale_Show_{Name}").Push();
        Node.Active = true;
    }

    public virtual bool IsAvailable() => true;

    /// <summary>Follows the buy button below it while shown.</summary>
    protected override void OnEnable()
    {
        if (Node.FindBelow<IAP.PurchaseButton>() is not { } buy)
        {
            return;
        }
        bool answered = false;
        Routine? waitForAnswer = null;
        IAP.PurchaseButton.OnPurchaseStartedEvent started = _ =>
        {
            answered = false;
            OnClick();
            waitForAnswer?.Stop();
            waitForAnswer = StartRoutine(ResumeIfUnanswered);
        };
        IAP.PurchaseButton.OnPurchaseCompletedEvent completed = _ =>
        {
            answered = true;
            OnPurchased();
        };
        IAP.PurchaseButton.OnPurchaseFailedEvent failed = (_, _, _) =>
        {
            answered = true;
            OnFailedToPurchase();
        };
        buy.onPurchaseStarted += started;
        buy.onPurchaseComplete += completed;
        buy.onPurchaseFailed += failed;
        WhenDisabled(() =>
        {
            waitForAnswer?.Stop();
            buy.onPurchaseStarted -= started;
            buy.onPurchaseComplete -= completed;
            buy.onPurchaseFailed -= failed;
        });

        // A deferred purchase gives no answer: the game goes on once the player has closed what the purchase put on screen.
        async Job ResumeIfUnanswered(CancellationToken token)
        {
            await Wait.Until(() => answered || IAPService.IsOnScreen, token);
            await Wait.Until(() => answered || !IAPService.IsOnScreen, token);
            if (!answered)
            {
                OnFailedToPurchase();
            }
        }
    }

    protected static bool AdsOn => PlayerDataService.Default.IsAd();

    protected static int Purchases => SavePackage.Current.progressData.TotalPurchase;
}

public sealed class StartSalePopUp_Gem : SalePopUp;

public sealed class StartSalePopUp_RemoveAd : SalePopUp
{
    public override bool IsAvailable() => AdsOn;
}

public sealed class StartSalePopUp_VipPass3 : SalePopUp
{
    public override bool IsAvailable() => AdsOn;
}

public sealed class SalePopUp_RemoveAdPack1 : SalePopUp
{
    public override bool IsAvailable() => !AdsOn && GlobalProperty.CurrentMainLevel < 20;
}

public sealed class SalePopUp_RemoveAdPack2 : SalePopUp
{
    public override bool IsAvailable() => !AdsOn && GlobalProperty.CurrentMainLevel >= 20;
}

public sealed class Shop_StarterTicketPack : SalePopUp
{
    public override bool IsAvailable() => Purchases == 0;
}

public sealed class Shop_ExtraTicketPack : SalePopUp
{
    public override bool IsAvailable() => Purchases != 0 && AdService.Default.IsAd;
}

public sealed class Shop_MegaTicketPack : SalePopUp
{
    public override bool IsAvailable() => Purchases != 0 && !AdService.Default.IsAd;
}

/// <summary>Holds pop-ups among its children and shows the first that is available of a list of names.</summary>
public sealed class SalePopUpPlaceHolder : Component
{
    private Dictionary<string, SalePopUp>? popUps;

    private Dictionary<string, SalePopUp> PopUps =>
        popUps ??= Node.FindAllBelow<SalePopUp>(includeInactive: true).ToDictionary(popUp => popUp.Node.Name);

    public bool SetPack(IEnumerable<string> names)
    {
        foreach (string name in names)
        {
            if (PopUps[name].IsAvailable())
            {
                SetPack(name);
                return true;
            }
        }
        return false;
    }

    public void SetPack(string name)
    {
        PopUps[name].Show();
        SetActive(true);
    }

    public void SetActive(bool active) => Node.Active = active;
}
