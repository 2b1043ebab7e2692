namespace Pastime.TemplatePack.PathRunner;

/// <summary>The tags by which the path's things know one another.</summary>
public static class PathTags
{
    public const string Player = "Player";
    public const string Obstacle = "Finish";
    public const string CenterPoint = "CenterPoint";

    /// <summary>The trigger that trails the ball and recycles what it passes.</summary>
    public const string Respawn = "Respawn";
}
