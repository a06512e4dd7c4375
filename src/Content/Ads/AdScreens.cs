/*
 * Gives the catalogue builders for a notice dialog, an ad break panel and the numbered paintings
 * that go with the break. `Register` passes them as functions rather than as finished screens.
 * `Break` and its `GiftBar` each make their logic object first and then lay out the very widgets
 * stored in its fields, so a change made through a field shows on the screen.
 */
namespace Content;

/// <summary>The screens round an interstitial: the notice before it and the ad break.</summary>
public static class AdScreens
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.ForceAdNoticePanel, Notice);
        catalogue.Add(AdBreakPanel.AssetKey, Break);
        foreach (var (index, painting) in Paintings.Index())
        {
            // Painting numbers start at one: index 0, dream_little_dragon, gets 1, and index 11,
            // wild_whale_song, gets 12. Moving a name in the list therefore puts another picture
            // under an existing key.
            catalogue.AddAsset(string.Format(AdBreakPanel.BackgroundKey, index + 1), () => Sprite.Named($"paintings/{painting}"));
        }
    }

    private static string[] Paintings =>
    [
        "dream_little_dragon", "dream_mushroom_cottage", "dream_rocket_ride", "dream_sky_castle",
        "journey_balloon_valley", "journey_lighthouse", "journey_mountain_express", "journey_tulip_fields",
        "wild_autumn_fox", "wild_jungle_toucan", "wild_koi_pond", "wild_whale_song",
    ];

    private static Sheet Notice()
    {
        var panel = new ForceAdNoticePanel();
        var carryOn = Kit.Button("Continue", Tone.Green, panel.Continue);
        // Locked at first, and unlocked by the `OnShown` step below once `ReadingSeconds` have
        // passed, so this button can't dismiss the notice before there was time to read it. The
        // dialog's own close goes to `CloseWithoutAd` instead.
        carryOn.SetInteract(false);
        return Kit.Dialog(panel, "Short break", onClose: panel.CloseWithoutAd,
                Kit.Showcase(Kit.Icon("props/coffee_break", 320)),
                Kit.Body("A short ad is coming up. Ads keep Vellox free. Thank you!"),
                carryOn)
            .OnShown(() => carryOn.SetInteract(true), after: ForceAdNoticePanel.ReadingSeconds)
            .Footed(AdWidgets.NativeSlot());
    }

    private static AdBreakPanel Break()
    {
        // Made without an action, because the panel it must call doesn't exist yet and itself
        // needs this button's node. The click is joined on at the end of the layout.
        var carryOn = Kit.Button("Continue", Tone.Blue).Inactive();
        var panel = new AdBreakPanel
        {
            time = new ConfigValue("AdBreakTime", "3"),
            timeText = Kit.Number(size: 120),
            backGroundImg = new Image().Sized(Canvas.Height),
            continueBtn = carryOn.Node,
        };
        return panel.Inactive().With(new Canvas { Order = Overlays.AdBreakOrder }, new InputBlocker()).Holding(
            panel.backGroundImg,
            new Image { Color = Palette.Dim.WithAlpha(0.45f) }.Stretched(),
            Kit.Ribbon("Ad break", Tone.Orange, 820).At(0, 640).PopsIn(),
            Kit.Showcase(Kit.Icon("props/coffee_break", 440), height: 480).At(0, 280),
            Kit.Row(Kit.Text("Stretch a little! Ad in", 64), panel.timeText.Sized(100, 140)).At(0, -60),
            GiftBar().At(0, -300),
            Kit.Row(Kit.Icon("no_ads", 130), Widgets.Buy(AdWidgets.RemoveAdsProduct, "No ads").Named("RemoveAds")).At(0, -580),
            carryOn.OnClick(panel.Continue).At(0, -770));
    }

    private static ADBreakRewardProgress GiftBar()
    {
        var bar = new ADBreakRewardProgress
        {
            progressImg = Kit.BarFill(Tone.Green),
            progressText = Kit.Text(),
            adbreakProgress = new ConfigValue("AdBreakProgress"),
            increasePS = Sparks(count: 1, speed: 520),
            finishPS = Sparks(count: 24, speed: 700),
            rewardConfigs = [new(new ConfigValue("AdBreakReward"))],
        };
        return bar.Sized(900, 260).Holding(Kit.Card(Tone.Blue, 900, 260,
            Kit.Text("Every break fills your gift", 46).At(-70, 66),
            Kit.Bar(bar.progressImg, bar.progressText, 640, 76).At(-70, -22),
            bar.increasePS.At(340, 16),
            Kit.Box(170, 170, Kit.Icon("gift", 170).Floating()).At(340, 16),
            bar.finishPS.At(340, 16)));
    }

    /// <summary>
    /// Speeds spread from half the given value up to the whole of it: 520 gives 260 to 520.
    /// </summary>
    private static Particles Sparks(int count, float speed) => new()
    {
        Sprite = Sprite.Named("fx/star"),
        Burst = count,
        Lifetime = (0.3f, 0.6f),
        Size = (26, 48),
        Speed = (speed / 2, speed),
        EndScale = 0.3f,
        Colors = [Color.White, Palette.Gold],
    };
}
