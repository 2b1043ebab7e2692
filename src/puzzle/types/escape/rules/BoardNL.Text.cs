namespace Pastime.Puzzle.Types.Escape;

// A level is one line: the side, then "orientation|row|column|length" for each block, as in "6,0|2|0|2,1|0|3|3".
public sealed partial class BoardNL
{
    private const string DefaultFile = "Assets/Resources/umlevel.txt";
    private const string HorizontalCode = "0";
    private const string VerticalCode = "1";

    public static BoardNL fromString(string boardStr)
    {
        var fields = boardStr.Split(',');
        return build(int.Parse(fields[0]), [.. fields.Skip(1).Select((text, index) => ReadBlock(text.Split('|'), index + 1))]);
    }

    public string toString() => string.Join(',', blocks.Select(WriteBlock).Prepend($"{length}"));

    /// <summary>Appends the line to a file. False when that cannot be written.</summary>
    public bool save(string? file) => ToolFiles.AppendLine(file ?? DefaultFile, toString());

    /// <summary>Logs the grid and the estimate of every board on the way to this one.</summary>
    public void print()
    {
        parent?.print();
        var rows = value.Cast<int>().Select(id => $"  {id:00}").Chunk(length).Select(row => string.Concat(row) + "\n");
        LogUtil.Log($"{string.Concat(rows)}{nextClearStepCount}\n");
    }

    private static Block ReadBlock(string[] parts, int id) => new(
        parts[0] == HorizontalCode ? Orientation.Horizontal : Orientation.Vertical,
        new Vector2(int.Parse(parts[1]), int.Parse(parts[2])), int.Parse(parts[3]), id);

    private static string WriteBlock(Block block) => string.Join('|',
        block.orientation == Orientation.Horizontal ? HorizontalCode : VerticalCode,
        block.First.getIntX(), block.First.getIntY(), block.Length);
}
