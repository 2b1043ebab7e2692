namespace Pastime.Theme;

public static class TypeSize
{
    /// <summary>Nothing is smaller.</summary>
    public const float Small = 36;
    public const float Body = 45;
    public const float Button = 60;
    public const float Heading = 72;
    public const float Title = 110;
    public const float Score = 190;
}

public static class Space
{
    public const float Tight = 14;
    public const float Gap = 28;
    public const float Wide = 42;
    public const float Section = 70;

    /// <summary>From the edge of the screen.</summary>
    public const float Margin = 42;

    /// <summary>The least size of anything that can be tapped.</summary>
    public const float Touch = 108;

    /// <summary>From the top of the screen to below the top bar.</summary>
    public const float TopBar = 180;

    /// <summary>The width of what a standard dialog holds.</summary>
    public const float DialogContent = 720;
}
