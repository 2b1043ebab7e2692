namespace Pastime.Arcade.MiniGamesBall;

/// <summary>The counts that ball launch and its variant both keep, and what their shapes ask of them.</summary>
public abstract class LaunchGame : Component
{
    public const string BallPool = "Ball";

    /// <summary>Shows the balls still to fire.</summary>
    public required WorldText ballText { get; init; }

    /// <summary>The score.</summary>
    public int Sources
    {
        get;
        set
        {
            field = value;
            ShowScore();
        }
    }

    /// <summary>The size of a volley.</summary>
    public int Balls { get; protected set; } = 1;

    /// <summary>Balls of this volley still to fire.</summary>
    public int CreateBalls
    {
        get;
        set
        {
            field = value;
            ballText.Text = $"{value}";
        }
    }

    /// <summary>Balls of this turn not yet collected.</summary>
    public int needReleaseBalls { get; protected set; }

    public bool IsReleaseAllBall => needReleaseBalls < 1;

    public void AddSources() => Sources++;

    /// <summary>Counts a ball that joins in mid-flight, and stays for every later volley.</summary>
    public void AddBall() => (Balls, needReleaseBalls) = (Balls + 1, needReleaseBalls + 1);

    public void InitCreateBalls() => needReleaseBalls = CreateBalls = Balls;

    /// <summary>Takes a ball from the pool and sends it off.</summary>
    public abstract void FireBall(Vector3 position, Vector2 dir, bool isCross);

    /// <summary>A shape from the pool of its type.</summary>
    public abstract Shape TakeShape(ShapeType type);

    public abstract void ReturnShape(Shape shape);

    /// <summary>Lets a game that has sound answer a hit.</summary>
    public virtual void OnShapeHit(bool broke) { }

    protected abstract void ShowScore();
}
