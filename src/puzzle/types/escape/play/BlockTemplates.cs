namespace Pastime.Puzzle.Types.Escape;

/// <summary>Views of blocks, by shape. Each has its pivot in the middle of its first cell, and its picture in a child "Face".</summary>
public sealed record BlockTemplates(Template h2, Template h3, Template v2, Template v3)
{
    public const string Face = "Face";

    public Template For(Orientation orientation, int length) => (orientation, length) switch
    {
        (Orientation.Horizontal, 2) => h2,
        (Orientation.Horizontal, _) => h3,
        (_, 2) => v2,
        _ => v3,
    };

    public Template For(Block block) => For(block.orientation, block.Length);
}
