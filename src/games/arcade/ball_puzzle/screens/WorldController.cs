/*
 * Places the world cards one canvas width to the right as the scene starts, then slides them back
 * to their column.
 */
namespace Pastime.Arcade.PuzzleBall;

/// <summary>The list of worlds, whose cards fly in from the right one after another.</summary>
public sealed class WorldController : BaseController
{
    private const float Pause = 0.1f;
    private const float FlightTime = 0.25f;
    private const float Stagger = 0.05f;

    public static WorldController instance { get; private set; } = null!;

    public required Node rootCanvas { get; init; }
    public required Node scrollContent { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        instance = this;
        foreach (var (index, card) in scrollContent.Children.Index())
        {
            card.SetLocalX(rootCanvas.Rect.Width);
            // Card 0 sets off after 0.1 s, and card 4 after 0.1 + 4 * 0.05 = 0.3 s, arriving at
            // 0.55 s.
            card.LocalMoveXTo(0, FlightTime).Delay(Pause + index * Stagger);
        }
    }
}
