namespace Pastime.TemplatePack.Balls;

/// <summary>A pickup that balls pass through; only a ball, known by the tag on its root, sets it off.</summary>
public abstract class Pickup : Component, ITriggerEnter
{
    public RowObject rowObject { get; protected set; } = null!;

    protected override void OnStart() => rowObject = Node.Get<RowObject>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Parent is { Tag: BallJump.Tag } ball && rowObject.IsAlive())
            Hit(ball.Get<BallJump>());
    }

    protected abstract void Hit(BallJump ball);

    protected void Float(string template) => Templates.Find(template)?.Spawn(Node.Position);
}

/// <summary>One more ball in every later volley, and in the one being fired.</summary>
public sealed class PlusBonus : Pickup
{
    public void InstantiatePlusOneText() => Float(BallsNames.BallPlus1);

    protected override void Hit(BallJump ball)
    {
        ShootHandler.instance.ammos++;
        InstantiatePlusOneText();
        rowObject.DestroySelf();
        SoundsManager.instance.PlayPlusOneAudio();
    }
}

/// <summary>One of this game's coins.</summary>
public sealed class Coin : Pickup
{
    public void InstantiatePlusOneText() => Float(BallsNames.CoinPlus1);

    protected override void Hit(BallJump ball)
    {
        ScoreHandler.instance.increaseSpecialPoints(1);
        InstantiatePlusOneText();
        rowObject.DestroySelf();
        SoundsManager.instance.PlayCoinAudio();
    }
}

/// <summary>Throws each ball that enters it off in one of five directions; it stays until its row moves.</summary>
public sealed class BounceBonus : Pickup
{
    private const float Slant = 1.5f, Dip = 0.1f;

    protected override void OnCreate() => rowObject = Node.Get<RowObject>();

    protected override void OnStart() { }

    protected override void Hit(BallJump ball)
    {
        rowObject.hasToBeDestroyedAtNextRowMoveDown = true;
        SetRandomBallDirection(ball);
        SoundsManager.instance.PlayBounceAudio();
    }

    public static void SetRandomBallDirection(BallJump ball)
    {
        var v = ball.velocity;
        var force = Rng.Range(0, 5) switch
        {
            0 => Vector2.UnitY * v,
            1 => (Vector2.UnitY + Vector2.UnitX) * v / Slant,
            2 => (Vector2.UnitY - Vector2.UnitX) * v / Slant,
            3 => (-Vector2.UnitX - (Vector2.UnitY * Dip)) * v,
            _ => (Vector2.UnitX - (Vector2.UnitY * Dip)) * v,
        };
        ball.rigidBody.Velocity = Vector2.Zero;
        ball.rigidBody.AddForce(force);
    }
}

/// <summary>A laser across its own row: one hit on every brick of the row, each time a ball passes.</summary>
public sealed class HorizontalBonus : Pickup
{
    public LaserEffect laserEffect { get; private set; } = null!;

    protected override void OnCreate()
    {
        rowObject = Node.Get<RowObject>();
        laserEffect = Node.GetInChildren<LaserEffect>();
    }

    protected override void OnStart() { }

    public void DamageAllBricksInRow()
    {
        foreach (var brick in BricksOf(rowObject.parentRow))
            brick.TakeDamage();
    }

    protected override void Hit(BallJump ball)
    {
        DamageAllBricksInRow();
        laserEffect.TriggerLaserEffect();
        rowObject.hasToBeDestroyedAtNextRowMoveDown = true;
        SoundsManager.instance.PlayLaserAudio();
    }

    internal static IEnumerable<Brick> BricksOf(Row? row) =>
        row is null ? [] : row.rowObjects.Where(item => item.objectType == RowObject.ObjectType.BRICK).Select(item => item.brickComponent!).ToList();
}

/// <summary>A laser down its column: one hit on every brick that stands in the same column, in any row.</summary>
public sealed class VerticalBonus : Pickup
{
    public LaserEffect laserEffect { get; private set; } = null!;

    protected override void OnCreate()
    {
        rowObject = Node.Get<RowObject>();
        laserEffect = Node.GetInChildren<LaserEffect>();
    }

    protected override void OnStart() { }

    public void DamageAllBricksInColumn()
    {
        var x = Node.Position.X;
        foreach (var brick in RowsManager.instance.rows.SelectMany(HorizontalBonus.BricksOf).ToList())
            if (brick.Node.Position.X == x)
                brick.TakeDamage();
    }

    protected override void Hit(BallJump ball)
    {
        DamageAllBricksInColumn();
        laserEffect.TriggerLaserEffect();
        rowObject.hasToBeDestroyedAtNextRowMoveDown = true;
        SoundsManager.instance.laserAudio.Play();
    }
}

/// <summary>A beam that widens from nothing in a few hundredths of a second and is gone.</summary>
public sealed class LaserEffect : Component
{
    public required SpriteRenderer laserSprite { get; init; }
    public float enlargementTime { get; init; } = 0.07f;
    public Vector2 originalScale { get; private set; }

    protected override void OnCreate()
    {
        originalScale = laserSprite.Node.Scale.XY();
        laserSprite.Enabled = false;
    }

    public void TriggerLaserEffect()
    {
        StopRoutines();
        StartRoutine(Flash());
    }

    private IEnumerator<Wait> Flash()
    {
        laserSprite.Enabled = true;
        var from = new Vector2(0, originalScale.Y);
        for (var blend = 0f; blend < 1;)
        {
            blend += Time.Delta / enlargementTime;
            laserSprite.Node.Scale = Vector2.Lerp(from, originalScale, Maths.Clamp01(blend)).WithZ(1);
            yield return Wait.NextFrame;
        }

        laserSprite.Enabled = false;
    }
}
