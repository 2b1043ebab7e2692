namespace Pastime.Arcade.SnakeBalls;

/// <summary>The burst where a ball was lost.</summary>
public sealed class BallFx(Particles particleSystemComponent) : PoolInstance
{
    protected override void OnLateUpdate()
    {
        if (!particleSystemComponent.IsPlaying)
            DestroyPoolInstance();
    }
}
