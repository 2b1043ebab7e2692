namespace Pastime.TemplatePack.PackHall;

/// <summary>Every so often eases its sprite towards another colour of its list.</summary>
public sealed class Background_Color_Change : Component
{
    private const float Ease = 0.1f;

    private float timer;

    /// <summary>Shared by the changes that run at once, as they both steer the same sprite.</summary>
    private float progress;

    public required IReadOnlyList<Color> backgroundColors { get; init; }
    public required float changeAfter { get; init; }

    private SpriteRenderer Sprite => field ??= Node.Get<SpriteRenderer>();

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer <= changeAfter)
            return;
        timer = 0;
        StartRoutine(ChangeTo(Rng.Pick(backgroundColors)));
    }

    private IEnumerator<Wait> ChangeTo(Color target)
    {
        while (Sprite.Color != target)
        {
            Sprite.Color = Color.Lerp(Sprite.Color, target, Ease);
            var step = 0.5f * Time.Delta;
            yield return Wait.Seconds(step);
            progress += step;
            if (progress > 1)
            {
                progress = 0;
                break;
            }
        }

        Sprite.Color = target;
    }
}
