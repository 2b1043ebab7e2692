namespace Pastime.Puzzle.Types.Fill;

/// <summary>A cell of the editor. Each click makes it the next kind.</summary>
public sealed class GenCell(IReadOnlyList<Sprite> types) : Component
{
    private int clickCount;

    public FillGenController controller { get; set; } = null!;
    public int index { get; set; }

    public Image img => Node.Get<Image>();

    public void onClick()
    {
        var kind = (FillCellKind)(++clickCount % types.Count);
        Show(kind);
        controller.onTypeChange(this, kind);
    }

    public void Show(FillCellKind kind) => img.Sprite = types[(int)kind];
}
