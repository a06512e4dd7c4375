using Game.Pooling;
using UIHandler;

namespace Content;

/// <summary>The lucky spin: the home screen's button, and the wheel with its slots, pointer, bar and pay buttons.</summary>
public static class LuckySpinScreens
{
    /// <summary>Divides 360, so that every degree of a turn falls in a slot.</summary>
    public const int Slots = 8;

    private const float WheelSize = 720;
    private const float SlotReach = 232;

    /// <summary>Degrees for each fixed step of 0.02 s: a fast run, then a long slowing down, four seconds in all.</summary>
    private static readonly Curve SpeedCurve = new((0, 26), (0.8f, 26), (4f, 0)) { Between = Ease.OutQuad };

    public static void Register(Catalogue catalogue) => catalogue.Add(Key.LuckySpinPanel, Panel);

    /// <summary>The home screen's button.</summary>
    public static LuckySpinButton Button() =>
        Widgets.Feature(new LuckySpinButton { localtion = "Home", LevelUnlock = new("LuckySpin_Unlock") }, "wheel", "Spin", Tone.Yellow)
            .Named("LuckySpin");

    private static Sheet Panel()
    {
        LuckySpinSlot[] slots = [.. Enumerable.Range(0, Slots).Select(Slot)];
        Node face = new Node("Wheel", [new Image("props/lucky_wheel").Stretched(), .. slots]).Sized(WheelSize);
        var wheel = new LuckySpinWheel { slots = slots, wheel = face, speedCurve = SpeedCurve, rotateFB = () => Sfx.Play("tick", 0.35f) };
        var pool = Kit.Column().Gap(20).Named("PayList").Node.Add(new PoolHandler(
            () => SpinWithTicket(),
            () => Widgets.PayWith(EResource.Ticket, "Spin").Named("PaySpinTicket"),
            () => Widgets.PayWithAd(AdPlacementKey.LuckySpin, "Extra spin", "PaySpinAd")));
        var panel = new LuckySpinPanel
        {
            pool = pool,
            wheel = wheel,
            startSFX = () => Sfx.Play("whoosh"),
            rewardFB = () => Sfx.Play("reward"),
        };
        var bar = new LuckySpinProgressSmall { progressBar = Kit.BarFill(Tone.Yellow), levelProgressText = Kit.Text(size: 40) };
        Node stage = Kit.Box(WheelSize, WheelSize + 40,
            Kit.Glow(WheelSize + 80),
            face.With(wheel),
            Kit.Icon("props/lucky_pointer", 130).Named("Pointer").At(0, WheelSize / 2 - 10));
        return Kit.Dialog(panel, "Lucky Spin", onClose: panel.Close,
                Kit.Body("Win a free spin at every few levels!"),
                Kit.Row(Kit.Icon("lucky_wheel_ticket", 90),
                    Kit.Bar(bar.progressBar, width: 520).Holding(bar.levelProgressText.Stretched()).With(bar)).Gap(12).Named("LuckySpinBar"),
                stage,
                pool)
            .Toned(Tone.Yellow, Tone.Purple)
            .InFront(Widgets.CurrencyBar(false, EResource.Coin, EResource.Ticket, EResource.LuckyWheelTicket));
    }

    private static PurchaseWithResourceButton SpinWithTicket()
    {
        PurchaseWithResourceButton pay = Widgets.PayWithToken("Spin").Named("PaySpin");
        pay.resourceType = EResource.LuckyWheelTicket;
        return pay;
    }

    /// <summary>A slot's prize stands out along its own upward line, near the rim.</summary>
    private static LuckySpinSlot Slot(int index)
    {
        var slot = new LuckySpinSlot
        {
            iconImg = new Image { KeepAspect = true }.Named("Icon").Sized(110).At(0, SlotReach),
            text = Kit.Text(size: 46).Named("Amount").At(0, SlotReach - 88),
        };
        return new Node($"Slot{index}", slot.iconImg, slot.text).Sized(WheelSize / 4).Add(slot);
    }
}
