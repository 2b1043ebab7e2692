using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>What the pages and popups of missions, rewards and settings have in common.</summary>
internal static class EngagementFrames
{
    /// <summary>A whole screen with a way back, a title and perhaps something at the top right.</summary>
    public static Node FullPage(UIType type, string titleKey, Node? corner, params ReadOnlySpan<Entity?> parts) =>
        Page(type.Name, PuzzleArt.Mood, Ui.Panel("Body", parts).FadesIn(), TopBar(
            IconButton("btnBack", Icons.Back, () => ContextManager.Instance.Pop(type)).OnEscapeKey(),
            corner,
            Heading("Title", "").Localized(titleKey)));

    /// <summary>The root of an animated popup, which fades in and out as a whole.</summary>
    public static Node PopupRoot(ShellView view, params ReadOnlySpan<Entity?> parts) =>
        Ui.Panel(view.GetType().Name, new Group(), new Animator(ShellClips.FadeIn(), ShellClips.FadeOut()), view).With(parts);

    /// <summary>A paper card whose ribbon shows the text of a key.</summary>
    public static Node TitledCard(string titleKey, Color tone, params ReadOnlySpan<Entity?> content) =>
        Card(CardName, "", content).Toned(tone).Localized(titleKey);

    /// <summary>A cross that Escape clicks too.</summary>
    public static Node Cross(Action onClick) => CloseButton("btnClose", onClick).OnEscapeKey();

    /// <summary>A label of a fixed size, in which the text shrinks when it must.</summary>
    public static Node TextBox(string name, float width, float height, float size = TypeSize.Body, Color? color = null) =>
        Ui.Box(name, new Label("", size, color ?? Palette.Ink)).Size(width, height);

    /// <summary>A progress bar with a label in its middle.</summary>
    public static Node CountBar(string name, float width, Color color, out Image fill, out Label count)
    {
        var bar = ProgressBar(name, 0, color).Size(width, 60).Tint(Palette.Slate);
        fill = bar.Get<Image>("Fill");
        count = new Label("", TypeSize.Small, Palette.White) { Outline = new(Palette.Slate.Darker(0.4f), 3) };
        return bar.With(Ui.Panel("Count", count));
    }

    /// <summary>The picture and words of a reward that is not coins, hidden until it plays.</summary>
    public static Node BigReward(out BigRewardShow show)
    {
        var panel = Ui.Panel("panelOneSprite", new Group(),
            Picture("Rays", Specks.Rays, 760).Tint(Palette.Amber.WithAlpha(0.7f)).At(0, 120).Spinning(-25),
            Ui.Image("oneSpriteImage", null, new StatuImage(PuzzleArt.RewardIcons())).At(0, 120).As(out var picture),
            Title("oneSpriteDes", "", TypeSize.Heading).Height(200).At(0, -240).As(out var words),
            Ui.Box("oneSpriteEndPos").At(0, 420).As(out var end));
        show = new BigRewardShow(picture.Get<Image>(), words, end, picture.Get<StatuImage>());
        return panel.With(show).Inactive();
    }
}
