namespace Pastime.Engine;

public sealed partial class Particles
{
    /// <summary>How many are emitted at once at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>How many are emitted each second during a round.</summary>
    public float Rate { get; set; }

    /// <summary>The length of a round in seconds.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts as if it had been playing for a whole life, so that snow already fills the sky.</summary>
    public bool Prewarm { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Destroys the node when it has played and the last particle on and below it is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool RealTime { get; set; }

    public int MaxCount { get; set; } = 1000;

    /// <summary>Whether particles move along with the node instead of staying behind. Set it before playing.</summary>
    public bool Local { get; set; }

    /// <summary>Particles start anywhere in a box of this size round the node.</summary>
    public Vector3 Area { get; set; }

    /// <summary>How far out along its heading a particle starts: one number makes a ring or shell.</summary>
    public Spread Radius { get; set; }

    /// <summary>The middle of the headings, in the node's own space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>The opening of the fan or cone of headings in degrees; 360 is every way.</summary>
    public float Arc { get; set; } = 360;

    /// <summary>Keeps headings in the node's xy plane. Switch it off for a cone or sphere.</summary>
    public bool Flat { get; set; } = true;

    public Spread Life { get; set; } = 1;
    public Spread Speed { get; set; } = 1;

    /// <summary>The downward acceleration; negative makes particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The width of a particle, or the scale of its mesh.</summary>
    public Spread Size { get; set; } = 0.2f;

    /// <summary>The size at the end of a life, as a multiple of that at the start.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Each particle takes one of these at random, multiplied by the tint at its birth.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    /// <summary>Multiplies the colour over a life. By default particles fade towards the end.</summary>
    public Gradient? ColorOverLife { get; set; } = LateFade;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public Spread Spin { get; set; }

    /// <summary>Degrees a second of turning over, as confetti does.</summary>
    public Spread Tumble { get; set; }

    /// <summary>Points each picture's top the way it flies, and lengthens it by the distance it covers in this many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>Always faces the camera. Without a sprite or mesh, particles are squares.</summary>
    public Sprite? Sprite { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Shows lit solid pieces instead of pictures; not in panels. Each is drawn separately, so keep to dozens.</summary>
    public Mesh? Mesh { get; set; }
}
