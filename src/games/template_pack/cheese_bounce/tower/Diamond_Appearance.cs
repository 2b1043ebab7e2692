namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>A diamond that is there only by chance.</summary>
public sealed class Diamond_Appearance : Component
{
    /// <summary>In percent.</summary>
    public required int appearanceChance { get; init; }

    protected override void OnStart()
    {
        if (appearanceChance < Rng.Range(1, 101))
            Node.Destroy();
    }
}
