using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Pump;

/// <summary>
/// The potter's wheel: the vase turns, and a finger dragging on one of its rings shapes it: away from the vase's axis bulges the
/// ring, towards it pinches the ring, and up or down moves the clay. A ring is pinched or bulged, never both.
/// </summary>
public sealed class Pottery : Component
{
    public enum TipoTocco { Fermo = 0, Shrink = 1, Expand = 2 }

    /// <summary>The heights between which the clay is moved, on the wheel.</summary>
    private const float Lowest = -2.5f, Highest = 0;
    private const float NarrowestCollider = 1, WidestCollider = 3, ColliderHeight = 3;

    /// <summary>Turns about its up axis.</summary>
    public required Node vaso { get; init; }

    /// <summary>Degrees a second.</summary>
    public float velocitaRotazione { get; set; }

    /// <summary>The vase's mesh and the holder of its ring colliders, moved up and down together.</summary>
    public required Node meshVaso { get; init; }

    public required Node containerCollider { get; init; }

    /// <summary>Two shapes a ring: 2k pinches ring k in, 2k + 1 bulges it out.</summary>
    public required BlendShapes mesh { get; init; }

    public List<float> blendShapes { get; } = [];
    public int blendShapeCount { get; private set; }

    /// <summary>One collider a ring, each on its own object.</summary>
    public required Node[] colliders { get; init; }

    public int indiceCollider { get; private set; }
    public int indiceBlendShape { get; private set; }
    public bool colliderPremuto { get; private set; }
    public TipoTocco tipoTocco { get; private set; } = TipoTocco.Fermo;
    public float dampingDeformazione { get; set; } = 100;
    public float modificatoreShrink { get; set; } = 1;
    public float modificatoreSuGiu { get; set; } = 100;
    public float maxDeformazione { get; set; } = 50;
    public float scalaColliderIniziale { get; set; } = 1.25f;
    public float colliderScala { get; set; } = 0.02f;

    /// <summary>Where the finger was on the plane of the vase's axis in the last frame it shaped.</summary>
    private Vector3 ultimoPunto;

    protected override void OnStart()
    {
        blendShapeCount = mesh.Count;
        blendShapes.AddRange(Enumerable.Repeat(0f, blendShapeCount));
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < blendShapeCount; i++)
            mesh[i] = blendShapes[i];
        vaso.LocalRotation *= Rotations.Euler(0, velocitaRotazione * Time.Delta, 0);
    }

    /// <summary>A press: the ring under it is the one to shape; a press beside every ring keeps the last one.</summary>
    public void Toccato(Tocco tocco)
    {
        var ring = Array.IndexOf(colliders, tocco.gameObjectTocco);
        if (ring < 0)
            return;
        (indiceCollider, indiceBlendShape, colliderPremuto) = (ring, 2 * ring, true);
        ultimoPunto = Punto(tocco) ?? ultimoPunto;
    }

    /// <summary>Every frame of a held finger; only the held ring's own touch shapes it.</summary>
    public void Premuto(Tocco tocco)
    {
        if (!colliderPremuto || tocco.gameObjectTocco != colliders[indiceCollider] || Punto(tocco) is not { } punto)
            return;
        var (dx, dy, px) = (punto.X - ultimoPunto.X, punto.Y - ultimoPunto.Y, punto.X);
        ultimoPunto = punto;
        var dt = Time.Delta;

        var salita = dy * dt * modificatoreSuGiu;
        foreach (var node in (Node[])[meshVaso, containerCollider])
            node.LocalPosition = node.LocalPosition with { Y = Math.Clamp(node.LocalPosition.Y + salita, Lowest, Highest) };

        var i = indiceBlendShape;
        var a = px >= 0 ? dx : -dx;
        if ((dx > 0 && px > 0) || (dx < 0 && px <= 0))
        {
            tipoTocco = TipoTocco.Expand;
            if (blendShapes[i] > 0)
                blendShapes[i] -= dt * a * dampingDeformazione * modificatoreShrink;
            else
                blendShapes[i + 1] += dt * a * dampingDeformazione;
        }
        else if ((dx < 0 && px > 0) || (dx > 0 && px <= 0))
        {
            tipoTocco = TipoTocco.Shrink;
            if (blendShapes[i + 1] > 0)
                blendShapes[i + 1] -= dt * MathF.Abs(a) * dampingDeformazione;
            else
                blendShapes[i] += dt * MathF.Abs(a) * dampingDeformazione * modificatoreShrink;
        }
        else
        {
            tipoTocco = TipoTocco.Fermo;
        }

        ClampaVaso();
        var w = Math.Clamp(scalaColliderIniziale + blendShapes[i + 1] * colliderScala, NarrowestCollider, WidestCollider);
        colliders[indiceCollider].Scale = new Vector3(w, ColliderHeight, w);
    }

    public void Lasciato(Tocco tocco) => colliderPremuto = false;

    private void ClampaVaso()
    {
        for (var i = 0; i < blendShapeCount; i++)
            blendShapes[i] = Math.Clamp(blendShapes[i], 0, maxDeformazione);
    }

    /// <summary>The finger on the upright plane through the vase's axis, facing the camera.</summary>
    private Vector3? Punto(Tocco tocco)
    {
        if (tocco.gameObjectTocco.Find<Touchable>() is not { } touch || touch.teleCamera is not { } camera)
            return null;
        return camera.ScreenRay(touch.GetPointerScreenPosition().XY()).OnPlane(vaso.Position with { Y = 0 }, Vector3.UnitZ);
    }
}
