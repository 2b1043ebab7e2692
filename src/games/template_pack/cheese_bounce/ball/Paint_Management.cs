namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>The ball's paint: a splash where it lands, a spray, and a trail, all in the ball's own colour.</summary>
public sealed class Paint_Management : Component, ICollisionEnter
{
    private const float SplashDrop = 0.18f;

    public required Template paintSplashPrefab { get; init; }
    public required float paintSplashScale { get; init; }
    public required Particles paintParticleSystem { get; init; }
    public required Particles paintParticleSystem1 { get; init; }
    public required TrailRenderer trailRenderer { get; init; }
    public required MeshRenderer Ball { get; init; }

    public Color Paint => Ball.Material.Color;

    /// <summary>Takes the ball's colour into the trail and the sprays, after anything has repainted the ball.</summary>
    public void Repaint()
    {
        trailRenderer.Color = Paint;
        paintParticleSystem.Color = paintParticleSystem1.Color = Paint;
    }

    public void OnCollisionEnter(Contact contact)
    {
        var part = contact.Node;
        if (part.Tag == CheeseTags.Cheese)
        {
            Splash(part);
            paintParticleSystem.Play();
        }
        else if (part.Tag == CheeseTags.Enemy)
        {
            Splash(part);
            paintParticleSystem1.Play();
        }
    }

    protected override void OnStart() => Repaint();

    private void Splash(Node part)
    {
        var splash = paintSplashPrefab.Build();
        splash.Get<SpriteRenderer>().Color = Paint;
        splash.SetParent(part);
        splash.Position = new Vector3(Node.Position.X, part.Position.Y - SplashDrop, Node.Position.Z);
        splash.Rotation = Rotations.Euler(90, Rng.Range(0, 360), 0);
        splash.Scale = new Vector3(paintSplashScale) / part.WorldScale;
    }
}
