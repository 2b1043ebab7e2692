namespace Pastime.Puzzle;

/// <summary>The promotion service's list. Only its first game is used.</summary>
public sealed class PromotionResult
{
    public List<PromotionInfo?>? data;
}

public sealed class PromotionInfo
{
    public string? name;
    public string? url;
    public PromotionImage? image;
}

public sealed class PromotionImage
{
    /// <summary>The address of the portrait picture.</summary>
    public string? vertical;
}
