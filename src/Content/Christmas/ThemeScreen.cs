using UIHandler;

namespace Content;

/// <summary>The choice of a holiday theme, which comes before the home screen while a holiday is on.</summary>
public static class ThemeScreen
{
    public static void Register(Catalogue catalogue) => catalogue.Add(Key.ChristmasChooseThemePanel, Chooser);

    private static Sheet Chooser()
    {
        var panel = new ChooseThemePanel
        {
            okBtn = Kit.Button("OK", Tone.Green),
            grayOkImg = Skin.Button.Image(Tone.Grey).Backing().Holding(Kit.Text("OK", 70).At(0, 8)),
            // The way out that costs nothing, so it carries the name of one.
            backToBaseTheme = Kit.Link("Keep the workshop", null).Named("Close"),
            themeOptions = [.. ThemeMappers.Holidays.Select(Option)],
        };
        return Kit.Dialog(panel, "Holiday Look", onClose: null,
                Kit.Body("Pick a backdrop for the season."),
                Kit.Row(panel.themeOptions).Gap(40),
                panel.okBtn.Holding(panel.grayOkImg))
            .Footed(panel.backToBaseTheme);
    }

    private static ThemeOption Option(ThemeMappers.Holiday holiday)
    {
        Node tick = Kit.Icon("check", 110).At(Anchor.TopRight, -20, -20).PopsIn().Node;
        Image card = Kit.Card(Tone.Navy, 320, 560,
            new Image(holiday.Background).Sized(280, 498).At(0, 10), Kit.Text(holiday.Name, 50, 280).At(Anchor.Bottom, 0, 86), tick);
        var option = new ThemeOption { theme = holiday.Theme, toggle = new Toggle { OnLook = tick }, button = card };
        return option.Sized(card.Node.Size).With(option.toggle).Holding(card);
    }
}
