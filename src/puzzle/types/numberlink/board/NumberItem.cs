namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>A number on the board. It shows how many lines it still wants.</summary>
public sealed class NumberItem : Component
{
    private int? shown;

    public required Label text { get; init; }
    public required Image Face { get; init; }

    /// <summary>Takes the place of the text when the number is finished, or has too many lines.</summary>
    public required Image Mark { get; init; }

    public required Color normalColor { get; init; }
    public required Color rightColor { get; init; }
    public required Color wrongColor { get; init; }

    public void SetTextValue(int value)
    {
        text.Text = $"{value}";
        text.Node.Active = value > 0;
        Mark.Node.Active = value <= 0;
        Mark.Sprite = value == 0 ? Icons.Tick : Icons.Close;
        Face.Color = value > 0 ? normalColor : value == 0 ? rightColor : wrongColor;
        if (shown != null && shown != value)
            Face.Node.Bump();
        shown = value;
    }
}
