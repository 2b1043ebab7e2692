namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Something that stands in a row. Every touch of a ball scores a point.</summary>
public abstract class Shape(ShapeType type, float radius) : Component, ICollisionEnter
{
    private const float GrowTime = 0.35f;

    private SpawnPoint? _sp;

    public ShapeType Type => type;

    /// <summary>The half width that it takes up in its row.</summary>
    public float R { get; set; } = radius;

    /// <summary>The picture, which can be scaled without the collider.</summary>
    public required Node look { get; init; }

    /// <summary>The number still to knock off.</summary>
    public int Scores { get; protected set; }

    protected LaunchGame Game => field ??= Node.FindInParents<LaunchGame>()!;

    public void SetSpawnPoint(SpawnPoint sp) => _sp = sp;

    public virtual void SetPositon(Vector3 startPositon) => Node.Position = startPositon;

    public virtual void SetScores(int source) { }

    public virtual void SetColors(IReadOnlyList<Color> colors, int colorStep) { }

    /// <summary>The rows have come to rest.</summary>
    public virtual void EndMove() { }

    /// <summary>Leaves its row for its pool.</summary>
    public void Leave()
    {
        _sp?.RemoveShape(this);
        _sp = null;
        Game.ReturnShape(this);
    }

    public void OnCollisionEnter(Contact contact)
    {
        Game.AddSources();
        OnHit(contact);
    }

    protected abstract void OnHit(Contact contact);

    protected override void OnEnable()
    {
        look.KillTweens();
        look.Scale = new Vector3(0.2f);
        look.ScaleTo(1, GrowTime).Ease(Ease.OutBack);
    }
}
