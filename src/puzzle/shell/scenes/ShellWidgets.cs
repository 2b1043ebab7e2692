using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The pieces that several of the shell's screens are built from.</summary>
internal static class ShellWidgets
{
    public const float ContentWidth = Screen.ShortSide - 2 * Space.Margin;

    /// <summary>A dialog that fades and pops in and out.</summary>
    public static Node Popup(BaseView view, string? titleKey, Action close, params ReadOnlySpan<Entity?> content)
    {
        var card = KeyedCard(titleKey, content).With(CloseButton("btnClose", close).OnEscapeKey());
        var animator = new Animator(ShellClips.FadeIn().On(CardName).Grow(), ShellClips.FadeOut().On(CardName).Shrink());
        return Dimmer(view.GetType().Name, new Group(), animator, view, card);
    }

    /// <summary>A card that its view animates. Without a key the view writes the title.</summary>
    public static Node KeyedCard(string? titleKey, params ReadOnlySpan<Entity?> content)
    {
        var card = Card(CardName, "", content).Set<PopIn>(pop => pop.Enabled = false);
        return titleKey == null ? card : card.Localized(titleKey);
    }

    public static Node OnEscapeKey(this Node button) => button.With(new ClickEventBinding());

    public static Node KeyedButton(string name, string key, Color tone, Action? onClick = null, Sprite? icon = null) =>
        Button(name, "", tone, onClick, icon).Localized(key);

    /// <summary>One line that shrinks to its rectangle.</summary>
    public static Node Line(string name, float size, float width, Color? color = null, Anchor? align = null) =>
        Title(name, "", size, color).Width(width).AlignText(align ?? Anchor.Center).Set<Label>(label => label.Wrap = false);

    /// <summary>A word on a small coloured pill.</summary>
    public static Node Tag(string name, string key, Color color, float width) =>
        Ui.Image(name, Plates.Pill, Line(TextName, TypeSize.Small, width - Space.Gap, Palette.TextOn(color)).Localized(key))
            .Tint(color).Size(width, 62);

    /// <summary>The wallet, which offers more coins when it is tapped.</summary>
    public static Node CoinButton(string name, Action onClick, out CoinDisplay display)
    {
        var counter = CoinCounter("Counter", icon: PuzzleArt.Coin).Tint(Palette.Slate.Darker(0.45f)).Width(320);
        var goldInfoUI = new GoldInfoUI(counter[IconName]);
        display = new CoinDisplay(counter[TextName].Fill(new Edges(96, 0, 80, 0)).Get<Label>(), goldInfoUI, counter[IconName]);
        counter.With(Ui.Image("Plus", Plates.Ball(Palette.Green), Picture(IconName, Icons.Plus, 40)).Size(64).At(Anchor.Right, -14));
        return Ui.Box(name, counter, goldInfoUI, display).Size(320, Space.Touch).Pressable(onClick);
    }

    public static Node ExpBar(string name, float width, Color track, out Slider slider)
    {
        const float Height = 44;

        // The fill reaches out past both ends of its rail, so that an empty bar is still a round bead.
        var fill = Ui.Image("Fill", Plates.Pill).Tint(Palette.Teal).Fill(-(Height / 2 - 6), 6);
        slider = new Slider { Fill = fill, Enabled = false };
        return Ui.Image(name, Plates.Pill, Ui.Panel("Rail", slider, fill).Fill(Height / 2, 0)).Tint(track).Size(width, Height);
    }

    /// <summary>The player's level on a rosette.</summary>
    public static Node LevelBadge(string name, float size, out Label number) => Picture(name, ShellArt.Get("level-badge"), size)
        .With(Line("txtPlayerLevel", size * 0.4f, size * 0.58f).Take(out number));

    /// <summary>Shows any game's icon.</summary>
    public static Node AnyGameIcon(this Node picture, out StatuImage image) => picture.With(image = new StatuImage(PuzzleArt.GameIcons()));

    /// <summary>An emitter made for the world, in a panel. It plays when its node is activated.</summary>
    public static Node Effect(string name, params ReadOnlySpan<Entity?> parts) =>
        new Node(name).With(parts).Scaled(Sprite.PixelsPerUnit).Inactive();
}
