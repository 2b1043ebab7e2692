namespace Pastime.BlockPuzzle;

/// <summary>The names of the block puzzle's scenes.</summary>
public static class BlockScenes
{
    public const string Attention = "Attention";
    public const string Loading = "BlockLoading";
    public const string Main = "MainScene";
    public const string Privacy = "oppoPrivate";

    /// <summary>The main scene playing by itself.</summary>
    public const string Demo = "BlockDemo";
}
