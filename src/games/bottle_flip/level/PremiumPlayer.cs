namespace Pastime.BottleFlip;

/// <summary>The sparkle of a premium bottle, running while the bottle is in play.</summary>
public sealed class PremiumPlayer : Component
{
    protected override void OnUpdate()
    {
        if (Node.Find<Particles>() is not { } particles)
            return;
        var playing = PlayerBottleManager.Instance?._stillPlaying ?? true;
        if (playing && !particles.IsPlaying)
            particles.Play();
        else if (!playing && particles.IsPlaying)
            particles.Stop();
    }
}
