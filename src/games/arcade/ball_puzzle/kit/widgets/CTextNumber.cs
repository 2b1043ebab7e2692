namespace Pastime.Arcade.PuzzleBall;

/// <summary>A number on the node's label.</summary>
public sealed class CTextNumber(int defaultValue = 0) : Component
{
    public int number { get; set => CExtension.SetText(Node, $"{field = value}"); }

    protected override void OnCreate() => number = defaultValue;
}
