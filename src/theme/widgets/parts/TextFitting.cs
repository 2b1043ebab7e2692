namespace Pastime.Theme;

/// <summary>Centres an icon and a label side by side in its node, narrowing the label where there is no room.</summary>
internal sealed class IconAndText(Node? icon, Label label) : Component
{
    private (string? Text, float Width, float IconWidth) arranged;

    /// <summary>After the game and the translation have set the text.</summary>
    public override int Order => 100;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var text = label.Node.Active ? label.Text : "";
        var iconWidth = icon is { Active: true } ? icon.Rect.Width : 0;
        if (arranged == (text, Node.Rect.Width, iconWidth))
            return;
        arranged = (text, Node.Rect.Width, iconWidth);

        var lead = iconWidth > 0 && text != "" ? iconWidth * 1.22f : iconWidth;
        var room = Node.Rect.Width - lead - Node.Rect.Height * 0.36f;
        var width = text == "" ? 0 : Maths.Clamp(label.PreferredSize.X + 2, 1, room);
        label.Node.Rect.Width = width;
        label.Node.Rect.Offset = label.Node.Rect.Offset with { X = lead / 2 };
        icon?.Rect.Offset = icon.Rect.Offset with { X = (iconWidth - lead - width) / 2 };
    }
}

/// <summary>Sizes its node to a label inside it.</summary>
internal sealed class HugText(Label label, Vector2 padding, float widest) : Component
{
    private string? measured;

    public override int Order => 100;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (measured == label.Text)
            return;
        measured = label.Text;
        var width = MathF.Min(label.PreferredSize.X, widest - 2 * padding.X);
        Node.Rect.Size = new Vector2(width, label.HeightFor(width + 1)) + 2 * padding;
    }
}
