namespace Pastime.Arcade.Ferrowin;

/// <summary>The tags and layers of the ball breaker and the brick shooter. Walls are on the default layer.</summary>
public static class Constants
{
    public const string BALL_TAG = "Ball";
    public const string FLOOR_TAG = "Floor";
    public const string HITABLE_TAG = "Hitable";
    public const string PICKABLE_TAG = "Pickable";
    public const string PLAYER_TAG = "Player";

    public static readonly Layer BallLayer = "Ball";
    public static readonly Layer BrickLayer = "Brick";
    public static readonly Layer PickupLayer = "Pickup";

    /// <summary>What a ball cannot pass through.</summary>
    public static readonly LayerMask Solids = LayerMask.Of(Layer.Default, BrickLayer);

    /// <summary>What a ball sees ahead of it.</summary>
    public static readonly LayerMask Seen = LayerMask.Of(Layer.Default, BrickLayer, PickupLayer);
}
