namespace Pastime.BottleFlip;

/// <summary>A picture that runs sideways for ever, such as clouds past a window.</summary>
public sealed class MaterialMover : Component
{
    public required MeshRenderer rend { get; init; }
    public float scrollSpeed { get; init; } = 0.5f;

    protected override void OnUpdate() => rend.OwnMaterial.TextureOffset = new Vector2(Time.Now * scrollSpeed, 0);
}

/// <summary>A television's snow: every tenth of a second the noise picture jumps somewhere else.</summary>
public sealed class UV : Component
{
    public const float Step = 0.1f;
    public const float Spread = 5.5f;

    public required MeshRenderer renderModel { get; init; }

    protected override void OnEnable() => Every(Step, Jump);

    protected override void OnDisable() => CancelTimers(Jump);

    private void Jump() => renderModel.OwnMaterial.TextureOffset = new Vector2(Rng.Range(0, Spread), Rng.Range(0, Spread));
}
