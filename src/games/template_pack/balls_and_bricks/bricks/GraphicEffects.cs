namespace Pastime.TemplatePack.Balls;

/// <summary>Holds the floating texts and the bursts, so that a new game clears them.</summary>
public sealed class GraphicEffectsContainer : Component
{
    public static GraphicEffectsContainer instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    protected override void OnCreate() => instance = this;

    public void Reset()
    {
        foreach (var child in Node.Children.ToArray())
            child.Destroy();
    }
}

/// <summary>A "+1" that rises and fades where a ball or a coin was picked up.</summary>
public abstract class PlusOneText : Component
{
    public required WorldText textMesh { get; init; }
    public float moveUpVelocity { get; init; } = 0.5f;
    public float fadeVelocity { get; init; } = 2;
    public required float destroyTime { get; init; }

    protected override void OnStart()
    {
        Node.SetParent(GraphicEffectsContainer.instance.Node, keepWorldPose: true);
        Node.Destroy(destroyTime);
    }

    protected override void OnUpdate()
    {
        Node.Position += new Vector3(0, moveUpVelocity * Time.Delta, 0);
        var clear = textMesh.Color.WithAlpha(0);
        if (textMesh.Color != clear)
            textMesh.Color = Color.Lerp(textMesh.Color, clear, Time.Delta * fadeVelocity);
    }
}

public sealed class BallPlus1 : PlusOneText;

public sealed class CoinPlus1 : PlusOneText;

/// <summary>The burst of a broken brick.</summary>
public sealed class HitParticle : Component
{
    public required float time { get; init; }

    protected override void OnStart()
    {
        Node.SetParent(GraphicEffectsContainer.instance.Node, keepWorldPose: true);
        Node.Destroy(time);
    }
}
