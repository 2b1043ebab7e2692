/*
 * Flips isOn at each click, and its setter swaps the picture; an override of Act must call the
 * base first to read the new value.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>A button that flips between two pictures.</summary>
public class TButton : MyButton
{
    public required Image image { get; init; }
    public required Sprite on { get; init; }
    public required Sprite off { get; init; }

    public bool isOn { get; protected set => image.Sprite = (field = value) ? on : off; }

    protected override void Act() => isOn = !isOn;
}
