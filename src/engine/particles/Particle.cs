namespace Pastime.Engine;

/// <summary>One live particle. Its position and velocity are in the world, or in its emitter's space when that is local.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;

    /// <summary>How far it has turned over, in degrees, and how fast it does.</summary>
    internal float Flip, Tumble;

    public readonly float Remaining => Life - Age;
}
