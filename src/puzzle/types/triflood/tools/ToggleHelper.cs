namespace Pastime.Puzzle.Types.Triflood;

/// <summary>One of the painter's colours. It stands for a position in the palette list, whichever palette is chosen.</summary>
public sealed class ToggleHelper(Image bg, Node cover) : Component
{
    private int index;

    public Signal<int> valueAction { get; } = new();

    public void BindIndex(int position) => index = position;

    public void SetBgColor(Color color) => bg.Color = color;

    public void ShowChosen(int position) => cover.Active = position == index;

    public void OnToggleValueChanged(bool isOn)
    {
        if (isOn)
            valueAction.Raise(index);
    }
}
