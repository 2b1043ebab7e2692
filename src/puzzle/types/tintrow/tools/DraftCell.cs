namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>What the editor knows of one position of its grid.</summary>
public sealed class DraftCell
{
    public int index { get; private set; }
    public int x { get; private set; }
    public int y { get; private set; }

    /// <summary>It belongs to the level.</summary>
    public bool isSelect { get; set; }

    /// <summary>It ends a line.</summary>
    public bool isCanSelectColor { get; set; }

    public bool isColorCanChanged { get; set; } = true;
    public bool isDefalutShow { get; private set; }
    public bool isManualSelection { get; private set; }
    public bool isColorFilled { get; private set; }
    public Color selectdColor { get; private set; } = Color.Clear;
    public bool isCloneItem { get; private set; }
    public int cloneIndex { get; private set; } = Level.NoClone;
    public Color CloneTag { get; private set; }

    public void setPosition(int gridIndex, int column, int row) => (index, x, y) = (gridIndex, column, row);

    public void setDefaultShow(bool shown) => isDefalutShow = shown;

    public void setColor(Color color) => (selectdColor, isColorFilled) = (color, true);

    /// <summary>A colour of the designer's own, which no fill may change.</summary>
    public void Pick(Color color)
    {
        (isColorCanChanged, isManualSelection) = (false, true);
        setColor(color);
    }

    public void setClone(bool isClone, int partner = Level.NoClone, Color tag = default) =>
        (isCloneItem, cloneIndex, CloneTag) = (isClone, partner, tag);

    public string getColorStr() => ColorUtil.ColorToHex(selectdColor);
}
