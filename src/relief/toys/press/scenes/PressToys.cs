namespace Pastime.Relief.Toys.Press;

/// <summary>The templates of the press toys.</summary>
internal static class PressToys
{
    private const int LabelOrder = 10;
    private const int CanvasOrder = 10;

    private static readonly Backdrop buttonMood = new(Color.Rgb(0x3B3A6E), Color.Rgb(0xFFB8C6), Scenery.Bubbles);

    private static readonly Backdrop xylophoneMood = new(Color.Rgb(0xFFE3A3), Color.Rgb(0xFFF6E8), Scenery.Hills, Color.Rgb(0xF6C98A));

    /// <summary>A major scale from C to C, in semitones above the clip's note.</summary>
    private static readonly int[] scale = [0, 2, 4, 5, 7, 9, 11, 12];

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/BOTTONE", BigButton);
        add("Scene/XILOFONO", Xylophone);
    }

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

    private static Node Xylophone()
    {
        const float lowest = -5.6f, step = 1.45f, longest = 9, shortening = 0.5f, thickness = 1.1f;
        var bars = scale.Select((semitones, index) =>
        {
            var size = new Vector2(longest - index * shortening, thickness);
            var sparks = new Particles
            {
                PlayOnEnable = false,
                Burst = 16,
                Sprite = Specks.Glow,
                Color = Color.Rgb(0xFFF4C2),
                SortingOrder = 5,
                Speed = (1.5f, 3.5f),
                Gravity = 4,
                Life = (0.3f, 0.55f),
                Size = (0.35f, 0.7f),
                EndScale = 0.2f,
            };
            var collider = new BoxCollider2D(size);
            return new Node($"Bar{index}",
                new SpriteRenderer(PressArt.Bar(index)) { Size = size with { Y = size.Y * 124 / 110 }, SortingOrder = 2 },
                collider,
                new BottoneXilofono
                {
                    pitch = MathF.Pow(2, semitones / 12f),
                    suono = PressSounds.XylophoneNote,
                    myCollider = collider,
                    particella = sparks,
                },
                new Node("Sparks", sparks).Inactive()).At(0, lowest + index * step);
        });
        return new Node("XILOFONO",
            Stage.Flat(xylophoneMood),
            new Node("Frame", new SpriteRenderer(PressArt.XylophoneFrame) { Size = new(10, 13), SortingOrder = 1 }).At(0, -0.5f),
            new Node("Bars", [.. bars]),
            new Node("Hint", Label("Relief/用一根手指敲击或划过琴键", 45)).At(0, -7.9f));
    }

    private static WorldText Label(string text, float size) =>
        new(Localization.Translate(text), size, Color.White) { Outline = new(Palette.Ink.WithAlpha(0.45f), 4), SortingOrder = LabelOrder };
}
