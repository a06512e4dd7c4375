/*
 * Builds the pause dialog and the warning shown before a level is abandoned, and registers their
 * builders by key. In both, closing and the green button keep the level going, while the other
 * large buttons lead out of it or start it again. Actions are bound in two ways: some buttons get
 * a panel method here, others are only handed to an object that holds them in its fields.
 */
namespace Content;

/// <summary>The pause panel, and the warning that giving up costs a life.</summary>
public static class PauseScreens
{
    private static readonly Vector2 ButtonSize = new(600, 152);

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.PausePanel, Pause);
        catalogue.Add(Key.QuitGamePanel, Quit);
    }

    private static Sheet Pause()
    {
        var panel = new PausePanel();
        return Kit.Dialog(panel, "Paused", onClose: panel.Close,
                Kit.Row(Kit.SoundToggle(), Kit.MusicToggle()).Gap(44),
                Kit.Divider(),
                Kit.Button("Continue", Tone.Green, panel.Close, "play").Sized(ButtonSize).Pulsing(),
                Replay(),
                Kit.Button("Home", Tone.Red, panel.OnHomeClick, "home").Sized(ButtonSize))
            .With(new PauseStateHandler())
            .InFront(Widgets.CurrencyBar(false, EResource.Life, EResource.Coin));
    }

    private static ReplayLevelBoosterButton Replay()
    {
        // One button with two ways to pay, a life or an ad; both are kept in fields so that the
        // object can reach them after they are laid out.
        var replay = new ReplayLevelBoosterButton
        {
            lifeBtn = Widgets.PayWith(EResource.Life, "Replay", Tone.Blue),
            adBtn = Widgets.PayWithAd("replay_level", "Replay", name: "ReplayAd"),
            ReplayFee = new ConfigValue("ReplayFee", "1"),
        };
        return replay.Sized(ButtonSize).Holding(replay.lifeBtn, replay.adBtn);
    }

    private static Sheet Quit()
    {
        // These two are made without an action and reach the panel through its fields, unlike
        // "Keep Playing" below, which is bound to ContinuePlay directly.
        var panel = new QuitGamePanel
        {
            replayBtn = Kit.Button("Start Over", Tone.Red, icon: "replay").Sized(ButtonSize),
            homeBtn = Kit.Button("Leave", Tone.Red, icon: "home").Sized(ButtonSize),
        };
        return Kit.Dialog(panel, "Are You Sure?", onClose: panel.Close,
                Kit.Showcase(Kit.Icon("props/broken_heart", 300).Holding(Kit.Text("-1", 96).At(150, -90))),
                Kit.Body($"You will lose a {Kit.Inline("life")} life."),
                Kit.Button("Keep Playing", Tone.Green, panel.ContinuePlay, "play").Sized(ButtonSize).Pulsing(),
                panel.replayBtn,
                panel.homeBtn)
            .InFront(Widgets.CurrencyBar(false, EResource.Life, EResource.Coin));
    }
}
