namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Turns the launcher towards the finger, and fires the volley on release.</summary>
public abstract class AimingState<TGame> : BaseState<TGame> where TGame : LaunchGame
{
    public required Node launch { get; init; }
    public required FieldTouch touch { get; init; }

    /// <summary>Whether the volley is being fired.</summary>
    public bool isOnShoot { get; private set; }

    /// <summary>The aim, which is kept from turn to turn.</summary>
    protected Vector2 dir { get; set; }

    /// <summary>The launcher's angle for an aim: 0 is up, and 180 straight down.</summary>
    public static float AngleFor(Vector2 aim, float least, float most)
    {
        var fromUp = Maths.Angle(Vector3.UnitY, aim.WithZ(0));
        return Maths.Clamp(aim.X <= 0 ? fromUp : 360 - fromUp, least, most);
    }

    protected abstract IEnumerator<Wait> OnBallShoot();

    protected override void Enter()
    {
        isOnShoot = false;
        Game.InitCreateBalls();
    }

    protected void Aim(float leastAngle, float mostAngle)
    {
        dir = FieldTouch.WorldPoint - launch.Position.XY();
        launch.Angle = AngleFor(dir, leastAngle, mostAngle);
    }

    protected void FireOnRelease()
    {
        if (!touch.Released || isOnShoot)
            return;
        isOnShoot = true;
        StartRoutine(OnBallShoot());
    }

    protected void FireOne(Vector3 from)
    {
        Game.CreateBalls--;
        Game.FireBall(from, dir, isCross: false);
        launch.PunchScale(-0.1f, 0.15f, swings: 1);
    }
}
