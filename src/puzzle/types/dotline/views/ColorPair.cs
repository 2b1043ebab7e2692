namespace Pastime.Puzzle.Types.DotLine;

/// <summary>The colours of a set of lines while it is active, and while it rests or is a mirror image.</summary>
public readonly record struct ColorPair(Color mainColor, Color mirrorColor)
{
    public Color GetColor(bool isActive) => isActive ? mainColor : mirrorColor;
}
