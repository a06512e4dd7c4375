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
    private const float BarWidth = 420;

    /// <summary>Degrees for each fixed step of 0.02 s: a fast run, then a long slowing down, four seconds in all.</summary>
    private static readonly Curve SpeedCurve = new((0, 26), (0.8f, 26), (4f, 0)) { Between = Ease.OutQuad };

    public static void Register(Catalogue catalogue) => catalogue.Add(Key.LuckySpinPanel, Panel);

    /// <summary>The home screen's button, with a small bar of the way to the next free spin across the foot of its wheel.</summary>
    public static LuckySpinButton Button()
    {
        var bar = new LuckySpinProgressSmall { progressBar = Kit.BarFill(Tone.Yellow), levelProgressText = Kit.Text(size: 36).Named("SpinLevels") };
        return Widgets.Feature(new LuckySpinButton { localtion = "Home", LevelUnlock = new("LuckySpin_Unlock") }, "wheel", "Spin", Tone.Yellow)
            .Named("LuckySpin")
            // Under the caption, as the countdowns of other side buttons hang, rather than across the wheel.
            .Holding(Kit.Bar(bar.progressBar, bar.levelProgressText, width: 170, height: 56).With(bar, new HomeRails.Tail()).At(Anchor.Bottom, 0, -58));
    }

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
        Node stage = Kit.Box(WheelSize, WheelSize + 40,
            Kit.Glow(WheelSize + 80),
            face.With(wheel),
            Kit.Icon("props/lucky_pointer", 130).Named("Pointer").At(0, WheelSize / 2 - 10));
        return Kit.Dialog(panel, "Lucky Spin", onClose: panel.Close,
                Kit.Body("Win a free spin at every few levels!"),
                Progress(),
                stage,
                pool)
            .Toned(Tone.Yellow, Tone.Purple)
            .InFront(Widgets.CurrencyBar(false, EResource.Coin, EResource.Ticket, EResource.LuckyWheelTicket));
    }

    /// <summary>
    /// The way to the next free spin: the levels count up as the bar fills from the last mark, the ticket at its end waits at the
    /// next one, and a full bar bursts and shakes the ticket.
    /// </summary>
    private static Node Progress()
    {
        Particles trail = TipSparks();
        Node tip = new Node("Tip", Kit.Glow(90, Palette.Gold.WithAlpha(0.9f)), trail);
        var bar = new LuckySpinProgress
        {
            progressBar = Kit.BarFill(Tone.Yellow),
            levelProgressTexts = [Kit.Number(size: 60).Named("LevelsPlayed")],
            targetLevelText = Kit.Text(size: 40).Named("NextMark"),
            tipPS = trail,
            popPS = WinScreen.Sparks(count: 8, speed: 300, size: 36),
            fullPS = WinScreen.Sparks(count: 24, speed: 640, size: 60),
            highLightPS = TipSparks(),
            effectRect = tip,
            increaseSFX = () => Sfx.Play("tick", 0.5f),
            fullSFX = () => Sfx.Play("reward"),
        };
        Image track = Kit.Bar(bar.progressBar, width: BarWidth, height: 56).Holding(tip, bar.fullPS.At(Anchor.Right, 0, 0), bar.highLightPS.Stretched());
        Node ticket = Kit.Box(130, 130, Kit.Icon("lucky_wheel_ticket", 110), bar.targetLevelText.At(0, -46));
        bar.spinTransform = ticket;
        return Kit.Box(Kit.ContentWidth, 140,
                Kit.Box(150, 140, bar.levelProgressTexts[0], bar.popPS).At(-(BarWidth / 2) - 90, 0),
                track,
                ticket.At((BarWidth / 2) + 80, 0))
            .Named("LuckySpinBar")
            .With(bar);
    }

    private static Particles TipSparks() => new Particles
    {
        Sprite = Sprite.Named("fx/star"),
        Loop = true,
        Rate = 24,
        Lifetime = (0.3f, 0.6f),
        Speed = (60, 180),
        Size = (14, 30),
        Drag = 2,
        EndScale = 0.3f,
        Colors = [Palette.Gold, Color.White],
    }.Named("Sparks");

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
