namespace Pastime.BottleFlip;

/// <summary>Starts its belt and its hum when the bottle comes on it; the hum stops when it leaves the view, and it can start again.</summary>
public sealed class Treadmill : Component, ITriggerEnter
{
    /// <summary>The belt that it starts; the one on its own node when none is named.</summary>
    public TreadmillMoving? belt { get; set; }

    public required MeshRenderer view { get; init; }

    private AudioSource? sound;

    public bool alreadyPlaying { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (alreadyPlaying || other.Node.Layer != BottleLayers.Bottle)
            return;
        alreadyPlaying = true;
        sound = SoundManager.Instance.PlayEffect("Treadmill");
        belt ??= Node.Find<TreadmillMoving>();
        belt?.moving = true;
    }

    protected override void OnCreate() => view.LeftView.Add(Silence, this);

    protected override void OnDestroy() => Silence();

    private void Silence()
    {
        sound?.Stop();
        sound = null;
        alreadyPlaying = false;
    }
}

/// <summary>A belt whose texture runs while it is moving.</summary>
public sealed class TreadmillMoving : Component
{
    public required MeshRenderer mesh { get; init; }
    public float scrollSpeed { get; init; } = 0.5f;
    public bool moving { get; set; }

    protected override void OnUpdate()
    {
        if (moving)
            mesh.OwnMaterial.TextureOffset = new Vector2(0, Time.Now * scrollSpeed);
    }
}
