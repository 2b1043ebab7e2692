using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Slice;

/// <summary>
/// The Christmas tree: ornaments dragged onto it and let go gently hang on its branches and sway with it; a hard let-go throws them;
/// the tree leans with the phone and a shake breaks what hangs on it.
/// </summary>
public sealed class Pino : Component
{
    /// <summary>A let-go slower than this, in world units a frame, hangs the ornament.</summary>
    public const float SogliaAggancio = 0.08f;

    /// <summary>How deep in front of the tree a hung ornament sits.</summary>
    public const float ProfonditaAppesa = -2;

    private const float Raggio = 300;
    private const float Inclinazione = 0.02f;
    private const float ScossaAlbero = 0.2f;

    public required CatenaMolle boneChainScript { get; init; }
    public Vector3 gravita { get; set; }
    public required PallaNatale[] palleNatale { get; init; }
    public PallaNatale? pallaPresa { get; private set; }
    public Body3D? pallaRigid { get; private set; }
    public float velocitaDrag { get; set; } = 15;
    public float potenzaThrow { get; set; } = 40;
    public float velocitaMassima { get; set; } = 15;
    public float potenzaShake { get; set; } = 3.5f;

    /// <summary>The branches, which are on the layer <see cref="Rami"/>.</summary>
    public required LayerMask layerMaskAlbero { get; init; }

    public required AudioClip suonoPallinaAttaccata { get; init; }

    /// <summary>The layer of the tree's branches, where ornaments hang.</summary>
    public static Layer Rami => "TreeBranches";

    protected override void OnUpdate()
    {
        boneChainScript.forzaEsterna = gravita;
        gravita = gravita with { X = Input.Acceleration.X * Inclinazione };
    }

    public void OnPress(PallaNatale palla)
    {
        if (palla.isRotta)
            return;
        pallaPresa = palla;
        pallaRigid = palla.Node.Get<Body3D>();
        palla.Node.Get<Touchable>().Enabled = false;
        pallaRigid.GravityScale = 0;
        pallaRigid.Velocity = Vector3.Zero;
    }

    public void OnKeep(Tocco tocco)
    {
        if (pallaRigid is not { IsDestroyed: false } body)
            return;
        var own = body.Node.Position;
        var goal = new Vector3(tocco.posizioneWorld.X, tocco.posizioneWorld.Y, own.Z);
        body.MovePosition(Vector3.Lerp(own, goal, Maths.Clamp01(velocitaDrag * Time.Delta)));
    }

    public void OnRelease(Tocco tocco)
    {
        if (pallaPresa is not { IsDestroyed: false } palla || pallaRigid is not { } body)
        {
            (pallaPresa, pallaRigid) = (null, null);
            return;
        }

        var movimento = PavricFramework.AzzeraAsse(tocco.deltaWorld, Asse.z);
        var hit = Physics3D.Raycast(palla.Node.Position, Vector3.UnitZ, Raggio, layerMaskAlbero);
        if (hit is { } branch && branch.Collider.Node.Layer == Rami && movimento.Length() < SogliaAggancio)
            Appendi(palla, body, branch.Collider.Node);
        else
            StaccaPallina(palla, body, tocco.deltaWorld);
        (pallaPresa, pallaRigid) = (null, null);
    }

    public void Shake()
    {
        gravita = gravita with { X = Rng.Range(-ScossaAlbero, ScossaAlbero) };
        foreach (var palla in palleNatale)
        {
            if (palla.IsDestroyed || palla.isRotta)
                continue;
            var body = palla.Node.Get<Body3D>();
            if (body.Kind == BodyKind.Kinematic)
                palla.RompiPalla(true);
            else
                body.Velocity = new Vector3(Rng.Range(-potenzaShake, potenzaShake), Rng.Range(-potenzaShake, potenzaShake), 0);
        }
    }

    private void Appendi(PallaNatale palla, Body3D body, Node ramo)
    {
        body.Kind = BodyKind.Kinematic;
        body.Velocity = Vector3.Zero;

        // A kinematic body keeps any spin it had, and a hung ornament must hang still.
        body.AngularVelocity = Vector3.Zero;
        var place = palla.Node.Position with { Z = ProfonditaAppesa };
        palla.Node.SetParent(ramo);
        palla.Node.Position = place;
        palla.Node.LocalRotation = Quaternion.Identity;
        GestoreSuoni.Instance.Play(suonoPallinaAttaccata, 1, 0, 1, 0, false);
    }

    private void StaccaPallina(PallaNatale palla, Body3D body, Vector3 movimento)
    {
        palla.Node.Get<Touchable>().Enabled = true;
        body.GravityScale = 1;
        var velocita = movimento * potenzaThrow;
        body.Velocity = velocita.Length() > velocitaMassima ? Vector3.Normalize(velocita) * velocitaMassima : velocita;
    }
}
