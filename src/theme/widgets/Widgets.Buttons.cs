namespace Pastime.Theme;

public static partial class Widgets
{
    public const float ButtonWidth = 520;
    public const float ButtonHeight = 156;
    public const float IconButtonSize = 120;

    /// <summary>A button that is named after its text.</summary>
    public static Node Button(string text, Color tone, Action? onClick = null, Sprite? icon = null) =>
        Button(text, text, tone, onClick, icon);

    /// <summary>A slab with the children "Text" and, if it has one, "Icon".</summary>
    public static Node Button(string name, string text, Color tone, Action? onClick = null, Sprite? icon = null) =>
        SlabButton(name, tone, onClick).Size(ButtonWidth, ButtonHeight)
            .Captioned(icon, 80, text, TypeSize.Button, Palette.TextOn(tone), Plates.SlabRise);

    /// <summary>A button for a list, a cell or a toolbar.</summary>
    public static Node SmallButton(string name, string text, Color tone, Action? onClick = null, Sprite? icon = null) =>
        SlabButton(name, tone, onClick).Size(280, Space.Touch)
            .Captioned(icon, 56, text, TypeSize.Body, Palette.TextOn(tone), Plates.SlabRise);

    /// <summary>A square slab, violet unless told otherwise. Its "Icon" follows its size.</summary>
    public static Node IconButton(string name, Sprite icon, Action? onClick = null, Color? tone = null, float size = IconButtonSize) =>
        SlabButton(name, tone ?? Tone.Navigate, onClick).Size(size).With(SlabIcon(IconName, icon, tone ?? Tone.Navigate));

    /// <summary>An icon button with a word below it.</summary>
    public static Node ToolButton(string name, Sprite icon, string text, Action? onClick = null, Color? tone = null, Color? ink = null) =>
        IconButton(name, icon, onClick, tone, ButtonHeight)
            .With(Title(TextName, text, TypeSize.Small, ink).OneLine().Width(200).At(Anchor.Bottom, 0, -50));

    /// <summary>Bare words to tap, such as "No, thanks".</summary>
    public static Node TextButton(string name, string text, Action? onClick = null, Color? color = null) =>
        Ui.Box(name, Words(TextName, text, TypeSize.Body, color ?? Palette.Slate).Fill()).Size(ButtonWidth, Space.Touch).Pressable(onClick);

    /// <summary>A bare picture to tap, such as a gift.</summary>
    public static Node PictureButton(string name, Sprite picture, Action? onClick = null, float size = 150) =>
        Picture(name, picture, size).Pressable(onClick);

    /// <summary>A paper card to tap, with a "Picture" above its "Text": a game in a hall, a mode in a menu.</summary>
    public static Node CardButton(string name, Sprite? picture, string text, Action? onClick = null) =>
        Ui.Image(name, Plates.Card).Size(312, 392).Pressable(onClick).With(
            Ui.Image("Picture", picture).KeepAspect().Fill(new Edges(18, 98, 18, 18)),
            Words(TextName, text, 42, Palette.Ink).OneLine().Stretch(Anchor.Bottom, 70, margin: 18).At(0, 24));

    /// <summary>An empty slab that sinks and clicks, for a button with content of its own.</summary>
    public static Node SlabButton(string name, Color tone, Action? onClick = null) => SlabOf(name, tone, new Button(onClick));

    private static Node SlabOf(string name, Color tone, Control control)
    {
        control.PressedTint = Color.White;
        return Ui.Image(name, Plates.Slab(tone), new ClickSound(), control, new Slab(tone));
    }

    private static Node SlabIcon(string name, Sprite icon, Color tone) =>
        Ui.Image(name, icon).KeepAspect().Span(new Vector2(0.21f), new Vector2(0.79f)).At(0, Plates.SlabRise)
            .Tint(tone.IsPale() ? Palette.Slate : Palette.White);
}
