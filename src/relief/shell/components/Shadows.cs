namespace Pastime.Relief.Shell.Components;

/// <summary>What a shadow does once the body that it follows is gone.</summary>
public enum ComportamentoMorte { Disattiva = 0, Destroy = 1 }

/// <summary>A solid body's shadow on the ground below it, which may tilt with the ground and fade in size with height.</summary>
public sealed class Ombra : Component
{
    public Node? parent { get; set; }
    public float lunghezzaRaycast { get; set; } = 20;

    /// <summary>How far above the ground it lies.</summary>
    public float altezzaDalSuolo { get; set; } = 0.01f;

    public LayerMask layerMask { get; set; } = LayerMask.Of(Layer.Default);
    public ComportamentoMorte comportamentoSenzaParent { get; set; }

    /// <summary>Tilts with the ground, at once or smoothly.</summary>
    public bool rotazione { get; set; }

    public float velocitaLerpRotazione { get; set; }

    /// <summary>Shrinks as the body rises, to the curve's end at this height.</summary>
    public bool dissolviScala { get; set; }

    public float distanzaDissolviScalaCompleta { get; set; } = 10;

    /// <summary>By default 1 down to 0, flat at both ends.</summary>
    public Func<float, float> curvaDissolviScala { get; set; } = share => 1 - share * share * (3 - 2 * share);

    public Vector3 scalaIniziale { get; private set; }
    public bool hasParentOldFrame { get; private set; } = true;

    private Renderer? Look => Node.Find<Renderer>();

    protected override void OnStart() => scalaIniziale = Node.Scale;

    protected override void OnLateUpdate()
    {
        var alive = parent.IsAlive();
        if (alive && dissolviScala)
        {
            var height = MathF.Abs(Node.Position.Y - parent!.Position.Y);
            Node.Scale = scalaIniziale * curvaDissolviScala(Math.Min(height, distanzaDissolviScalaCompleta) / distanzaDissolviScalaCompleta);
        }

        if (!alive && hasParentOldFrame)
        {
            if (comportamentoSenzaParent == ComportamentoMorte.Disattiva)
                Node.Active = false;
            else
                Node.Destroy();
        }

        hasParentOldFrame = alive;
        if (!alive)
            return;
        if (!parent!.IsActive)
        {
            Look?.Enabled = false;
            return;
        }

        Look?.Enabled = true;
        Node.Position = parent.Position;
        if (Physics3D.Raycast(new Ray(parent.Position, -Vector3.UnitY), lunghezzaRaycast, layerMask) is not { } ground)
        {
            Look?.Enabled = false;
            return;
        }

        Node.Position = ground.Point + Vector3.UnitY * altezzaDalSuolo;
        if (!rotazione)
            return;
        var tilted = Quaternion.Normalize(new Quaternion(Vector3.Cross(Node.Up, ground.Normal), 1 + Vector3.Dot(Node.Up, ground.Normal))) * Node.Rotation;
        Node.Rotation = velocitaLerpRotazione == 0 ? tilted
            : Quaternion.Slerp(Node.Rotation, tilted, Maths.Clamp01(Time.Delta * velocitaLerpRotazione));
    }
}

/// <summary>A flat shadow that keeps an offset from what it follows.</summary>
public sealed class ShadowSprite : Component
{
    public required Node parent { get; init; }
    public Vector3 offset { get; set; }

    protected override void OnLateUpdate() => Node.Position = parent.Position + new Vector3(0, 0, offset.Z) + new Vector3(offset.X, offset.Y, 0);
}

/// <summary>The shadow of a swinging flat body, on a fixed line, paler the higher the body swings.</summary>
public sealed class OmbraCradle : Component
{
    private const float Darkest = 0.6f;

    public float quota { get; set; }
    public required Node parent { get; init; }
    public float yParentIniziale { get; private set; }
    public float yParentMassima { get; set; }
    public float distParent { get; private set; }
    public float yParentAttuale { get; private set; }

    protected override void OnCreate()
    {
        yParentIniziale = parent.Position.Y;
        distParent = MathF.Abs(yParentMassima - yParentIniziale);
    }

    protected override void OnUpdate()
    {
        yParentAttuale = (parent.Position.Y - yParentIniziale) / distParent;
        Node.Position = new Vector3(parent.Position.X, quota, Node.Position.Z);
        if (Node.Find<SpriteRenderer>() is { } shadow)
            shadow.Alpha = Math.Clamp(Darkest * (1 - yParentAttuale), 0, Darkest);
    }
}
