namespace Pastime.BottleFlip;

/// <summary>Starts its belt and its hum when the bottle comes on it; the hum stops when it leaves the view, and it can start again.</summary>
public sealed class Treadmill : Component, ICollisionEnter
{
    public required TreadmillMoving belt { get; init; }
    public required MeshRenderer view { get; init; }

    private AudioSource? sound;

    public bool alreadyPlaying { get; private set; }

    public void OnCollisionEnter(Contact contact)
    {
        if (alreadyPlaying || contact.Other.Node.Layer != BottleLayers.Bottle)
            return;
        alreadyPlaying = true;
        sound = SoundManager.Instance.PlayEffect("Treadmill");
        belt.moving = true;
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
