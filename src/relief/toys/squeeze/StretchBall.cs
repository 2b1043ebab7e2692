using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Squeeze;

/// <summary>
/// The stretch ball: one finger pulls it from its rest and lets go to shoot it like a slingshot; two fingers stretch it between them.
/// It sleeps at rest and looks frightened while stretched or flying; a thrown ball is braked near home or fetched back from afar.
/// </summary>
public sealed class StretchBall : Component
{
    /// <summary>The name under which the material keeps its face.</summary>
    public const string FaceTexture = "_MatCap";

    private const int Pulled = 0, Stretched = 1;
    private const float StretchedEnough = 0.5f;

    /// <summary>A ball braked near home that is slower than this, in units a second, has landed.</summary>
    private const float LandedSpeed = 0.05f;

    public required Body3D pallaContainer { get; init; }

    /// <summary>The rest point, which is the world's origin: a ball from afar is fetched there.</summary>
    public Vector3 centro { get; set; }

    /// <summary>Shape 0 is the ball pulled from its rest, shape 1 the ball stretched between two fingers.</summary>
    public required BlendShapes meshPalla { get; init; }

    public required Material materiale { get; init; }
    public required Sprite textureDorme { get; init; }
    public required Sprite textureSpaventata { get; init; }

    /// <summary>The looping stretch sound.</summary>
    public required AudioSource myAudio { get; init; }

    public float allungamento { get; private set; }
    public float maxVelocita { get; set; } = 20;
    public float potenzaFrizione { get; set; } = 2;
    public float distanzaRitorno { get; set; }
    public float maxTimerRitorno { get; set; }
    public float timerRitorno { get; private set; }
    public bool isFliyng { get; private set; }
    public bool isDeforming { get; private set; }
    public bool toccoOn_0 { get; private set; }
    public bool toccoOn_1 { get; private set; }
    public Vector3 posizioneTocco1 { get; private set; }
    public Vector3 posizioneTocco2 { get; private set; }

    private Node Container => pallaContainer.Node;

    protected override void OnStart() => materiale.SetTexture(FaceTexture, textureDorme);

    public void EntraTocco(Tocco tocco)
    {
        Log.Info($"Finger {tocco.indiceTocco} on the stretch ball");
        if (isFliyng)
            return;
        if (tocco.indiceTocco == 0)
            toccoOn_0 = true;
        else if (tocco.indiceTocco == 1)
            toccoOn_1 = true;
    }

    public void Deforma(Tocco tocco)
    {
        if (isFliyng || FingerPoint(tocco.indiceTocco) is not { } point)
            return;
        var second = tocco.indiceTocco == 1;
        if ((second && toccoOn_0) || (toccoOn_0 && toccoOn_1))
            StretchBetween(second, point);
        else if ((toccoOn_0 && !toccoOn_1 && !second) || (toccoOn_1 && !toccoOn_0 && second))
            PullFromHome(point);
    }

    public void EsciTocco(Tocco tocco)
    {
        if (tocco.indiceTocco == 0)
        {
            toccoOn_1 = false;
            if (toccoOn_0 && allungamento > StretchedEnough)
                Throw(posizioneTocco1);
            toccoOn_0 = false;
        }
        else if (tocco.indiceTocco == 1)
        {
            toccoOn_0 = false;
            if (toccoOn_1)
                Throw(posizioneTocco2);
            toccoOn_1 = false;
        }
    }

    protected override void OnUpdate()
    {
        var dt = Time.Delta;
        isDeforming = toccoOn_0 || toccoOn_1;
        if (!isDeforming)
        {
            if (!isFliyng)
                materiale.SetTexture(FaceTexture, textureDorme);
            if (timerRitorno > 0)
                timerRitorno -= dt;
            else if (Vector3.Distance(Container.Position, centro) < distanzaRitorno)
                Brake(dt);
            else
                FetchHome(dt);
            meshPalla[Pulled] = Maths.Lerp(meshPalla[Pulled], 0, dt * 12);
            meshPalla[Stretched] = Maths.Lerp(meshPalla[Stretched], 0, dt * 12);
        }

        if (isFliyng)
        {
            materiale.SetTexture(FaceTexture, textureSpaventata);
            myAudio.Volume = Maths.Lerp(myAudio.Volume, 0, dt * 3);
        }
        else if (isDeforming && allungamento > StretchedEnough)
        {
            materiale.SetTexture(FaceTexture, textureSpaventata);
            myAudio.Volume = allungamento / 20;
        }
        else
        {
            materiale.SetTexture(FaceTexture, textureDorme);
            myAudio.Volume = 0;
        }
    }

    private void StretchBetween(bool second, Vector3 point)
    {
        if (second)
        {
            toccoOn_1 = true;
            posizioneTocco2 = point;
        }
        else
            posizioneTocco1 = point;

        allungamento = Vector3.Distance(posizioneTocco1, posizioneTocco2);
        (meshPalla[Pulled], meshPalla[Stretched]) = (0, allungamento * 12);
        Aim(posizioneTocco1);
        Container.Position = Vector3.Lerp(Container.Position, (posizioneTocco1 + posizioneTocco2) / 2, Maths.Clamp01(Time.Delta * 12));
    }

    private void PullFromHome(Vector3 point)
    {
        posizioneTocco1 = point;
        allungamento = Vector3.Distance(centro, point) / 1.6f;
        Aim(point);
        Container.Position = centro;
        meshPalla[Pulled] = allungamento * 40;
        meshPalla[Stretched] = Maths.Lerp(meshPalla[Stretched], 0, Time.Delta * 30);
    }

    private void Throw(Vector3 from)
    {
        var toHome = centro - from;
        pallaContainer.Velocity = (toHome == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(toHome)) * MathF.Min(maxVelocita, allungamento * 30);
        (isFliyng, allungamento, timerRitorno) = (true, 0, maxTimerRitorno);
    }

    private void Brake(float dt)
    {
        pallaContainer.Velocity = Vector3.Lerp(pallaContainer.Velocity, Vector3.Zero, Maths.Clamp01(dt * potenzaFrizione));

        // A ball that comes to rest near home has landed, or it would stay in flight and deaf to every touch.
        if (pallaContainer.Velocity.Length() < LandedSpeed)
            isFliyng = false;
    }

    private void FetchHome(float dt)
    {
        isFliyng = false;
        pallaContainer.Velocity = Vector3.Zero;
        Container.Position = Vector3.Lerp(Container.Position, Vector3.Zero, Maths.Clamp01(dt * 12));
    }

    /// <summary>Turns the ball's forward to a point, keeping its up along the view.</summary>
    private void Aim(Vector3 point)
    {
        if (point != Container.Position)
            Container.LookAt(point, Vector3.UnitZ);
    }

    /// <summary>Where a finger is in the ball's plane.</summary>
    private static Vector3? FingerPoint(int finger)
    {
        var position = Input.Touches.Count == 0 || Input.TouchOf(finger) is not { } touch ? (Vector2?)null : touch.Position;
        if (position is null || Camera.Main is not { } camera)
            return null;
        return camera.ScreenToWorld(position.Value, -camera.Node.Position.Z).WithZ(0);
    }
}
