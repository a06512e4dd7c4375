/*
 * Turns the slider's share into a whole number of gems, bounded by the coins held and by what is
 * left of the daily limit. Refresh runs on a coin balance change or the day's first login and ends
 * in Select, which stores the amount that OnOk later converts. Convert moves the balances and
 * saves them with the day's count.
 */
using UIHandler;

namespace UI;

/// <summary>Trades coins for blue gems, up to a number each day.</summary>
public sealed class ConvertGoldBlueGemBox : Component
{
    public ConfigValue maxBlueGemConvertPerDay = new("MaxBlueGemConvertPerDay");
    public ConfigValue coinsPerBlueGem = new("CoinsPerBlueGem");
    public required Label maxCoinConvertTxt;
    public required Label totalCoinTxt;
    public required Label coinConvertTxt;
    public required Label blueGemTxt;
    public required Slider slider;
    public required UIButton okButton;

    /// <summary>Shown once today's limit is reached.</summary>
    public required Node resetTxt;

    /// <summary>Holds the slider and the amounts, which give way to <see cref="resetTxt"/>.</summary>
    public required Node amountsObj;

    /// <summary>
    /// The price read when the box is enabled, so the preview and the conversion use the same one.
    /// </summary>
    private int _coinsPerBlueGem;
    private int _blueGem;

    private static SavePackage Save => SavePackage.Current;

    private static int Coins => Save.resourceData.Get(EResource.Coin);

    /// <summary>
    /// Stays at zero when the limit drops below what was converted: a limit of 10 with 12 converted
    /// gives 0, not -2.
    /// </summary>
    private int GemsLeftToday => Math.Max(0, maxBlueGemConvertPerDay.GetInt() - Save.progressData.blueGemConverted);

    protected override void OnCreate()
    {
        slider.Changed += Select;
        okButton.AddListenner(OnOk);
    }

    protected override void OnEnable()
    {
        string? gem = ItemTable.Default().GetItem(nameof(EResource.BlueGem))?.smallIcon;
        maxCoinConvertTxt.Text = $"Can convert max {maxBlueGemConvertPerDay.GetInt()} {gem} per day";
        _coinsPerBlueGem = coinsPerBlueGem.GetInt();
        this.Listen(EventKey.OnFirstLoginOfDay, Refresh, permanent: true);
        this.FollowBalance(EResource.Coin, _ => Refresh());
    }

    protected override void OnStart() => slider.Value = 1;

    private void Refresh()
    {
        bool isCapped = GemsLeftToday == 0;
        totalCoinTxt.Text = $"{Coins}";
        (amountsObj.Active, resetTxt.Active) = (!isCapped, isCapped);
        bool canConvert = !isCapped && Coins >= _coinsPerBlueGem;
        okButton.Node.Get<ImageStateHandler>().SetState(canConvert ? StateHandler.StatusState.Unlock : StateHandler.StatusState.Lock);
        // The slider has not moved, but its share now applies to a new maximum.
        Select(slider.Value);
    }

    private void Select(float share)
    {
        // The product is taken as a long so that a large limit times the price cannot overflow.
        // With 10 gems left at 100 coins, 750 coins held and a share of 0.5, this gives 375 coins.
        int coins = (int)(Math.Min((long)GemsLeftToday * _coinsPerBlueGem, Coins) * (double)share);
        // Rounds down to whole gems, so 375 coins at 100 buy 3 and the label shows 300. A price of
        // zero gives no gems instead of dividing by zero.
        _blueGem = _coinsPerBlueGem > 0 ? coins / _coinsPerBlueGem : 0;
        coinConvertTxt.Text = $"{_blueGem * _coinsPerBlueGem}/";
        blueGemTxt.Text = $"{_blueGem}";
    }

    private void OnOk()
    {
        if (Coins < _coinsPerBlueGem)
        {
            NoticePopUp.Say("Not enough coin", this);
        }
        else if (GemsLeftToday == 0)
        {
            NoticePopUp.Say("Daily conversion limit reached", this);
        }
        else if (_blueGem > 0)
        {
            // Reached only with at least one gem; a slider set too low for one does nothing.
            Convert(_blueGem);
        }
    }

    private void Convert(int gems)
    {
        // Counted before the coins change, so a refresh that follows the balance sees the reduced
        // allowance.
        Save.progressData.blueGemConverted += gems;
        Save.resourceData.Add(EResource.BlueGem, gems);
        Save.resourceData.Add(EResource.Coin, -gems * _coinsPerBlueGem);
        Save.resourceData.Save();
        Save.progressData.Save();
        Sfx.Play("purchase");
    }
}
