using Pastime.Relief.Shell;

namespace Pastime.Relief.Shell.Components;

/// <summary>A surface that a force dents and that springs back, wobbling, to its rest.</summary>
public sealed class MeshDeformer : Component
{
    /// <summary>The pull of each vertex back to its rest, for each unit that it is out.</summary>
    public float springForce { get; set; } = 20;

    /// <summary>The share of speed lost each second.</summary>
    public float damping { get; set; } = 5;

    public Mesh deformingMesh { get; private set; } = null!;
    public Vector3[] originalVertices { get; private set; } = [];
    public Vector3[] displacedVertices { get; private set; } = [];
    public Vector3[] vertexVelocities { get; private set; } = [];
    public float uniformScale { get; private set; } = 1;

    protected override void OnStart()
    {
        var renderer = Node.Get<MeshRenderer>();

        // A copy of its own, so that a shared mesh is left whole.
        deformingMesh = renderer.Mesh = renderer.Mesh!.Copy();
        originalVertices = [.. deformingMesh.Vertices];
        displacedVertices = [.. originalVertices];
        vertexVelocities = new Vector3[originalVertices.Length];
    }

    protected override void OnUpdate()
    {
        uniformScale = Node.Scale.X;
        for (var i = 0; i < displacedVertices.Length; i++)
            UpdateVertex(i);
        displacedVertices.CopyTo(deformingMesh.Vertices, 0);
        deformingMesh.RecalculateNormals();
    }

    /// <param name="point">In the world.</param>
    public void AddDeformingForce(Vector3 point, float force)
    {
        var local = Node.ToLocal(point);
        for (var i = 0; i < displacedVertices.Length; i++)
            AddForceToVertex(i, local, force);
    }

    public void AddForceToVertex(int i, Vector3 point, float force)
    {
        var away = (displacedVertices[i] - point) * uniformScale;
        var attenuated = force / (1 + away.LengthSquared());
        if (away != Vector3.Zero)
            vertexVelocities[i] += Vector3.Normalize(away) * attenuated * Time.Delta;
    }

    public void UpdateVertex(int i)
    {
        var velocity = vertexVelocities[i];
        var displacement = (displacedVertices[i] - originalVertices[i]) * uniformScale;
        velocity -= displacement * springForce * Time.Delta;
        velocity *= 1 - damping * Time.Delta;
        vertexVelocities[i] = velocity;
        displacedVertices[i] += velocity * (Time.Delta / uniformScale);
    }
}

/// <summary>Every finger whose ray meets a surface pushes the deformable surface there; one that lands plays a sound.</summary>
public sealed class MeshDeformerInput : Component
{
    public float force { get; set; } = 10;

    /// <summary>The push acts this far above the surface.</summary>
    public float forceOffset { get; set; } = 0.1f;

    /// <summary>The surface pushed, found by the first touch that meets one.</summary>
    public MeshDeformer? deformer { get; set; }

    public AudioClip? audioClippo { get; set; }

    protected override void OnUpdate() => HandleInput();

    public void HandleInput()
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (var touch in Input.Touches)
        {
            if (Physics3D.Raycast(camera.ScreenRay(touch.Position), layers: LayerMask.AllBut(Layer.UI)) is not { } hit)
                continue;
            if (touch.Phase == TouchPhase.Began)
                GestoreSuoni.Instance.Play(audioClippo, 1, 0.1f, 1, 0, false);

            // The first surface found stays the one pushed, wherever later rays land.
            if (deformer is not null)
                deformer.AddDeformingForce(hit.Point + hit.Normal * forceOffset, force);
            else
                deformer = hit.Collider.Node.Find<MeshDeformer>();
        }
    }
}
