/*
 * Moves the main camera's background towards the current colour. Only NextColor advances the list,
 * wrapping after the last entry and restarting the clock.
 */
namespace Pastime.Arcade.RBGame;

/// <summary>Blends the main camera's background into one colour of a list after another.</summary>
public sealed class BackgroundColors(IReadOnlyList<Color> backgroundColors, float timeForChange) : Component
{
    private int currentColor;
    private float currentTime;
    private Camera? _camera;

    public void NextColor() => (currentTime, currentColor) = (0, (currentColor + 1) % backgroundColors.Count);

    protected override void OnStart() => (_camera, currentTime) = (Camera.Main, 0);

    protected override void OnUpdate()
    {
        currentTime += Time.Delta;
        var percent = MathF.Min(1, currentTime / timeForChange);
        // Blends from the colour already reached, so it runs ahead of percent and lands exactly at
        // 1.
        _camera?.Background = Color.Lerp(_camera.Background ?? Color.Black, backgroundColors[currentColor], percent);
    }
}
