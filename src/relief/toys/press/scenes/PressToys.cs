namespace Pastime.Relief.Toys.Press;

/// <summary>The templates of the press toys.</summary>
internal static class PressToys
{
    private const int LabelOrder = 10;
    private const int CanvasOrder = 10;

    private static readonly Backdrop buttonMood = new(Color.Rgb(0x3B3A6E), Color.Rgb(0xFFB8C6), Scenery.Bubbles);

    public static void Register(Action<string, Func<Node>> add) => add("Scene/BOTTONE", BigButton);

    private static Node BigButton()
    {
        var counter = Label("0", 110);
        var presses = 0;
        var face = new Image(PressArt.ButtonDown[0]);
        var icon = Ui.Image("Icona", PressArt.ButtonIcon).At(Anchor.Center, 0, 75).Size(230);
        var button = new Bottone
        {
            sfondo = face,
            spritePremuto = PressArt.ButtonDown,
            spriteRelease = PressArt.ButtonUp,
            spriteCancel = PressArt.ButtonCancel,
            velocitaAnimazione = 0.035f,
            icona = icon,
            curvaIcona = new Curve((0, 0.9f), (0.6f, 1.06f), (1, 1)),
            suonoPremuto = PressSounds.ButtonDown,
            suonoLasciato = PressSounds.ButtonUp,
            randomPitchPremuto = 0.05f,
            randomPitchLasciato = 0.08f,
        };
        button.evento.Add(() => counter.Text = (++presses).ToString(System.Globalization.CultureInfo.InvariantCulture));
        return new Node("BOTTONE",
            Stage.Flat(buttonMood),
            new Node("Counter", counter).At(0, 8.55f),
            new Node("Hint", Label("Relief/按下大按钮，滑开手指就不算", 45)).At(0, -7.9f),
            Ui.Canvas("Canvas", CanvasOrder,
                Ui.Box("Bottone", face, button).Size(900).At(Anchor.Center, 0, -40).With(icon)));
    }

    private static WorldText Label(string text, float size) =>
        new(Localization.Translate(text), size, Color.White) { Outline = new(Palette.Ink.WithAlpha(0.45f), 4), SortingOrder = LabelOrder };
}
